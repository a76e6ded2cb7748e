/*
 * Plays the daily reward, a seven-day track of coins on which days 3 and 7 lead to a wheel that
 * multiplies the coins or adds cash. The tests set the account's RewardTrack through Enter or
 * EnterLobby, claim in the lobby and compare captions, counted coins and the backend's account.
 * Fetching the user record makes the grant for a due day, and the spin shows it; beside a cash
 * prize, the day's coins are paid by the spin or by the next day's grant. PlayACard brings up a
 * reward that waits for the first play, and Landed reads where the wheel stopped.
 */
using Zimbrel.Backend;

namespace Zimbrel.Tests;

public sealed class DailyRewardJourneys
{
    private const string SpinApi = "/api/users/reward/spin";

    /// <summary>
    /// Day 1 leads to day 2, day 7 wraps round to day 1, and a single missed day sends day 4 back
    /// to day 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "2,000")]
    [InlineData(1, 0, 2, "3,000")]
    [InlineData(7, 0, 1, "2,000")]
    [InlineData(4, 1, 1, "2,000")]
    public void An_ordinary_day_pays_once_and_a_missed_one_restarts_the_track(int lastDay, int daysMissed, int day, string coins) =>
        Play((lastDay, daysMissed, day, coins), static (player, test) =>
        {
            Enter(player, test.lastDay, test.daysMissed).WaitFor($"DAY {test.day}").Shot($"reward-day-{test.day}");
            player.Tap("CLAIM").WaitFor("+" + test.coins).WaitUntilAtRest().AssertBooksAgree();
            Assert.False(Screen.Shows("DAILY REWARD"));

            // A play can bring up a waiting reward, as the next test shows, so a claimed one must
            // stay away here.
            PlayACard(player);
            Assert.False(Screen.Shows("DAILY REWARD"));
            Assert.Equal(test.coins, UserData.ChangeTokensTextField(player.AssertBooksAgree().Backend.Inspect().Coins));
        });

    [Fact]
    public void A_later_day_shows_its_reward_after_the_first_play()
    {
        using var install = new Installation();
        install.Play(static player => Enter(player, 0).Tap("CLAIM").WaitUntilAtRest());
        // The clock moves between launches of one installation, so the second launch finds the
        // same account with its next day due.
        install.Now += TimeSpan.FromDays(1);
        install.Play(static player =>
        {
            player.WaitForLobby();
            Assert.False(Screen.Shows("DAILY REWARD"));
            PlayACard(player).WaitFor("DAY 2").Tap("CLAIM").WaitUntilAtRest().AssertBooksAgree();
            // 2,000 for day 1 and 3,000 for day 2; the card played between them has no prize.
            Assert.Equal(5_000, player.Backend.Inspect().Coins);
        });
    }

    [Fact]
    public void The_wheel_stops_on_what_was_granted_and_one_spin_sends_one_request() => Play(static player =>
    {
        // Holding the answer back for three seconds lets the further tap and click fall while the
        // spin is still waiting, when a second request could slip out.
        player.Network.Delay(SpinApi, 3);
        Enter(player, 2).WaitFor("DAY 3").Tap("CLAIM").Seconds(0.2).Shot("reward-wheel").Tap("SPIN").Tap("STOP").Click(187, 702);
        var caption = Landed(player);
        player.Tap("AWESOME").WaitUntilAtRest().AssertBooksAgree();

        var account = player.Backend.Inspect();
        // Day 3 is worth 5,000 coins and the account began with none, so 15,000 coins mean a
        // caption of "x3". A cash grant is recognised by its cents.
        Assert.Equal(caption, account.Cents > 0 ? "$0." + account.Cents : "x" + account.Coins / 5_000);
        Assert.Single(player.Network.To(SpinApi));
    });

    [Fact]
    public void Every_segment_grants_what_its_caption_says() => Play(static player =>
    {
        player.EnterLobby();
        var unseen = Enumerable.Range(1, RewardWheelView.Segments.Count).ToHashSet();
        player.WaitUntil(() =>
        {
            // Each round clears the money and makes day 3 due again, so the amounts read below
            // come from one grant alone.
            player.Backend.Inspect(static account =>
                (account.Coins, account.Cents, account.RewardTrack.Day, account.RewardTrack.NextDue) = (0, 0, 2, account.Joined));
            // Fetching the record is enough for the backend to grant the day, so no wheel has to
            // be spun.
            MainApi.GetUserInfoAction();
            var granted = player.Frames(3).Backend.Inspect();
            var caption = granted.Cents > 0 ? "$0." + granted.Cents : "x" + granted.Coins / 5_000;
            // Positions count from 1 and the list from 0.
            Assert.Equal(RewardWheelView.Segments[granted.RewardTrack.WheelPosition - 1], caption);
            unseen.Remove(granted.RewardTrack.WheelPosition);
            // Returning false makes WaitUntil run another round, until each position has been
            // granted at least once.
            return unseen.Count == 0;
        }, "every segment");
    });

    /// <summary>The spin sent again keeps the grant of the first, whose record a record fetched between may have replaced.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cash_result_adds_the_days_coins_once_even_after_a_lost_answer(bool recordBetween) => Play(recordBetween, static (player, recordBetween) =>
    {
        // The backend carries out the first spin and only its answer is lost, so the second spin
        // must show the same grant without paying again.
        player.Network.Lose(SpinApi, afterBackendActed: true);
        // Position 6 is the $0.50 segment. Its cents are booked here as part of the unseen grant,
        // while the 25,000 coins of day 7 are left for the spin to pay.
        player.EnterLobby(static account =>
        {
            (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (7, 6, true);
            account.Cents = 50;
        });
        player.WaitFor("DAY 7").Shot("reward-day-7").Tap("CLAIM").Tap("SPIN").Tap("Close");
        if (recordBetween)
        {
            // This record already holds the 25,000 coins of the first spin, so the client may not
            // add them once more when the second answer arrives.
            MainApi.GetUserInfoAction();
            player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record");
        }

        player.Tap("SPIN");
        Assert.Equal("$0.50", Landed(player));
        player.WaitFor("0.5$").Seconds(0.4).Shot("reward-cash").Tap("AWESOME").WaitFor("+25,000").WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal(25_000, player.Backend.Inspect().Coins);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_coins_beside_a_cash_prize_count_once_when_a_record_comes_between_the_spin_and_the_count(int fetchesLost) =>
        Play(fetchesLost, static (player, fetchesLost) =>
        {
            player.EnterLobby(static account =>
                (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen, account.Cents) = (7, 6, true, 50));
            // The five frames let the spin request leave before the record is asked for.
            player.WaitFor("DAY 7").Tap("CLAIM").Tap("SPIN").Frames(5);

            // Sent after the spin, the record already holds the coins that the spin paid.
            MainApi.GetUserInfoAction();
            player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record");
            Assert.Equal("$0.50", Landed(player));
            for (var lost = 0; lost < fetchesLost; lost++)
            {
                // Each call loses one record request. They are set up only now, after the record
                // between has arrived, so they hit the fetches that follow the count.
                player.Network.Lose(MainApi.UserInfoApi);
            }

            // Watches the figure on screen from before the count. A brief 50,000 that a later
            // record put right would escape the checks at the end.
            var coins = player.WatchCoins();
            player.Tap("AWESOME").WaitFor("+25,000").Seconds(10);
            // Lost fetches may put up messages one after another, and the lobby is not at rest
            // until the last one is closed. With none lost the loop may do nothing.
            while (Screen.Locate("Close") is not null)
            {
                player.Tap("Close").Frames(5);
            }

            player.WaitUntilAtRest().AssertBooksAgree();
            Assert.NotNull(Screen.Locate("PLAY"));
            Assert.Equal(25_000, player.Backend.Inspect().Coins);
            Assert.Equal(25_000, coins.Highest);
        });

    [Fact]
    public void The_coins_beside_a_cash_prize_are_kept_for_a_wheel_that_is_closed()
    {
        using var install = new Installation();
        install.Play(static player =>
        {
            // The next grant is due a day after joining, which is when the second launch takes
            // place.
            player.EnterLobby(static account =>
            {
                (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (7, 6, true);
                (account.RewardTrack.NextDue, account.Cents) = (account.Joined.AddDays(1), 50);
            });
            player.WaitFor("DAY 7").Tap("CLAIM").WaitFor("SPIN").Tap("Close reward").WaitUntilAtRest().AssertBooksAgree();
            // The wheel was closed without a spin, so the 25,000 coins are still owed.
            Assert.Equal(0, player.Backend.Inspect().Coins);
        });

        // The next day's grant pays them, and the new day's prize beside them.
        install.Now += TimeSpan.FromDays(1);
        install.Play(static player =>
        {
            player.WaitForLobby();
            // Both sums are on the account before anything is claimed: the 25,000 owed from day 7
            // and the 2,000 of day 1.
            Assert.Equal((25_000 + 2_000, 1), (player.Backend.Inspect().Coins, player.Backend.Inspect().RewardTrack.Day));
            // Only the new day's 2,000 are counted up, as the older coins were already in the
            // record the lobby started from.
            PlayACard(player).WaitFor("DAY 1").Tap("CLAIM").WaitFor("+2,000").WaitUntilAtRest().AssertBooksAgree();
            Assert.Equal(27_000, player.Backend.Inspect().Coins);
            Assert.Empty(player.Network.To(SpinApi));
        });
    }

    /// <summary>
    /// 2,500 x 3 = 7,500, which the result page shortens to "7.5K" and the count gives in full.
    /// </summary>
    [Theory]
    [InlineData(2_500, "2.5K", "7.5K", "+7,500")]
    [InlineData(100_000, "100K", "300K", "+300,000")]
    public void The_result_shows_true_amounts_and_a_position_off_the_wheel_ends_the_spin(int prize, string tile, string sum, string counted) =>
        Play((prize, tile, sum, counted), static (player, test) =>
        {
            player.Network.Answer("/api/users/reward", $$"""{"playDay":3,"rewards":[{"day":3,"reward":{{test.prize}},"rewardUsed":true}]}""");
            // The two spin answers are used in turn. Position 9 lies off the wheel and ends the
            // first spin, so SPIN is tapped a second time to get position 8.
            player.Network.Answer(SpinApi, """{"position":9,"multiplyWin":3}""");
            player.Network.Answer(SpinApi, """{"position":8,"multiplyWin":3}""");
            Enter(player, 2).Tap("CLAIM").Tap("SPIN").Frames(5).Tap("SPIN").Tap("STOP").WaitFor("x3 multiplier").Seconds(0.4).Shot("reward-result");
            Assert.Superset(new HashSet<string> { test.tile, "3X", test.sum }, Screen.Texts().ToHashSet());
            // The counted sum comes from the replaced answers, yet the client has to end on the
            // backend's own figures.
            player.Tap("AWESOME").WaitFor(test.counted).WaitUntilAtRest().AssertBooksAgree();
        });

    /// <summary>
    /// One track holds a day that is not marked as used, the other is a failed request. Neither may
    /// leave the player stuck behind the page.
    /// </summary>
    [Theory]
    [InlineData("""{"playDay":1,"rewards":[{"day":1,"reward":5}]}""", 200)]
    [InlineData("{}", 500)]
    public void A_track_with_nothing_to_claim_can_be_closed(string body, int status) => Play((body, status), static (player, answer) =>
    {
        player.Network.Answer("/api/users/reward", answer.body, answer.status);
        // The extra second gives a CLAIM button time to appear before its absence is checked.
        Enter(player, 0).WaitFor("DAILY REWARD").Seconds(1);
        Assert.Null(Screen.Locate("CLAIM"));
        player.Tap("Close reward").WaitUntilAtRest().AssertBooksAgree();
        Assert.NotNull(Screen.Locate("PLAY"));
    });

    /// <summary>
    /// Sets the last day claimed and when the next is due. With no day missed it is due at the
    /// moment of joining; with one missed it is already a day overdue.
    /// </summary>
    private static Player Enter(Player player, int lastDay, int daysMissed = 0) => player.EnterLobby(account =>
        (account.RewardTrack.Day, account.RewardTrack.NextDue) = (lastDay, account.Joined.AddDays(-daysMissed)));

    /// <summary>
    /// The card has no prize, so coins compared afterwards come from the reward alone. It ends in
    /// the lobby, where a waiting reward appears.
    /// </summary>
    private static Player PlayACard(Player player) =>
        player.OpenCard(Prize.None).Rub().WaitForCard().WaitUntilAtRest().Tap("Back").WaitForLobby();

    /// <summary>The caption of the segment that comes to rest under the pointer.</summary>
    private static string Landed(Player player)
    {
        var wheel = Scenes.Find<DailyWheel>()!;
        // The captions turn with the wheel, so they can be read only once a light shows that it
        // has stopped.
        player.WaitUntil(() => wheel.wheelImages.Any(static light => light.ActiveSelf), "the wheel to stop");
        // The pointer sits at the end of the wheel where the screen's Y is largest, so the caption
        // with the greatest Y is the result.
        return wheel.face.GetAll<Label>().MaxBy(static caption => caption.Object.ScreenCentre.Y)!.Text;
    }
}
