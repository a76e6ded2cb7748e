using Zimbrel.EventLogging;
using Zimbrel.Translation;

namespace Zimbrel.Scratch;

/// <summary>Conducts the scratch scene: it lays each card out, claims it at the first stroke, shows the win and moves on.</summary>
public sealed partial class ScratchController : Component
{
    public required ScratchPanel currentScratchPanel, nextScratchPanel;
    public required AnimationsManager animationsManager;
    public required ScratchWinPopups popups;

    public static ThemeType CurrentTheme { get; set; }

    public static int CardsLeft { get; set; }

    /// <summary>
    /// The moment on the real clock at which today's cards expire, or the next ones come once none is left. A moment rather
    /// than a count, so that every screen that shows it reads the true time left, however long it was since a timer ran.
    /// </summary>
    public static double? ExpiresAt { get; set; }

    /// <summary>Milliseconds until today's cards expire.</summary>
    public static int TimeExpired => Countdown.MillisecondsTo(ExpiresAt);

    /// <summary>The current card is unlocked.</summary>
    public static bool CardAvailability { get; set; }

    /// <summary>Scratching and claiming are allowed now.</summary>
    public static bool isUserCanScratch { get; set; }

    private static PayTableResponseInside Prize => ScratchApi._FieldAndWinItems;

    private static ScratchCardsListHolder Cards => ScratchCardsListHolder.scratchCardsListHolder;

    private static ScratchThemeCustomizer Theme => ScratchThemeCustomizer.Of(CurrentTheme) ?? CardThemes.All[0];

    /// <summary>Lays the card that has arrived out on the current panel.</summary>
    public void CreateGameFieldAndSaveData(Item.Type item)
    {
        var panel = currentScratchPanel;
        panel.gameField.SetItems(GameFiledCreator.Create(item), Theme, Prize.wonAmount, item, Prize.realWinType);
        panel.SetSurfaceImageAndButtonState(Prize.timeToOpenCard);
        panel.cardIDLabel.Text = Prize.cardId;
        panel.waitingSign.SetActive(false);
    }

    public void SetWinItemAmount() => currentScratchPanel.gameField.SetWinItem(Prize.wonAmount, Prize.realWinType);

    public void GoToMaiScreen()
    {
        // A switch that is under way would drop the request, and leave the scene without its controller.
        if (!IsRunning || ScenesController.Instance.isLoadingScene)
        {
            return;
        }

        SoundBase.Instance.PlayAlone(SoundBase.Instance.click);
        FirebaseEventController.Instance.exit("scratch");
        SetActive(false);
        Cards.listOfallScratch.RemoveAll(static card => !card.scratchAvailable);
        ScenesController.Instance.GoToMainScene();
    }

    protected override void OnEnable()
    {
        (Drawing._autoDrawing, isUserCanScratch, WatchAdPanel.Type) = (false, true, "Scratch");
        SettingTheme();
        ResetSurfaces();
        StartRoutine(Countdown.IE_RunReal(
            TimeExpired,
            left => currentScratchPanel.expiredTimeLabel.Text = nextScratchPanel.expiredTimeLabel.Text =
                TranslationHelper.TextOf(ScratchAnimationSpinnerKeys.ScratchExpireText) + " " + Countdown.Clock(left)));

        (ScratchEvents.WinAction, ScratchEvents.Draw) = (Win, OnStartDraw);
        ScratchEvents.AfterWinAction = MainScreenCOntroller.firstRun == FirstRunState.ScratchCoins ? FirstRunWinMoneyPopup : NextCard;
        if (MainScreenCOntroller.firstRun == FirstRunState.ScratchCoins)
        {
            currentScratchPanel.drawinScript.DrawAnimation(LetPlayerScratch);
        }
        else
        {
            LetPlayerScratch();
        }

        EventLogger.Instance.LogEvent(bg_event_type.game_loaded, new GameFlowEventCustomParameters(nameof(bg_game_type.scratch)));
    }

    protected override void OnStart() => OneSignalNotificationController.FinishDeepLink();

    protected override void OnUpdate()
    {
        if (Input.Take(Key.Back))
        {
            GoToMaiScreen();
        }
    }

    protected override void OnDisable()
    {
        ScratchEvents.WinAction = ScratchEvents.AfterWinAction = ScratchEvents.SwitchPanelsAction = null;
        (ScratchEvents.Draw, isUserCanScratch) = (null, false);

        // A card left in mid-round for another game, as a promotion's screen, leaves a prize that no lobby settles.
        if (_claim is not null)
        {
            MainApi.SettleUnseenPrize();
        }
    }

    private static void SetDefaultTheme()
    {
        if (CurrentTheme == 0 && Cards.listOfallScratch is [var first, ..])
        {
            CurrentTheme = ScratchThemeCustomizer.Named(first.scratchType)?.themeType ?? 0;
            if (CurrentTheme == 0)
            {
                Log.Error("Cannot set card theme");
            }
        }
    }

    private void OnStartDraw(Vector2 point)
    {
        if (isUserCanScratch && CardAvailability && ScratchApi.CardLoaded && !ScratchApi.WinLoaded)
        {
            (ScratchApi.WinLoaded, _claim) = (true, UserData.Grant.Ask());
            ScratchEvents.VerificationCardAction?.Invoke();
            Cards.CardOf(CurrentTheme)?.scratchAvailable = false;
            FirebaseEventController.Instance.action("scratch", "scratch_manual");
        }
    }

    private void LetPlayerScratch() =>
        currentScratchPanel.cardEffect.ifUserCanscratch = nextScratchPanel.cardEffect.ifUserCanscratch = true;

    private void SettingTheme()
    {
        SetDefaultTheme();
        currentScratchPanel.ShowTheme(Theme);
        OneSignalNotificationController.SetScratchRemaining(CardsLeft.Text());
        Preferences.Set(ScrollToItem.ScratchTypeKey, CurrentTheme.ToString());
    }

    private void ResetSurfaces()
    {
        currentScratchPanel.cardManager.ResetScratchCard(isCurrent: true);
        nextScratchPanel.cardManager.ResetScratchCard(isCurrent: false);
        nextScratchPanel.Object.X = nextScratchPanel.Object.Width;
    }
}
