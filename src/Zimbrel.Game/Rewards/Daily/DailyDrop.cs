using Zimbrel.Slots;
using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>The once-a-day gift for a video: it claims a fixed promotion and presents its slot spins, spinner spins and coins.</summary>
public sealed class DailyDrop : ServerBase
{
    public const string PromotionId = "5d2e8f31-7ac4-4b96-8e0d-c13f6a9b2e74";

    private static readonly (string RewardType, SpinType Kind)[] Order =
        [("SLOTS_SPINS", SpinType.FreeSlotSpin), ("SPINNER_SPINS", SpinType.FreeSpinOnSpinner), ("TOKENS", SpinType.Tokens)];

    public required AnimationsManager animationsManager;
    public required BottomBar bottomBar;
    public required SceneObject popWithaBtns, shadowedBG, waiting;
    public required IReadOnlyList<Button> entries;
    public required Button decline;

    public bool IsPresenting { get; private set; }

    /// <summary>Opens the offer over the games, whose tiles the spins fly into. Only the backend knows if it is taken.</summary>
    public void ShowOffer()
    {
        SoundBase.Instance.PlayOpenPopUpSound();
        bottomBar.ChangeBottomBarState(BottomBar.BottomBarState.Games);
        shadowedBG.SetActive(true);
        popWithaBtns.SetActive(true);
    }

    public void GetReward(string promoID) => StartRoutine(IE_Claim(promoID));

    protected override void OnCreate()
    {
        foreach (var entry in entries)
        {
            entry.Clicked += ShowOffer;
        }

        decline.Clicked += () =>
        {
            SoundBase.Instance.PlayClosePopUpSound();
            popWithaBtns.SetActive(false);
            shadowedBG.SetActive(false);
        };
    }

    /// <summary>The presentation has raised the free spins; the total and the slot machine's own copy follow.</summary>
    private static void CountSlotSpins(int amount, UserData.Grant grant)
    {
        if (grant.IsOwed && UserData.UiUserInfo?.userSlots is { } slots)
        {
            slots.countOfSpinsAvailable += amount;
            Log.Info("new value of spins SlotApi.Info " + slots.countOfSpinsAvailable.Text());
            SlotApi.Info?.countOfFreeSpinsAvailable = slots.countOfFreeSpinsAvailable;
        }
    }

    private Routine IE_Claim(string promoID)
    {
        var (drop, grant) = (default(Promotions), UserData.Grant.Ask());
        popWithaBtns.SetActive(false);
        waiting.SetActive(true);
        var body = Json.WriteBytes(new PromotionClass(promoID));
        var claim = IE_PostRequest(MainApi.PromotionApi, body, response => drop = Promotions.Read(response), replayAfterErrors: false);
        yield return Wait.For(IE_SeeThrough(claim, () => drop is not null));
        waiting.SetActive(false);

        var wasPresented = false;
        if (drop?.promotionRewardDtos is [var first, ..])
        {
            Log.Info("we get this data " + first.rewardType);
            yield return Wait.Until(static () => OneSignalNotificationController.promoController is not { IsDispatching: true });
            (OneSignalNotificationController.userPromotions, IsPresenting) = (drop, true);
            yield return Wait.For(IE_Present(drop.promotionRewardDtos, grant));
            (IsPresenting, wasPresented) = (false, true);
            LeaderBoardController.Instance.CreateLeaderBoard();
        }

        if (!wasPresented)
        {
            // The backend may have paid although its answer was lost.
            MainApi.GetUserInfoAction();
        }

        shadowedBG.SetActive(false);
    }

    private Routine IE_Present(List<PromotionRewardDto> rewards, UserData.Grant grant)
    {
        foreach (var (rewardType, kind) in Order)
        {
            if (rewards.Find(candidate => candidate.rewardType == rewardType) is not { } reward)
            {
                continue;
            }

            var (amount, shown) = ((int)reward.rewardAmount, false);
            shadowedBG.SetActive(kind != SpinType.Tokens);
            var expiresIn = UserData.UiUserInfo?.userSlots?.nextGame ?? 0;
            if (kind != SpinType.Tokens)
            {
                Log.Info($"how many spins need to ad to user {amount} {kind} {expiresIn}");
            }

            animationsManager.ShowWinAnimation(kind, amount, expiresIn, () => shown = true, grant: grant);
            yield return Wait.Until(() => shown);
            rewards.Remove(reward);
            if (kind == SpinType.FreeSlotSpin)
            {
                CountSlotSpins(amount, grant);
                yield return Wait.Seconds(0.2);
            }
        }
    }
}
