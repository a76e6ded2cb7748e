/*
 * Claims rewards that come from a promotion, an invitation or the state of the account itself,
 * with a fresh record arriving around each claim. Most entries first shape the account as the
 * player enters the lobby, so that the matching popup appears, and then tap its button. The
 * table's names go through Rows into the theory, which looks the entry up and leaves the run and
 * its checks to CreditWithFreshRecord.
 */
using Zimbrel.Backend;
using static Zimbrel.OneSignalNotificationController;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>
/// Promotions, invitations, the daily reward and the wins that a record brings count once, whenever a fresh record
/// arrives around their grant.
/// </summary>
public sealed class FreshRecordRewardJourneys
{
    /// <summary>
    /// The daily reward, the leaderboard prize and the raffle win name no request and have None as
    /// the step after it: their popup is already open when the first step ends, and the claiming
    /// tap follows directly. The last two give null in place of an expected sum for the cents they
    /// read.
    /// </summary>
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["promotion"] = new(
            static player => player.EnterLobby(), MainApi.PromotionApi, static _ => GetPromotionForUser("welcome-coins"), None, None,
            static account => account.Coins, 10_000),
        ["invite reward"] = new(
            static player => player.EnterLobby(static account => account.Invite = InviteState.RewardDue).WaitFor("YOUR FRIEND IS HERE!"),
            "/invite/reward", static player => player.Tap("COLLECT"), None, None,
            static account => (account.Coins, account.Invite), (50_000, InviteState.Rewarded)),
        ["daily reward"] = new(
            static player => player.EnterLobby(static account => (account.RewardTrack.Day, account.RewardTrack.NextDue) = (0, account.Joined))
                .WaitFor("DAY 1"),
            null, None, static player => player.Tap("CLAIM"), None, static account => account.Coins, 2_000),
        ["daily wheel cash"] = new(
            static player =>
            {
                // The track is set to day 7 before the lobby opens, since the popup waited for
                // below is the one for that day.
                player.EnterLobby(static account =>
                {
                    (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (7, 6, true);
                    // The account must read 50 cents again at the end, beside 25,000 coins, so a
                    // record or a claim that changed the cash would be noticed.
                    account.Cents = 50;
                });
                // Claiming the day leads to the wheel, so it belongs to the opening step: SPIN,
                // the tap that sends the request, can be reached only afterwards.
                player.WaitFor("DAY 7").Tap("CLAIM");
            },
            "/api/users/reward/spin", static player => player.Tap("SPIN"), static player => player.Tap("AWESOME"), None,
            static account => (account.Coins, account.Cents), (25_000, 50L), OutlastsTimeOut: true),
        ["leaderboard prize"] = new(
            static player => player.EnterLobby(static account => account.UnpaidLeaderboardWins.Add(new LeaderboardWin(account.Joined.AddDays(-1), 123_456)))
                .WaitFor("you had highest tokens earned!"),
            null, None, static player => player.Tap("COLLECT"), None, static account => account.Cents, null),
        ["raffle win"] = new(
            static player => player.EnterLobby(static account => account.Raffles.UnpaidWins.Add(new RaffleWin("daily", Time.UtcNow.AddDays(-1))))
                .WaitFor("You have won"),
            null, None, static player => player.Tap("OK"), None, static account => account.Cents, null),
    };

    /// <summary>
    /// Computed from the table at each read, so names and cases cannot drift apart.
    /// </summary>
    public static TheoryData<string, string> Cases => Rows(Places);

    /// <summary>
    /// A failure names its place and point, which is enough to find the entry and the moment the
    /// record arrived.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_grant_counts_the_prize_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));
}
