/*
 * Lets the player pick a number of tickets that the coins can pay for and sends the purchase to
 * the backend. The count, its labels and the two step buttons are kept in line by one method, run
 * after each change. Coins are taken only when the purchase has succeeded, and a flag holds back a
 * second request until the first is answered.
 */
namespace Zimbrel.Raffle;

/// <summary>Sells tickets of the raffle being viewed for coins, one purchase at a time.</summary>
public sealed class BuyingTicketsPanel : Component
{
    private const int DefaultTicketCost = 10_000;

    public required RaffleApi api;
    public required Label ticketWithButtonLabel, onButtonLabel, costLabel, confirmPanelLabel1, confirmPanelLabel2;
    public required Button lessButton, moreButton, buyButtonButton;
    public required SceneObject confirmPanel;

    private int _countTicket;
    private bool _isOutstanding;

    /// <summary>
    /// A cost of zero or less falls back to the default, which also keeps the division in
    /// Affordable from dividing by zero.
    /// </summary>
    private static int oneTicketCost => RaffleController.CurrentRaffle.ticketCost is > 0 and var cost ? cost : DefaultTicketCost;

    /// <summary>
    /// Whole tickets only: 35,000 coins at 10,000 each give 3. Without user data the balance counts
    /// as 0.
    /// </summary>
    private static int Affordable => (UserData.UiUserInfo?.tokens ?? 0) / oneTicketCost;

    protected override void OnCreate()
    {
        lessButton.Clicked += () => Change(-1, SoundBase.Instance.Raffle_Minus_ticket);
        moreButton.Clicked += () => Change(1, SoundBase.Instance.Raffle_Add_ticket);
        buyButtonButton.Clicked += Buy;
    }

    protected override void OnEnable()
    {
        // The outstanding flag isn't reset here, so a request left unanswered by an earlier
        // showing still blocks a new one.
        _countTicket = 1;
        costLabel.Text = UserData.ChangeTokensTextField(oneTicketCost);
        FirebaseEventController.Instance.show("Raffle_purchase", RaffleController.CurrentRaffleType, "Lobby");
        UpdateLabels();
    }

    private void Change(int by, SoundClip sound)
    {
        SoundBase.Instance.audio.PlayOneShot(sound);
        // The count stands still while a purchase is under way, though the sound plays.
        if (!_isOutstanding)
        {
            _countTicket += by;
            UpdateLabels();
        }
    }

    private void UpdateLabels()
    {
        // The upper bound is at least 1 because Math.Clamp throws when the maximum is below the
        // minimum. With no ticket affordable the count stays 1 and both step buttons are off.
        _countTicket = Math.Clamp(_countTicket, 1, Math.Max(1, Affordable));
        ticketWithButtonLabel.Text = RaffleTexts.Tickets(_countTicket);
        onButtonLabel.Text = Affordable > 0
            ? $"Buy {RaffleTexts.Tickets(_countTicket)} for {UserData.ChangeTokensTextField(oneTicketCost * _countTicket)}"
            : "Earn more coins";
        (lessButton.Interactable, moreButton.Interactable) = (_countTicket > 1, _countTicket < Affordable);
    }

    private void Buy()
    {
        SoundBase.Instance.PlayClickSound();
        if (Affordable < 1)
        {
            MainScreenCOntroller.ShowEarnCoins = true;
            ScenesController.Instance.LoadScene(StateTracker.LobbySceneName);
        }
        else if (!_isOutstanding)
        {
            // These are captured now because the player can open another raffle before the answer
            // comes, and the purchase must be booked as it was sent.
            var (raffle, count, price) = (RaffleController.CurrentRaffle, _countTicket, oneTicketCost * _countTicket);
            _isOutstanding = true;
            api.BuyTicket(count, () => OnBought(raffle, count, price), () => _isOutstanding = false);
        }
    }

    /// <summary>
    /// The coins, the stored tickets and the reports are settled first, wherever the player is by
    /// now. Only a player still viewing this raffle gets the congratulations, and then the count
    /// bought becomes the one that the wheel multiplies.
    /// </summary>
    private void OnBought(RaffleGameInfo raffle, int count, int price)
    {
        _isOutstanding = false;
        UserData.EarnSmth(-price);
        NewTickets.Store(raffle.raffleType, count);
        Report(raffle, count, price);

        // The player may have gone on to the list or to another raffle meanwhile.
        if (!IsRunning || !raffle.Equals(RaffleController.CurrentRaffle))
        {
            UpdateLabels();
            Scenes.Find<HistoryPanel>()?.ClearAndRestart();
            return;
        }

        (RaffleController.CurrentRaffle.countTickets, WheelController.isTicketBuyed) = (count, true);
        confirmPanelLabel1.Text = $"You have just entered <b>{count.Text()}</b> Raffle tickets";
        confirmPanelLabel2.Text = "+" + count.Text();
        SoundBase.Instance.PlayWinSound();
        confirmPanel.SetActive(true);
        SetActive(false);
    }

    private static void Report(RaffleGameInfo raffle, int count, int price)
    {
        Log.Info("raffle type " + raffle.raffleType);
        FirebaseEventController.Instance.Spend_Virtual_Currency("raffle_tickets_" + raffle.wonAmount.Text(), "coins", price);
        FirebaseEventController.Instance.action("raffle", "purchase", "ticket", "coins", count);
        AdjustEventController.Instance.Track_raffle_ticket_purchased();
        OneSignalNotificationController.SetRaffleCardsOwned(raffle.wonAmount, count.Text());
    }
}
