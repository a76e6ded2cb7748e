using Zimbrel.Raffle;
using Zimbrel.SpinGame;
using static Zimbrel.OneSignalNotificationController;

namespace Zimbrel;

/// <summary>Presents a promotion's rewards in order: coins and cash fly into the balances, the rest go to their games.</summary>
public sealed class LobbyPromoController : Component
{
    public required AnimationsManager animationsManager;
    public required BottomBar bottomBar;
    public required RaffleLobbyController raffles;

    private RoutineHandle? _dispatch;

    /// <summary>Stands for the rewards taken off the shown balances and not yet counted back in.</summary>
    private UserData.Grant? _lowered;

    public bool IsDispatching => _dispatch is { IsDone: false };

    /// <summary>Presents a promotion that was claimed while the lobby is open.</summary>
    public void CallPromoReward()
    {
        ChooseWhatTypeOfRewardShow(neeedMinusBalance: false);
        Log.Info("count of rewards " + PendingRewards.Count.Text());
    }

    /// <param name="neeedMinusBalance">The lobby has just opened, so its user record already holds the pending rewards.</param>
    public void ChooseWhatTypeOfRewardShow(bool neeedMinusBalance)
    {
        Log.Info("LobbyPromoController -> ChooseWhatTypeOfRewardShow");
        if (PendingRewards is [])
        {
            promoAcepted = false;
        }
        else if (!IsDispatching)
        {
            _dispatch = StartRoutine(IE_Dispatch(neeedMinusBalance));
        }
    }

    protected override void OnEnable() => promoController = this;

    /// <summary>
    /// A lobby left between the taking off and the count would leave the shown balances short of the backend's: the rewards
    /// stay pending for the next lobby, and the books are settled by a record sent from now on.
    /// </summary>
    protected override void OnDisable()
    {
        promoController = null;
        if (_lowered is { IsOwed: true })
        {
            UserData.SettleBooks();
        }

        _lowered = null;
    }

    private static bool IsGrantedHere(PromotionRewardDto reward) => reward is { redirect: LobbyRedirect, rewardType: "TOKENS" or "COINS" };

    /// <summary>Takes off what is about to be counted in. Rewards behind one that leads into a game wait for the next lobby.</summary>
    private static void LowerShownBalances(UserInfo user)
    {
        foreach (var reward in PendingRewards.Where(static reward => reward != HandedOver).TakeWhile(IsGrantedHere))
        {
            if (reward.rewardType == "TOKENS")
            {
                user.tokens -= (int)reward.rewardAmount;
            }
            else
            {
                user.balance = UserData.AddCash(user.balance, -reward.rewardAmount);
            }
        }

        UserData.UiUserInfoChanges(user);
    }

    private Routine IE_Dispatch(bool isInRecord)
    {
        var (lowered, owed, drop) = (default(Promotions), default(UserData.Grant), Scenes.Find<DailyDrop>());

        // A record that is on its way was asked for after the lobby opened, and must not arrive in the middle of a count.
        yield return Wait.Until(() => !raffles.IsRefreshing && !raffles.IsAnnouncing && UserData.UiUserInfo is not null);
        if (isInRecord)
        {
            LowerShownBalances(UserData.UiUserInfo!);
            (lowered, owed) = (userPromotions, UserData.Grant.Owed(UserData.UiUserInfo));
            _lowered = owed;
        }

        // Input is off during any presentation, and a new one would cut it short.
        yield return Wait.Until(() =>
            ScenesController.Instance is { isLoadingScene: false, eventSystem.Enabled: true } && drop is not { IsPresenting: true });
        if (bottomBar.State == BottomBar.BottomBarState.LeaderBoard)
        {
            bottomBar.ChangeBottomBarState(BottomBar.BottomBarState.Games);
        }

        while (PendingRewards is [var first, ..])
        {
            if (IsGrantedHere(first))
            {
                // A promotion that has replaced the one taken off the shown balances was claimed on a record of its own.
                yield return Wait.For(IE_Grant(first, owed is not null && userPromotions == lowered ? owed : ClaimGrant));
            }
            else if (first == HandedOver)
            {
                // Sending the player there again would shut them out of the lobby for good.
                Log.Error($"The reward {first.rewardType} was not presented in {first.redirect}");
                PendingRewards.Remove(first);
            }
            else
            {
                (promoAcepted, _lowered) = (true, null);
                HandToGame(first);
                yield break;
            }
        }

        (promoAcepted, _lowered) = (false, null);
    }

    private Routine IE_Grant(PromotionRewardDto reward, UserData.Grant grant)
    {
        var kind = SpinPayTable.SpinTypesDictionary[reward.rewardType!];
        var landed = false;
        PendingRewards.Remove(reward);
        isPromoLoaded = promoAcepted = false;
        animationsManager.ShowWinAnimation(kind, reward.rewardAmount, 0, () => landed = true, grant: grant);
        animationsManager.wonDataList.First(data => data.wonType == kind).wonTextLabel!.Text =
            "+" + UserData.ChangeTokensTextField(reward.rewardAmount, useDots: false);
        if (kind == SpinType.Tokens)
        {
            LeaderBoardController.Instance.CreateLeaderBoard();
        }

        yield return Wait.Until(() => landed);
    }
}
