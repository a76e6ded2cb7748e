using Zimbrel.EventLogging;
using Zimbrel.Translation;

namespace Zimbrel.SpinGame;

/// <summary>
/// The spinner's screen. It does one thing at a time: a play from the press to the end of its win, a promotion, or a
/// refresh from the backend. Each ends in <c>ChangeSpinState(false)</c>, which starts whatever is waiting.
/// </summary>
public sealed partial class SpinManager : Component
{
    private static SpinManager? s_open;

    public required SpinGameApi api;
    public required SpinnerRings rings;
    public required Wheel outsideWheel;
    public required SpinnerControls controls;
    public required SpinTimerController timerController;
    public required SpinnerAnimationManager spinnerAnimationManager;
    public required SpinnerSpecialAnimationController specialAnimationController;
    public required GameCooling gameCoolingPop;
    public required AdSpinOffer adPopup;

    /// <summary>False plays a demo, in which the client draws the prizes and nothing is sent.</summary>
    public bool useApi = true;

    /// <summary>Coins for a paid play.</summary>
    public int spinCost = 5000;

    /// <summary>Seconds at full speed.</summary>
    public float rollingTime = 1;

    private readonly SpinPayTable availableItems = new();

    /// <summary>A play has been answered and its picture is not yet being presented.</summary>
    private bool _rollingNow;

    /// <summary>Nothing is under way, so a press starts a play.</summary>
    private bool _winAnimationEnded = true;

    private bool _autoSpin;

    /// <summary>The spinner's counters; null until the screen has first been opened.</summary>
    public static SpinGameStatus? GameStatus { get; private set; }

    public static int AdSpinsLeft => GameStatus?.countOfAdvertisingSpinsAvailable ?? 0;

    public static AdSpinTerms AdSpins { get; } = new(
        static () => AdSpinsLeft, AdPlacements.SpinnerAdSpin, AdPlacements.SpinnerAdSpinInterstitial,
        static () => Log.Info("No Ads Spins"));

    public bool IsIdle => _winAnimationEnded;

    private static int FreeSpins => GameStatus?.countOfFreeSpinsAvailable ?? 0;

    /// <summary>No spin is under way or about to follow.</summary>
    public static bool IsAtRest => s_open is { IsIdle: true, _autoSpin: false, _adSpinOwed: false };

    private static bool IsLeaving => ScenesController.Instance.isLoadingScene;

    public static void ChangeAdButtonState() => s_open?.ChangeAdsButtonState();

    public void GoToLobby() => ScenesController.Instance.GoToMainScene();

    /// <summary>Starts a play, or hurries the one under way.</summary>
    public void SpinButtonClick()
    {
        SoundBase.Instance.PlayClickSound();
        if (IsIdle && _adSpinOwed)
        {
            AdsRoll();
        }
        else if (IsIdle)
        {
            TrySpin();
        }
        else
        {
            outsideWheel.StopImmediately();
        }
    }

    /// <summary>Starts autospin; during a roll it only hurries the wheel.</summary>
    public void HoldButtonAction()
    {
        // The spin that a video paid for is played alone.
        AutoSpinState(!_rollingNow && !_adSpinOwed);
        SpinButtonClick();
    }

    public void AutoSpinState(bool state)
    {
        _autoSpin = state;
        SetAllButtonsStateAndContent();
    }

    public void OffAutoSpinState()
    {
        controls.AllowSpinning(false);
        Log.Info("stop spin");
        AutoSpinState(false);
        outsideWheel.StopImmediately();
    }

    protected override void OnEnable()
    {
        s_open = this;
        TranslationManager.Instance?.onChangeLanguage += SetAllButtonsStateAndContent;
    }

    protected override void OnDisable()
    {
        s_open = null;
        TranslationManager.Instance?.onChangeLanguage -= SetAllButtonsStateAndContent;
        if (!IsIdle || !useApi)
        {
            MainApi.SettleUnseenPrize();
        }
    }

    protected override void OnStart()
    {
        OneSignalNotificationController.FinishDeepLink();
        WatchAdPanel.Type = "Spinner";
        outsideWheel.onStopEvent += OnStop;
        outsideWheel.StopRequested += SetAllButtonsStateAndContent;
        gameCoolingPop.Ended += UpdateSpinnerWhenTimerIsEnd;
        Refresh(Stale.Segments);
        EventLogger.Instance.LogEvent(bg_event_type.game_loaded, new GameFlowEventCustomParameters(nameof(bg_game_type.spinner)));
    }

    private void ChangeSpinState(bool state)
    {
        // A play that has ended was paid by nothing any longer.
        (_winAnimationEnded, _rollingNow, _paidByVideo) = (!state, state, state && _paidByVideo);
        SetAllButtonsStateAndContent();
        if (state)
        {
            return;
        }

        if (_stale != Stale.None)
        {
            StartRoutine(IE_Refresh());
        }
        else if (_adSpinOwed && !IsLeaving)
        {
            AdsRoll();
        }
        else if (_autoSpin && !IsLeaving)
        {
            TrySpin();
        }
    }

    /// <summary>Takes the screen for something that is not a roll, or not yet one.</summary>
    private void BecomeBusy()
    {
        (_winAnimationEnded, _rollingNow) = (false, false);
        SetAllButtonsStateAndContent();
    }

    /// <summary>A spin that a video has paid for and that is still to start is shown as under way.</summary>
    private void SetAllButtonsStateAndContent() => controls.Show(new SpinnerState(
        _winAnimationEnded && !_adSpinOwed, _rollingNow, outsideWheel._stopImmediately, _autoSpin, FreeSpins, AdSpinsLeft, spinCost,
        _paidByVideo || _adSpinOwed));

    private void ChangeAdsButtonState()
    {
        OneSignalNotificationController.SetAdSpinnerRemaining(AdSpinsLeft.Text());
        SetAllButtonsStateAndContent();
    }
}
