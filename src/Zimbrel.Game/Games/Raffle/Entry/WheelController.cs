namespace Zimbrel.Raffle;

/// <summary>The wheel that multiplies the tickets just claimed or bought. It spins once each time that it is shown.</summary>
public sealed class WheelController : Component
{
    private const float TopSpeed = 20;
    private const float Acceleration = 10;

    /// <summary>The least number of seconds from the start of a spin to its braking.</summary>
    private const float TimeDelay = 2;

    private static readonly WheelPace Pace = new(Acceleration, Braking: Acceleration / 3, BrakingFloor: 5, Settling: Acceleration / 5);

    public required RaffleController controller;
    public required RaffleApi api;
    public required WheelWonPanel wheelWonPanel;
    public required SceneObject face;
    public required Button spinButton;
    public required Label spinButtonLabel;

    /// <summary>Draws the eye to the button until the wheel spins.</summary>
    public required AnimationDelay spinButtonAnimation;

    /// <summary>The highlight of each segment.</summary>
    public required SceneObject[] winAreas;

    private RoutineHandle? _spin;

    /// <summary>The multiplier of each segment, in the backend's order.</summary>
    public static IReadOnlyList<int> availableRewards { get; } = [2, 5, 3, 2, 10, 3, 2, 4];

    /// <summary>The tickets to be multiplied were bought, not free.</summary>
    public static bool isTicketBuyed { get; set; }

    public void SpinBttnOnClick()
    {
        SoundBase.Instance.PlayClickSound();
        _spin ??= StartRoutine(IE_StartSpin(new PerFrameWheel(face, winAreas.Length, Pace)));
    }

    protected override void OnCreate() => spinButton.Clicked += SpinBttnOnClick;

    protected override void OnEnable()
    {
        (_spin, spinButton.Interactable, spinButtonLabel.Text) = (null, true, "Spin");
        Array.ForEach(winAreas, static area => area.SetActive(false));
    }

    private Routine IE_StartSpin(PerFrameWheel wheel)
    {
        (spinButton.Interactable, spinButtonLabel.Text) = (false, "Wait");
        spinButtonAnimation.OffAnimation();
        FirebaseEventController.Instance.action("raffle", "spin");
        SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Raffle_Spinner);

        RewardItem? rewardItem = null;
        var response = false;
        api.GetWinItemRequest(RaffleController.CurrentRaffleType, OnAnswer, () => response = true);
        var brakeFrom = Time.Elapsed + TimeDelay;
        yield return Wait.For(wheel.IE_SpeedUp(TopSpeed));
        yield return Wait.For(wheel.IE_TurnWhile(() => !response || Time.Elapsed <= brakeFrom));

        if (rewardItem?.winItem is { } win && wheel.HasPosition(win.itemPosition))
        {
            yield return Wait.For(IE_MoveToItem(wheel, win.itemPosition - 1));

            // An answer that leaves the multiplier out is taken at the word of the segment that it names.
            ShowResult(win.multiplyTicket > 0 ? win.multiplyTicket : availableRewards[win.itemPosition - 1], rewardItem.ticketNumber);
        }
        else
        {
            Log.Error($"The ticket wheel has no position to stop at: {rewardItem?.winItem?.itemPosition}");
            controller.ChangePanel(RaffleController.PanelTypes.BuyingPanel);
        }

        void OnAnswer(RewardItem answer)
        {
            (rewardItem, response) = (answer, true);

            // A player who has gone on to the list meanwhile may be looking at the count from before the spin.
            Scenes.Find<HistoryPanel>()?.ClearAndRestart();
        }
    }

    private Routine IE_MoveToItem(PerFrameWheel wheel, int rewardNumber)
    {
        yield return Wait.For(wheel.IE_Seek(rewardNumber));
        yield return Wait.For(wheel.IE_Land(rewardNumber));
        SoundBase.Instance.audio.Stop();
        yield return Wait.RealSeconds(0.1);
        winAreas[rewardNumber].SetActive(true);
        yield return Wait.RealSeconds(2);
    }

    private void ShowResult(int multiplier, int ticketNumber)
    {
        var raffle = RaffleController.CurrentRaffle;
        var won = raffle.countTickets * multiplier;
        wheelWonPanel.Show(raffle.countTickets, multiplier, ticketNumber, isTicketBuyed);
        SoundBase.Instance.PlayWinSound();
        NewTickets.Store(raffle.raffleType, won);
        FirebaseEventController.Instance.result("raffle_spinner", "spin", "ticket", won, "", "false");
        WheelPanel.WheelState(false);
    }
}
