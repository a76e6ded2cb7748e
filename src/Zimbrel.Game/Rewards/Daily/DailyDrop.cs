using System.Globalization;
using Zimbrel.Slots;
using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>
/// The once-a-day gift for a video: it claims a fixed promotion and presents its slot spins, spinner spins and coins. Once the
/// backend has paid it, the offer says so and counts down to the next day, which begins at midnight UTC, instead of offering
/// a video that could earn nothing.
/// </summary>
public sealed class DailyDrop : ServerBase
{
    public const string PromotionId = "5d2e8f31-7ac4-4b96-8e0d-c13f6a9b2e74";

    public const string OfferText = "Once a day, a short video drops all three of these.";
    public const string ClaimedText = "You have claimed today's drop. The next one comes in";

    /// <summary>The player and the day of the last drop that the backend paid.</summary>
    private const string ClaimedPreference = "dailyDropClaimed";

    /// <summary>The key of the backend's refusal of a promotion that has been taken already or has ended.</summary>
    private const string Unavailable = "promotion_unavailable";

    private static readonly (string RewardType, SpinType Kind)[] Order =
        [("SLOTS_SPINS", SpinType.FreeSlotSpin), ("SPINNER_SPINS", SpinType.FreeSpinOnSpinner), ("TOKENS", SpinType.Tokens)];

    public required AnimationsManager animationsManager;
    public required BottomBar bottomBar;
    public required SceneObject popWithaBtns, shadowedBG, waiting;
    public required IReadOnlyList<Button> entries;
    public required Button decline, close;

    /// <summary>The offer's text, and the parts shown only while the drop is to be had or only once it is claimed.</summary>
    public required Label explanation, nextDropLabel;

    public required IReadOnlyList<SceneObject> offerParts, claimedParts;

    private RoutineHandle? _countdown;

    public bool IsPresenting { get; private set; }

    /// <summary>This player's drop has been paid today, as far as this device has seen.</summary>
    public static bool IsClaimedToday =>
        ClaimMark(UserData.UiUserInfo) is { } mark && PlayerPrefsHolder.GetString(ClaimedPreference) == mark;

    private static TimeSpan UntilNextDrop => Time.UtcNow.UtcDateTime is var now ? now.Date.AddDays(1) - now : default;

    /// <summary>Opens the offer over the games, whose tiles the spins fly into.</summary>
    public void ShowOffer()
    {
        SoundBase.Instance.PlayOpenPopUpSound();
        bottomBar.ChangeBottomBarState(BottomBar.BottomBarState.Games);
        shadowedBG.SetActive(true);
        ShowWhetherClaimed();
        popWithaBtns.SetActive(true);
    }

    public void GetReward(string promoID) => StartRoutine(IE_Claim(promoID));

    protected override void OnCreate()
    {
        foreach (var entry in entries)
        {
            entry.Clicked += ShowOffer;
        }

        decline.Clicked += Close;
        close.Clicked += Close;
    }

    private static void MarkClaimedIf(bool claimed, UserInfo? user)
    {
        if (claimed && ClaimMark(user) is { } mark)
        {
            PlayerPrefsHolder.Set(ClaimedPreference, mark);
        }
    }

    private static string? ClaimMark(UserInfo? user) => user?.userId is { Length: > 0 } player
        ? string.Create(CultureInfo.InvariantCulture, $"{player} {Time.UtcNow.UtcDateTime:yyyy-MM-dd}")
        : null;

    private void Close()
    {
        SoundBase.Instance.PlayClosePopUpSound();
        _countdown?.Stop();
        popWithaBtns.SetActive(false);
        shadowedBG.SetActive(false);
    }

    private void ShowWhetherClaimed()
    {
        var claimed = IsClaimedToday;
        explanation.Text = claimed ? ClaimedText : OfferText;
        foreach (var part in offerParts)
        {
            part.SetActive(!claimed);
        }

        foreach (var part in claimedParts)
        {
            part.SetActive(claimed);
        }

        _countdown?.Stop();
        _countdown = claimed ? StartRoutine(IE_CountToNextDrop()) : null;
    }

    /// <summary>At midnight the open offer becomes the new day's.</summary>
    private Routine IE_CountToNextDrop()
    {
        yield return Wait.For(Countdown.IE_RunReal(UntilNextDrop.TotalMilliseconds, left => nextDropLabel.Text = Countdown.Clock(left)));
        _countdown = null;
        ShowWhetherClaimed();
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
        var claim = IE_CreateRequest(
            new BackendRequest("POST", MainApi.PromotionApi, body, response => drop = Promotions.Read(response), null, null, ReplayAfterErrors: false)
            {
                // Refused as taken already, today's drop offers no video until the next one.
                OnRefused = refusal => MarkClaimedIf(refusal.key == Unavailable, grant.Lacking),
            });
        yield return Wait.For(IE_SeeThrough(claim, () => drop is not null));
        waiting.SetActive(false);

        var wasPresented = false;
        if (drop?.promotionRewardDtos is [var first, ..])
        {
            Log.Info("we get this data " + first.rewardType);
            MarkClaimedIf(true, grant.Lacking);

            yield return Wait.Until(static () => OneSignalNotificationController.promoController is not { IsDispatching: true });
            OneSignalNotificationController.Hold(drop, grant, presentsItself: true);
            IsPresenting = true;
            yield return Wait.For(IE_Present(drop.promotionRewardDtos, grant));
            (IsPresenting, wasPresented) = (false, true);
            LeaderBoardController.Instance.CreateLeaderBoard();
        }

        if (!wasPresented)
        {
            // The backend may have paid although its answer was lost.
            MainApi.FetchFromNow(null);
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
