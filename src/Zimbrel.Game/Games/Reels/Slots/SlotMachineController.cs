using Zimbrel.Animations;
using Zimbrel.EventLogging;

namespace Zimbrel.Slots;

/// <summary>Runs the slot machine's rounds. The scene's parts meet in its static callback lists, which last as long as the scene.</summary>
public sealed partial class SlotMachineController : Component
{
    public const int DefaultBet = 5000;

    public required SlotsCustomizer theme;
    public required IReadOnlyList<SlotController> slots;
    public required UiController uiController;
    public required SpinTimerController timerController;
    public required GameCooling coolingPop;
    public required AnimationsManager animationsManager;
    public required CoinsAwardAnimation coinsAnimation;
    public required SceneObject winLineObject, winTextHolder, jackPotImage;
    public required AdSpinOffer adPopup;

    private static GameCooling? _gameCooling;

    private bool _controlsLocked;

    /// <summary>Unlocks (true) or locks (false) the controls.</summary>
    public static Action<bool>? ChangeUiInteractableAction { get; set; }

    /// <summary>Asks for a spin at a bet.</summary>
    public static Action<int>? TryStartRollAction { get; private set; }

    /// <summary>Starts a spin at a price, 0 for a free one: the lock, the request and the reels, all in one raise.</summary>
    public static Action<int>? StartRollAction { get; set; }

    /// <summary>The last reel stands; the round ends after a pause.</summary>
    public static Action? ReelsStoppedAction { get; private set; }

    public static Action? RollEndAction { get; private set; }

    public static int Bet { get; set; } = DefaultBet;

    /// <summary>The free spins that the spin button shows.</summary>
    public static int dayFreeSpin { get; set; }

    /// <summary>The next spin is a free one, of the day or for an ad.</summary>
    public static bool UseFreeSpins { get; set; }

    /// <summary>An ad has been watched for a spin that is still to be played.</summary>
    public static bool UseAdSpin { get; set; }

    /// <summary>The running spin costs nothing.</summary>
    public static bool UseFreeSpinsWithoutCoins { get; set; }

    public static bool UseAutoSpins { get; set; }

    /// <summary>The reels are to stop together, as soon as the answer is there.</summary>
    public static bool userStops { get; set; }

    public static AdSpinTerms AdSpins { get; } = new(
        static () => SlotApi.AdSpinsLeft, AdPlacements.SlotsAdSpin, AdPlacements.SlotsAdSpinInterstitial,
        static () => _gameCooling?.ShowPop(freeSpin: true));

    public static AdSpinOffer? AdPopup { get; private set; }

    /// <summary>Given after construction, as the client and the machine know each other.</summary>
    public SlotApi Api { get; set; } = null!;

    private BonusButtonsManager BonusButtons => animationsManager.bonusButtonsManager;

    /// <summary>The back button, which does nothing during a round.</summary>
    public void ToMainMenu()
    {
        if (!SpinButton.RollingNow)
        {
            SoundBase.Instance.PlayAlone(SoundBase.Instance.click);
            SlotApi.Info = null;
            ScenesController.Instance.LoadScene(StateTracker.LobbySceneName);
        }
    }

    /// <summary>Shows counters that have arrived from the backend between spins.</summary>
    public void OnStatus(UserSlotsInfo info)
    {
        coolingPop.Restart(info.nextGame);
        uiController.StartTimer(info.timeToNextFreeSpin);
        if (!userAceptSPinsPromo)
        {
            uiController.SetTextToBtn();
        }

        if (!SpinButton.RollingNow)
        {
            uiController.ShowJackpot();
        }
    }

    protected override void OnCreate() => coolingPop.Ended += () => StartRoutine(IE_RenewAllowances());

    protected override void OnEnable()
    {
        OneSignalNotificationController.FinishDeepLink();
        (AdPopup, _gameCooling, WatchAdPanel.Type) = (adPopup, coolingPop, "Slots");
        (UseFreeSpins, UseAutoSpins) = (false, false);

        // The lobby and the other games keep only the shown record up to date.
        var shown = UserData.UiUserInfo?.userSlots;
        (SlotApi.Info, dayFreeSpin) = (SlotApi.Info is null ? null : shown, shown?.countOfFreeSpinsAvailable ?? 0);
        TryStartRollAction += TryStartRollCheckBalance;
        StartRollAction += StartRoll;
        ReelsStoppedAction += ShowWinLine;
        RollEndAction += RollEnd;
        ChangeUiInteractableAction += unlocked => _controlsLocked = !unlocked;
    }

    protected override void OnStart() => StartRoutine(IE_Open());

    protected override void OnUpdate()
    {
        if (Input.Take(Key.Back))
        {
            ScenesController.Instance.LoadScene(StateTracker.LobbySceneName);
        }
    }

    protected override void OnDisable()
    {
        (StartRollAction, TryStartRollAction, ChangeUiInteractableAction, RollEndAction) = (null, null, null, null);
        (ReelsStoppedAction, AdPopup, _gameCooling) = (null, null, null);
        if (SpinButton.RollingNow || userAceptSPinsPromo)
        {
            MainApi.SettleUnseenPrize();
        }

        SpinButton.RollingNow = false;
    }

    private static void LogGameLoaded() =>
        EventLogger.Instance.LogEvent(bg_event_type.game_loaded, new GameFlowEventCustomParameters(nameof(bg_game_type.slots)));

    /// <summary>The other games' allowances, which the bonus buttons show, are renewed together with ours.</summary>
    private Routine IE_RenewAllowances()
    {
        // A record fetched during a round would hold its prize before that is presented.
        yield return Wait.Until(() => !_controlsLocked && !IsBusy);
        MainApi.ReloadBooks();
    }

    private Routine IE_Open()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(static () => SlotApi.Info is not null);
        LogGameLoaded();

        // Promoted spins are taken off the backend's count and added back as a prize, so that count has to be a fresh one.
        yield return Wait.Until(() => uiController.IsInitialized && Api.HasStatus);
        GIveRewardFromPromotion(needUpdateAllSpinsCount: false);
        LogGameLoaded();
    }
}
