using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>The daily reward, its wheel and the daily drop count once, whenever a fresh record arrives around their grant.</summary>
public sealed class DailyRewardRecordJourneys
{
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["daily reward"] = new(
            static player => player.EnterLobby(static account => (account.RewardTrack.Day, account.RewardTrack.NextDue) = (0, account.Joined))
                .WaitFor("DAY 1"),
            null, None, static player => player.Tap("CLAIM"), None, static account => account.Coins, 2_000),
        ["daily wheel cash"] = new(
            static player =>
            {
                player.EnterLobby(static account =>
                {
                    (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (7, 6, true);
                    account.Cents = 50;
                });
                player.WaitFor("DAY 7").Tap("CLAIM");
            },
            "/api/users/reward/spin", static player => player.Tap("SPIN"), static player => player.Tap("AWESOME"), None,
            static account => (account.Coins, account.Cents), (25_000, 50L), OutlastsTimeOut: true),
        ["daily drop"] = new(
            static player => player.EnterLobby(), MainApi.PromotionApi,
            static player => player.Tap("Daily drop").Tap("WATCH & CLAIM").Tap("Close ad"), None, None,
            static account => (account.Coins, account.Today.FreeSlotSpins, account.Today.FreeSpinnerSpins), (5_000, 13, 7), OutlastsTimeOut: true),
    };

    public static TheoryData<string, string> Cases => Rows(Places);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_grant_counts_the_prize_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));

    /// <summary>
    /// The wheel's spin reaches the backend after the client has stopped waiting for it, and the player closes the error and
    /// stays on the wheel: no lobby, game or fetch follows, so the record asked for once the spin has ended brings its prize.
    /// </summary>
    [Fact]
    public void A_wheel_spun_past_its_time_out_comes_into_the_books_on_the_wheel() =>
        Play(static player => player.PlayHeldOnItsWay(WheelSpin, 12, leaves: false));

    private static readonly PlayOnItsWay WheelSpin = new(
        static player =>
        {
            player.EnterLobby(static account =>
            {
                (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (7, 6, true);
                account.Cents = 50;
            });
            player.WaitFor("DAY 7").Tap("CLAIM").WaitUntilAtRest();
        },
        "/api/users/reward/spin", static player => player.Tap("SPIN"), None, static account => (account.Coins, account.Cents), (25_000, 50L));
}
