using Zimbrel.Raffle;

namespace Zimbrel;

public enum FirstRunState { Ended, ScratchMoney, ScratchCoins, Explanation, OnBoard }

/// <summary>The lobby's screen controller: the requests that other screens left for it, its badges and the onboarding.</summary>
public sealed class MainScreenCOntroller : ServerBase
{
    private const string TutorialFinishedKey = "UserFinishTut";

    public required IReadOnlyList<Button> slotBtn, RealDeelBtn;
    public required IReadOnlyList<GameAlert> alerts;
    public required SceneObject RewarPanel, greyPanel, scratchScrollRect, scratchOnBoardingItems, raffleOnBoardingItems;
    public required BottomBar bottomBar;
    public required RaffleLobbyController raffles;

    /// <summary>The onboarding step; every change is stored.</summary>
    public static FirstRunState firstRun
    {
        get;
        set => PlayerPrefsHolder.Set(PlayerPrefsHolder.FirstRunGift, (int)(field = value));
    }

    /// <summary>One of the two cards with a fixed gift is next.</summary>
    public static bool PlaysGiftCard => firstRun is FirstRunState.ScratchCoins or FirstRunState.ScratchMoney;

    /// <summary>Asks the next lobby to open on its earn-coins screen.</summary>
    public static bool ShowEarnCoins { get; set; }

    /// <summary>Asks the next lobby to open on the leaderboard.</summary>
    public static bool ShowLeaderBoard { get; set; }

    public static bool ShowTradeWindow { get; set; }

    public static bool ShowDailyDrop { get; set; }

    /// <summary>A cash-out or voucher is being confirmed.</summary>
    public static bool ShowRedemprionFlow { get; set; }

    /// <summary>The backend's two flags overrule the stored step.</summary>
    public static FirstRunState NextState(FirstRunState stored, UserScratchCards cards) =>
        cards.firstCoinsGift ? FirstRunState.ScratchCoins
        : !cards.firstRunGift ? FirstRunState.Ended
        : stored == FirstRunState.ScratchCoins ? FirstRunState.ScratchMoney
        : stored;

    /// <summary>Tells the backend that the lobby is open; it changes no books, so the lobby's record need not wait for it.</summary>
    protected override void OnCreate() => StartRoutine(IE_PutRequest("/api/users/context", [], static response => Log.Info("context success " + response)));

    protected override void OnStart()
    {
        LeaderBoardController.Instance.Follow(bottomBar.imageWithState[(int)BottomBar.BottomBarState.LeaderBoard]);
        ApplyRequests();
        foreach (var button in slotBtn)
        {
            button.Clicked += SoundBase.Instance.PlayClickSound;
            button.Clicked += static () => ScenesController.Instance.LoadScene(StateTracker.SlotsSceneName);
        }

        foreach (var button in RealDeelBtn)
        {
            button.Clicked += BonusButtonsManager.GotoReelDeal;
        }

        StartRoutine(IE_Start());
    }

    private void ApplyRequests()
    {
        if (ShowEarnCoins)
        {
            bottomBar.ChangeBottomBarState(BottomBar.BottomBarState.EarnCoins);
        }

        if (ShowLeaderBoard)
        {
            bottomBar.OpenLeaderboard();
        }

        ShowEarnCoins = ShowTradeWindow = ShowLeaderBoard = false;
    }

    private Routine IE_Start()
    {
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        var onboarding = StartRoutine(IE_FirstRunGiftStarter());
        foreach (var alert in alerts)
        {
            alert.DetectAction();
        }

        DailyCounters.ResetOnNewDay();
        yield return Wait.For(onboarding);
        yield return Wait.Until(() => !raffles.IsAnnouncing);
        ShowDailyRewardIfDue();
    }

    /// <summary>A pending reward is shown on the first visit after a play.</summary>
    private void ShowDailyRewardIfDue()
    {
        if (!PlaysGiftCard && UserData.UiUserInfo?.userReward?.rewardAvailable == true
            && PlayerPrefsHolder.GetInt(PlayerPrefsHolder.OneGame) == 0)
        {
            Log.Info("show daily rewards");
            PlayerPrefsHolder.Set(PlayerPrefsHolder.OneGame, 2);
            RewarPanel.SetActive(true);
        }
    }

    private Routine IE_FirstRunGiftStarter()
    {
        // The scratch scene clears the gift flags ahead of the backend, so only a fresh record can be trusted with them.
        // A record without its cards owes no gift card.
        yield return Wait.Until(() => !raffles.IsRefreshing && UserData.ServerUserInfo is not null);
        var cards = UserData.ServerUserInfo!.userScratchCards ?? new UserScratchCards();
        var stored = (FirstRunState)PlayerPrefsHolder.GetInt(PlayerPrefsHolder.FirstRunGift);
        Log.Info($"userScratchCards.firstRunGift {cards.firstCoinsGift}");
        Log.Info("userScratchCards.firstRunGift " + (cards.firstCoinsGift ? $"i {cards.firstCoinsGift}" : $"prefs {stored}"));
        firstRun = NextState(stored, cards);
        Log.Info($"FirstRun: {firstRun}");

        if (firstRun == FirstRunState.Ended && Preferences.GetInt(TutorialFinishedKey) == 0)
        {
            FirebaseEventController.Instance.Tutorial_Complete();
            Preferences.Set(TutorialFinishedKey, 1);
        }

        var showsCard = firstRun == FirstRunState.ScratchCoins && Tokens.onBoardingType != "short";
        scratchOnBoardingItems.SetActive(showsCard);
        raffleOnBoardingItems.SetActive(firstRun == FirstRunState.Explanation);
        greyPanel.SetActive(showsCard || firstRun == FirstRunState.Explanation);
        if (showsCard)
        {
            scratchScrollRect.SetParent(scratchOnBoardingItems);
            scratchScrollRect.SiblingIndex = 0;
        }

        if (firstRun == FirstRunState.ScratchCoins)
        {
            FirebaseEventController.Instance.Tutorial_Begin();
        }
        else if (firstRun != FirstRunState.Explanation)
        {
            OneSignalNotificationController.SetTutorialStatus("completed");
        }
    }
}
