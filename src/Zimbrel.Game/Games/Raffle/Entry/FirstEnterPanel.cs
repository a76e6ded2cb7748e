namespace Zimbrel.Raffle;

/// <summary>Claims the day's free ticket when it is shown, and offers the wheel only once the ticket is the player's.</summary>
public sealed class FirstEnterPanel : Component
{
    public required RaffleApi api;
    public required Label ticketUniqLabel;

    /// <summary>The panel's three faces: waiting for the answer, after it, and after a failure.</summary>
    public required SceneObject claiming, claimed, failed;

    public required Button claimButton;

    protected override void OnCreate()
    {
        claimButton.Clicked += SoundBase.Instance.PlayClickSound;
        claimButton.Clicked += ClaimFreeTicketNow;
    }

    protected override void OnEnable() => ClaimFreeTicketNow();

    private void ClaimFreeTicketNow()
    {
        Show(claiming);
        var (raffle, type) = (RaffleController.CurrentRaffle, RaffleController.CurrentRaffleType);
        api.GetFirstFreeTicket(type, ticket => OnClaimed(raffle, type, ticket), () => ShowFor(raffle, failed));
    }

    private void OnClaimed(RaffleGameInfo raffle, string type, FreeTicketsBody ticket)
    {
        // From here on the count is that of the tickets which the wheel will multiply.
        raffle.countTickets = 1;
        if (UserData.UiUserInfo?.userReward is { rewardAvailable: true })
        {
            PlayerPrefsHolder.Set(PlayerPrefsHolder.OneGame, 0);
        }

        AdjustEventController.Instance.Track_raffle_played();
        AdjustEventController.Instance.Track_GamePlayed();
        FirebaseEventController.Instance.show("Raffle_free", type, "Lobby");
        if (ShowFor(raffle, claimed))
        {
            ticketUniqLabel.Text = RaffleTexts.TicketNumber(ticket.ticketNumber);
            SoundBase.Instance.PlayWinSound();
        }
        else
        {
            Scenes.Find<HistoryPanel>()?.ClearAndRestart();
        }
    }

    /// <summary>Shows a face, unless the player has left the raffle that it is about.</summary>
    private bool ShowFor(RaffleGameInfo raffle, SceneObject face)
    {
        var isViewed = IsRunning && raffle == RaffleController.CurrentRaffle;
        if (isViewed)
        {
            Show(face);
        }

        return isViewed;
    }

    private void Show(SceneObject face)
    {
        claiming.SetActive(face == claiming);
        claimed.SetActive(face == claimed);
        failed.SetActive(face == failed);
    }
}
