using Zimbrel.EventLogging;

namespace Zimbrel;

/// <summary>The real-deal screen: the player picks a bet, and a wheel of multipliers shows what the backend made of it.</summary>
public sealed partial class RealDealGameManager : UserDataReflection
{
    private const float EntryCheckDelay = 0.75f;

    public required RealDealApi api;
    public required AnimationsManager animationManager;
    public required Label remainingSpinLabel;
    public required SceneObject noCoinsPopup, noSpinsPopup;

    /// <summary>Smallest first.</summary>
    public required RealDealBet[] bets;

    private Phase _phase;

    private enum Phase
    {
        /// <summary>The screen accepts a bet.</summary>
        Idle,

        /// <summary>A bet is chosen and not yet sent; an ad may be showing.</summary>
        Starting,

        /// <summary>From the play request to the end of the round.</summary>
        Playing,

        /// <summary>The goal's bar is filling up, or its reward is being claimed.</summary>
        ReachingGoal,

        /// <summary>A promotion or the goal's reward is being presented.</summary>
        Granting,
    }

    /// <summary>Deal spins left, as last reported.</summary>
    public static int SpinsLeft { get; set; }

    /// <summary>Deal spins played today, as last reported.</summary>
    public static int CountOfUsedSpins { get; private set; }

    /// <summary>The count on the screen; -1 until the first answer.</summary>
    public int SpinsCount
    {
        get;
        private set
        {
            field = value;
            Log.Info(remainingSpinLabel.Text = value.Text() + " REMAINING");
        }
    } = -1;

    public bool AcceptsBets => _phase == Phase.Idle;

    private RealDealCurrency Currency => api.Currency;

    /// <summary>Nothing is owed to the player that leaving would hide.</summary>
    private bool CanLeave => _phase is Phase.Idle or Phase.Starting;

    /// <summary>
    /// Takes the counters from an answer, which reads as zeros without them. One that is not an answer gives null and
    /// changes nothing.
    /// </summary>
    public static RealDealResponse? OnGettingInfo(string response)
    {
        Log.Info("OnGettingInfo\n" + response);
        if (Json.TryParseAnswer<RealDealResponse>(response) is not { } answer)
        {
            return null;
        }

        SpinsLeft = answer.spinsCount;
        OneSignalNotificationController.SetReelDealSpinRemaining(answer.spinsCount.Text());
        OneSignalNotificationController.SetReelDealSpinPlayed(answer.countOfUsedSpins.Text());
        return answer;
    }

    public static void GoToMainAnyWay() => ScenesController.Instance.LoadScene(StateTracker.LobbySceneName);

    public static void EarnCoins()
    {
        MainScreenCOntroller.ShowEarnCoins = true;
        GoToMainAnyWay();
    }

    /// <summary>Leads to where more of the screen's currency is to be had.</summary>
    public void TransferMoney()
    {
        MainScreenCOntroller.ShowTradeWindow |= Currency.IsCash;
        MainScreenCOntroller.ShowEarnCoins |= !Currency.IsCash;
        GoToMainAnyWay();
    }

    public void GoToMain() => Leave(StateTracker.LobbySceneName);

    public void GoToSpinnerScene() => Leave(StateTracker.SpinnerSceneName);

    protected override void OnStart()
    {
        OneSignalNotificationController.FinishDeepLink();
        StartCountdown();
        (SpinAction, GiveRewardFromPromotionAction) = (Spin, GetPromotionReward);
        foreach (var bet in bets)
        {
            bet.Button.Clicked += () => SpinButtonAction(bet);
            bet.Cover.Clicked += () => SpinButtonAction(bet);
        }

        wheel.onStopEvent += OnStop;
        wheel.onStartEvent += static () => SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Raffle_Spinner);
        api.GetItems(OnGetItems);
        EventLogger.Instance.LogEvent(bg_event_type.game_loaded, new GameFlowEventCustomParameters(nameof(bg_game_type.reeldeal)));
    }

    /// <summary>A presentation frees the shortcuts when it ends, but the round goes on; leaving then would forfeit the goal.</summary>
    protected override void OnLateUpdate()
    {
        if (animationManager.bonusButtonsManager.ButtonState != CanLeave)
        {
            animationManager.bonusButtonsManager.ChangeButtonsInteractableState(CanLeave);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (SpinAction, GiveRewardFromPromotionAction) = (null, null);
        timerController.StopTimer();
        if (!CanLeave)
        {
            MainApi.SettleUnseenPrize();
        }
    }

    protected override void OnInfoChange(UserInfo? userInfo)
    {
        if (AcceptsBets)
        {
            OpenAffordableBets();
        }
    }

    private void OnGetItems(RealDealResponse answer)
    {
        TakeCounts(answer);
        AdController.Instance.InitStepAndIndexRealDeal();
        SetUpGoal();
        if (!PresentWaitingPromotion())
        {
            StartRoutine(IE_EntryCheck());
        }
    }

    private void TakeCounts(RealDealResponse answer) => (SpinsCount, CountOfUsedSpins) = (answer.spinsCount, answer.countOfUsedSpins);

    /// <summary>Tells a player who cannot play at all why, without waiting for a tap.</summary>
    private Routine IE_EntryCheck()
    {
        yield return Wait.RealSeconds(EntryCheckDelay);
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        if (AcceptsBets)
        {
            CheckBalanceAndSpins(bets[0]);
        }
    }

    private bool CheckBalanceAndSpins(RealDealBet bet)
    {
        var obstacle = !Currency.CanAfford(bet.Amount) ? noCoinsPopup : SpinsCount <= 0 ? noSpinsPopup : null;
        obstacle?.SetActive(true);
        return obstacle is null;
    }

    private void OpenAffordableBets()
    {
        foreach (var bet in bets)
        {
            bet.SetOpen(Currency.CanAfford(bet.Amount));
        }
    }

    private void Unlock()
    {
        _phase = Phase.Idle;
        OpenAffordableBets();
    }

    private void Leave(string scene)
    {
        if (CanLeave)
        {
            ScenesController.Instance.LoadScene(scene);
        }
    }
}
