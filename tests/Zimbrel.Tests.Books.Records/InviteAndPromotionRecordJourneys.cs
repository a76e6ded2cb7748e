using Zimbrel.Backend;
using static Zimbrel.OneSignalNotificationController;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>
/// Promotions and the invite reward count once, whenever a fresh record arrives around their grant; a promotion alone needs
/// no record, and the invite reward's claim keeps a record from the books while it is on its way.
/// </summary>
public sealed class InviteAndPromotionRecordJourneys
{
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["promotion"] = new(
            static player => player.EnterLobby(), MainApi.PromotionApi, static _ => GetPromotionForUser("welcome-coins"), None, None,
            static account => account.Coins, 10_000),
        ["invite reward"] = new(
            static player => player.EnterLobby(static account => account.Invite = InviteState.RewardDue).WaitFor("YOUR FRIEND IS HERE!"),
            "/invite/reward", static player => player.Tap("COLLECT"), None, None,
            static account => (account.Coins, account.Invite), (50_000, InviteState.Rewarded)),
    };

    public static TheoryData<string, string> Cases => Rows(Places);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_grant_counts_the_prize_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));

    /// <summary>A promotion's coins land on the record shown as it was claimed: with nothing beside them, no record is asked for them.</summary>
    [Fact]
    public void A_promotion_claimed_alone_lands_without_a_record_of_its_own() => Play(static player =>
    {
        player.EnterLobby().WaitUntilAtRest();
        var asked = RecordsAsked(player);
        OneSignalNotificationController.GetPromotionForUser("welcome-coins");
        player.WaitUntil(() => player.Backend.Inspect().Coins == 10_000, "the claim").Seconds(6).WaitUntilSettled();
        Assert.Equal(asked, RecordsAsked(player));
        player.AssertBooksAgree();
    });

    /// <summary>
    /// The invite reward's claim goes to a host of its own, and the books wait for it like any other credit: a record read
    /// before the claim has reached the backend does not undo the reward that has landed, even in the game opened next.
    /// </summary>
    [Fact]
    public void The_invite_rewards_claim_on_its_way_keeps_a_record_from_the_books() => Play(static player =>
    {
        player.EnterLobby(static account => account.Invite = InviteState.RewardDue).Seconds(2);
        player.Network.HoldOnTheWay("/invite/reward", 8);
        player.Tap("COLLECT").Seconds(0.5).WaitUntil(static () => !FreshRecordSteps.Flying(), "the reward's flight");
        MainApi.GetUserInfoAction();
        player.Frames(2).WaitUntilAtRest().Tap("SLOTS").WaitForSlots();
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the claim").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Single(player.Network.To("/invite/reward"));
        player.AssertBooksAgree();
    });

    private static readonly PlayOnItsWay PromotionClaim = new(
        static player => player.WaitUntilAtRest(), MainApi.PromotionApi, static _ => GetPromotionForUser("welcome-coins"),
        static player => player.Tap("SLOTS").WaitForSlots(), static account => account.Coins, 10_000);

    /// <summary>The claim reaches the backend after the client has stopped waiting for it; its coins come into the books all the same.</summary>
    [Theory]
    [MemberData(nameof(OnTheWaySteps.PastTimeOut), MemberType = typeof(OnTheWaySteps))]
    public void A_promotion_claimed_past_its_time_out_comes_into_the_books(double seconds, bool leaves) =>
        Play((seconds, leaves), static (player, test) => player.EnterLobby().PlayHeldOnItsWay(PromotionClaim, test.seconds, test.leaves));

    [Theory]
    [MemberData(nameof(OnTheWaySteps.AcrossNewLogin), MemberType = typeof(OnTheWaySteps))]
    public void A_promotion_claimed_as_a_member_logs_out_and_in_comes_into_the_books(double seconds) =>
        Play(seconds, static (player, seconds) => player.EnterLobbyAsMember().PlayAcrossNewLogin(PromotionClaim, seconds));
}
