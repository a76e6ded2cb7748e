namespace Zimbrel.Raffle;

/// <summary>A raffle's entry screen: it hands out the free ticket or sells tickets, and then offers the ticket wheel.</summary>
public sealed class WheelPanel : Component
{
    private static WheelPanel? s_open;

    public required RaffleController controller;
    public required Label timeLeftLabel, winLabel, raffleNameLabel, rulesLabel;
    public required SceneObject freeTicketPanel, buyingTicketPopup, buyingCongratsPanel, wheel, wheelWonPanel;
    public required Action<RaffleLook> dress;

    /// <summary>Everything that leads back to the list.</summary>
    public required Button[] backButtons;

    /// <summary>Shows the wheel in place of the offer, or hides it. Without an open entry screen it does nothing.</summary>
    public static void WheelState(bool shown)
    {
        s_open?.wheel.SetActive(shown);
        if (shown)
        {
            s_open?.freeTicketPanel.SetActive(false);
            s_open?.buyingCongratsPanel.SetActive(false);
        }
    }

    /// <summary>The reward of the raffle's video.</summary>
    public static void SpinAfterVideo()
    {
        WheelState(true);
        Scenes.Find<WheelController>()?.SpinBttnOnClick();
    }

    protected override void OnCreate() => Array.ForEach(backButtons, button => button.Clicked += controller.BackToList);

    protected override void OnEnable()
    {
        s_open = this;
        var raffle = RaffleController.CurrentRaffle;
        dress(RaffleSettingsCustomizer.LookOf(raffle.raffleType, raffle.raffleName));
        winLabel.Text = $"- WIN ${UserData.ChangeTokensTextField(raffle.wonAmount)} -";
        raffleNameLabel.Text = RaffleController.CurrentRaffleType.Contains("hawaii") ? "Payday raffle"
            : raffle.raffleName == "SUNDAY 14/10" ? "SUNDAY 11/10"
            : raffle.raffleName;

        var draw = raffle.ComingDraw;
        StartRoutine(Countdown.IE_RunReal(
            raffle.TimeLeft.TotalMilliseconds, left => timeLeftLabel.Text = RaffleTexts.When(raffle.raffleType, left, draw, Time.Zone)));
        SettingPanels(draw);
    }

    protected override void OnDisable()
    {
        s_open = null;
        foreach (var panel in (ReadOnlySpan<SceneObject>)[freeTicketPanel, buyingTicketPopup, buyingCongratsPanel, wheel, wheelWonPanel])
        {
            panel.SetActive(false);
        }
    }

    private void SettingPanels(DateTimeOffset draw)
    {
        // Entries close at the draw, whichever way the ticket comes.
        rulesLabel.Text = RaffleTexts.Rules(RaffleController.CurrentRaffle.wonAmount, draw, Time.Zone);
        if (RaffleController.CurrentPanel == RaffleController.PanelTypes.BuyingPanel)
        {
            buyingTicketPopup.SetActive(true);
            return;
        }

        freeTicketPanel.SetActive(true);
        WheelController.isTicketBuyed = false;
        AdjustEventController.Instance.Track_raffle_played();
        AdjustEventController.Instance.Track_GamePlayed();
    }
}
