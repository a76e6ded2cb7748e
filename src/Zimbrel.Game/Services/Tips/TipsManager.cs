using Zimbrel.EventLogging;
using Zimbrel.Platform;
using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>A play has ended: the plays to add to those in a row, and the seconds until a tip may follow.</summary>
public delegate void TipEvent(TipType type, int consecutiveGamesPlayed, float instantiationTimeDelay);

/// <summary>Counts the day's plays, and after each may show a tip that leads to another game.</summary>
public sealed class TipsManager : Component
{
    private const string FileSuffix = "new_tipsFile_01.zimbrel";

    public required Func<TipContent, SceneObject> tipTemplate;

    private readonly List<SceneObject> tipBehaviourPool = [];
    private RoutineHandle? tipEnumerator;
    private StoredFile<GameTipData>? _file;
    private GameTipData _day = new();
    private TipChooser? _chooser;

    public static Tips? Tips { get; set; }

    public static Triggers? Triggers { get; set; }

    public static bool shouldResetConsecutiveGamesCounter { get; set; }

    public static TipEvent? ShowTipEvent { get; private set; }

    /// <summary>Plays since a game was opened, or since the last tip when so configured.</summary>
    public static int consecutiveGamesPlayedCount { get; set; }

    /// <summary>The tip on the screen.</summary>
    public static Tip? CurrentTip { get; set; }

    private static FreeGames FreeGamesLeft => new(
        ScratchController.CardsLeft,
        UserData.ServerUserInfo?.spinnerFreeSpins ?? 0,
        UserData.ServerUserInfo?.userSlots?.countOfFreeSpinsAvailable ?? 0,
        RealDealGameManager.SpinsLeft);

    public static void ResetConsecutiveGamesPlayed() => consecutiveGamesPlayedCount = 0;

    /// <summary>The state file's name, which no device id can turn into a path.</summary>
    public static string FileName(string deviceId) => string.Concat(deviceId.Where(char.IsAsciiLetterOrDigit).Take(64)) + FileSuffix;

    /// <summary>Reports the end of a spin. One of an autospin only counts as played in a row.</summary>
    public static void AfterSpin(bool isAutoSpin, float delay)
    {
        if (isAutoSpin)
        {
            consecutiveGamesPlayedCount++;
        }
        else
        {
            ShowTipEvent?.Invoke(TipType.Game, 1, delay);
        }
    }

    public static void Report(bg_event_type what, Tip tip) => EventLogger.Instance.LogEvent(
        what, new GameTipsEventCustomParameters(tip.popup_id ?? "", tip.trigger ?? "", StateTracker.CurrentState.ToString()));

    protected override void OnCreate() => ShowTipEvent ??= ShowTip;

    protected override void OnStart() => StartRoutine(IE_Start());

    /// <summary>A run that ends before the player is known has read no file, and so replaces none.</summary>
    protected override void OnQuit() => _file?.Save(_day);

    private Routine IE_Start()
    {
        yield return Wait.Until(static () => UserData.ServerUserInfo is not null);
        Load(UserData.ServerUserInfo!.activeDays);
        yield return Wait.Until(static () => Triggers is not null);
        _chooser = new TipChooser(Triggers!);
    }

    private void Load(int activeDays)
    {
        _file = new(Path.Combine(App.Host.DataFolder, FileName(Sdk.Device.UniqueId)));
        if (_file.Load() is not { } stored || stored.activeDays != activeDays)
        {
            _day = new GameTipData { activeDays = activeDays };
            return;
        }

        _day = stored;
        Extensions.Print($"scratch: {_day.gamesPlayedScratch} | spinner: {_day.gamesPlayedSpinner} | slots: {_day.gamesPlayedSlots} "
            + $"| realdeal: {_day.gamesPlayedRealDeal} | IS_NEW_DAY: {false} | dailyFrequencyCapObjectsCount: {_day.freqCaps?.Count ?? 0}");
    }

    private void ShowTip(TipType type, int consecutiveGamesPlayed, float instantiationTimeDelay)
    {
        if (type == TipType.None)
        {
            return;
        }

        Extensions.DestroyAndClearListOfGOs(tipBehaviourPool);
        tipEnumerator?.Stop();
        if (type == TipType.Game)
        {
            consecutiveGamesPlayedCount += consecutiveGamesPlayed;
            _day.CountPlay(StateTracker.CurrentState);
            tipEnumerator = StartRoutine(IE_ShowGameTip(instantiationTimeDelay));
        }
    }

    private Routine IE_ShowGameTip(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.Until(static () => Interruption.IsWelcome);
        if (CheckForTip() is not { destination: [_, ..] } tip)
        {
            yield break;
        }

        CurrentTip = tip;
        Report(bg_event_type.popup_impression, tip);
        SpawnGameTip(tip);
        SoundBase.Instance.PlayOpenPopUpSound();
        if (shouldResetConsecutiveGamesCounter)
        {
            ResetConsecutiveGamesPlayed();
        }
    }

    private Tip? CheckForTip()
    {
        var location = StateTracker.RawName(StateTracker.CurrentState);
        var activeDays = UserData.ServerUserInfo?.activeDays ?? 0;
        return _chooser?.Choose(Tips, new TipMoment(location, activeDays, consecutiveGamesPlayedCount, FreeGamesLeft), _day);
    }

    private void SpawnGameTip(Tip tip) =>
        tipBehaviourPool.Add(Scenes.Add(tipTemplate(TipContent.Of(tip, FreeGamesLeft, StateTracker.CurrentState))));
}
