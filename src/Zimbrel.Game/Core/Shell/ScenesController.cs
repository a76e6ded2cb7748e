namespace Zimbrel;

/// <summary>The one scene switch: one load at a time, behind the loading screen and with input off.</summary>
public sealed class ScenesController : Singleton<ScenesController>
{
    private const int ReloadAfterPauseSeconds = 20 * 60;
    private const int LongestWaitForRecordSeconds = 12;
    private const float LongestWaitForPicturesSeconds = 1.5f;

    private static readonly Dictionary<string, string> GameNames = new()
    {
        [StateTracker.ScratchSceneName] = "scratch",
        [StateTracker.SlotsSceneName] = "slots",
        ["LotteryScene"] = "lottery",
        [StateTracker.RaffleSceneName] = "raffle",
    };

    public readonly InputSwitch eventSystem = InputSwitch.Current;

    /// <summary>Holds the player's picture for every screen.</summary>
    public readonly Image userImageHolder = new();

    public required Loading loading;
    public required SceneObject firsLoadingScreen;
    public required SceneObject secondLoadingScreen;

    public bool firstLoad = true;

    /// <summary>Set after a long pause, until the first user record of the new login.</summary>
    public bool userLostConnection;

    /// <summary>The raffle alert has been shown in this run.</summary>
    public bool isAlertShowed;

    private RoutineHandle? _loading;
    private RoutineHandle? _hiding;
    private double _timeInPause;

    public bool isLoadingScene { get; private set; }

    /// <summary>The lobby's request for a fresh user record.</summary>
    public RoutineHandle? LobbyRefresh { get; set; }

    /// <summary>Asks for a scene. A request during a switch is dropped, not queued.</summary>
    public void LoadScene(string name)
    {
        if (isLoadingScene)
        {
            return;
        }

        if (!Scenes.Exists(name))
        {
            Log.Error($"There is no scene named {name}");
            return;
        }

        if (name == StateTracker.LobbySceneName)
        {
            ExceptionsSystem.Instance.DeleteAllLostRequests();
        }

        if (Scenes.ActiveName != name)
        {
            (isLoadingScene, eventSystem.Enabled) = (true, false);
            _hiding?.Stop();
            _loading = StartRoutine(IE_LoadScene(name));
        }
    }

    public void GoToMainScene()
    {
        Log.Info("we go to main");
        LoadScene(StateTracker.LobbySceneName);
    }

    /// <summary>Hides the loading screen for a screen whose content is ready. A switch under way hides it by itself.</summary>
    public void HideLoading()
    {
        if (loading.Object.ActiveSelf && _loading is not { IsDone: false } && _hiding is not { IsDone: false })
        {
            _hiding = StartRoutine(IE_HidingLoader());
        }
    }

    protected override void OnPause() => _timeInPause = Time.Realtime;

    protected override void OnResume()
    {
        if (!Tokens.isUserLogIn)
        {
            return;
        }

        userLostConnection = Time.Realtime - _timeInPause >= ReloadAfterPauseSeconds;
        if (userLostConnection)
        {
            Log.Info("we reload game");
            StartRoutine(IE_Reload());
        }
    }

    protected override void OnQuit()
    {
        Preferences.Set(ScrollToItem.PressedButtonKey, 0);
        Preferences.Set(ScrollToItem.ScratchTypeKey, "");
        Preferences.Set(DailyCounters.LastDay, Time.LocalNow.Day);
        Preferences.Set(PlayerPrefsHolder.UserSkipRateUs, 0);
    }

    /// <summary>The lobby waits for this reload, so it must not be dropped because a switch is under way.</summary>
    private Routine IE_Reload()
    {
        yield return Wait.Until(() => !isLoadingScene);
        LoadScene(StateTracker.SplashSceneName);
    }

    private Routine IE_LoadScene(string sceneName)
    {
        UserData.FinishSpendAnimationAction?.Invoke();
        IronSourceButton.AdClicked = false;
        ShowProgress(0);
        firsLoadingScreen.SetActive(firstLoad);
        secondLoadingScreen.SetActive(!firstLoad);
        loading.SetActive(true);
        yield return Wait.For(loading.LoadingAnimate());
        yield return Wait.Frame;
        yield return Wait.RealSeconds(0.1);

        // Only the lobby settles the balances, so a game must not start on a record that is about to be replaced. No record
        // stands while an exchange that changes the books is open, so rather than wait for one that waits for such an
        // exchange, a game opens at once with its labels held until a record stands; a reload forgets the record anyway.
        var patience = Time.Realtime + LongestWaitForRecordSeconds;
        yield return Wait.Until(() =>
            !StateTracker.InLobby || Time.Realtime > patience || !AwaitsLobbyRecord() || UserData.AwaitsAnswers);
        if (StateTracker.InLobby && AwaitsLobbyRecord() && UserData.AwaitsAnswers && sceneName != StateTracker.SplashSceneName)
        {
            UserData.SettleBooks();
        }

        var load = Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            load.AllowActivation = load.Progress == SceneLoad.ReadyProgress;
            ShowProgress(load.AllowActivation ? 1 : load.Progress);
            yield return Wait.Frame;
        }

        if (GameNames.TryGetValue(sceneName, out var game))
        {
            FirebaseEventController.Instance.Game_Start(game);
        }

        // The loading screen stays until the scene's pictures are painted, so that its first frames need not wait for them.
        var painted = Time.Realtime + LongestWaitForPicturesSeconds;
        yield return Wait.Until(() => !Renderer.IsPreparing || Time.Realtime > painted);
        _hiding = StartRoutine(IE_HidingLoader());
    }

    private bool AwaitsLobbyRecord() => MainApi.IsUserInfoRequestPending || LobbyRefresh is { IsDone: false };

    private void ShowProgress(float progress)
    {
        loading.SetSlider(progress);
        loading.SetRadialLoading(progress);
    }

    private Routine IE_HidingLoader()
    {
        yield return Wait.For(loading.Hiding());
        loading.SetActive(false);
        (isLoadingScene, eventSystem.Enabled) = (false, true);
    }
}
