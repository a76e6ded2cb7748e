/*
 * Checks the daily leaderboard: how rows are marked, how the countdown runs, how failed or bad
 * answers are met and how a finished day is paid. Some tests let the backend work out the board,
 * others replace the answer of Api with one made for the case. The state is read from
 * LeaderBoardController.Instance, where leaderItems are the rows of the list and userLeader is the
 * pinned copy of the player's own row.
 */
using System.Text.Json;

namespace Zimbrel.Tests;

public sealed class LeaderboardJourneys
{
    private const string Api = "/api/users/daily/leader/board";

    [Fact]
    public void Coins_won_today_move_the_player_up_and_the_pinned_row_gives_way_to_the_own_one() => Play(static player =>
    {
        player.EnterLobby().Tap("Leaders").WaitFor("Ends in 8h 59m").Seconds(0.5).Shot("leaderboard");
        // The player stands at 31, past the 25 rows, so the board shows only "25+" while the exact
        // place goes into the service tag checked next.
        Assert.True(Screen.Shows("25+"));
        Assert.Contains("31", player.Services.Values.Where(static tag => tag.Key.EndsWith("leaderboard_location", StringComparison.Ordinal))
            .Select(static tag => tag.Value));

        // Changes the backend alone. The video then adds 20,000, and reopening the board must
        // bring the sum of 80,000.
        player.Backend.Inspect(static account => account.Today.CoinsWon = 60_000);
        player.Tap("Earn").Tap("WATCH").Tap("Close ad").Tap("OK").Tap("Leaders").WaitFor("80,000");
        Assert.Equal(80_000, UserData.EarnCoinsValue);
        // The own row is out of sight at first, so the pinned one stands in for it. Scrolling
        // brings the own row into view, and the pinned one must go, leaving a single " YOU".
        Assert.True(LeaderBoardController.Instance.userLeader.IsRunning);
        player.Wheel(187, 500, -10).Seconds(1).Shot("leaderboard-scrolled");
        Assert.False(LeaderBoardController.Instance.userLeader.IsRunning);
        Assert.Single(Screen.Texts(), " YOU");

        player.Press(Key.Back).Tap("PLAY").WaitForCard();
        Assert.False(Screen.Shows("LEADERBOARD"));
    });

    /// <summary>
    /// Place 6 is marked in view, while places 20 and 25 also need the pinned row. Place 40 of a
    /// full board turns the last row into "25+", but a board of two rows has no such row to mark.
    /// </summary>
    [Theory]
    [InlineData(3, 25, "", false)]
    [InlineData(6, 25, "6", false)]
    [InlineData(20, 25, "20", true)]
    [InlineData(25, 25, "25", true)]
    [InlineData(40, 25, "25+", true)]
    [InlineData(40, 2, "", false)]
    public void The_own_row_is_marked_by_rank(int position, int entries, string rank, bool pinned) =>
        Play((position, entries, rank, pinned), static (player, test) =>
        {
            player.EnterLobby();
            // The names carry markup, a format placeholder and 200 wide letters, which must be
            // shown as plain text. The coins of 3 - place fall below zero from the fourth row on.
            var users = Enumerable.Range(1, test.entries).Select(place => new
            {
                firstName = "<size=900%>{0} " + new string('W', 200),
                wonCoins = 3 - place,
                specialId = place == test.position ? UserData.UiUserInfo!.specialId : "other",
            });
            // The time is in milliseconds: 3,723,900 is 1 h 2 min 3.9 s, cut to "1h 2m 3s".
            player.Network.Answer(Api, JsonSerializer.Serialize(new { test.position, wonCoinsToday = 7, timeToEnds = 3_723_900, users }));
            player.Tap("Leaders").WaitFor("Ends in 1h 2m 3s").WaitFor("<size=900%>");

            var board = LeaderBoardController.Instance;
            // Counts only rows in use, as a shorter board leaves the others idle.
            var shown = board.leaderItems.Where(static item => item.IsRunning).ToList();
            var ranks = shown.Where(static item => item.userName.Text == " YOU" && item.boarder!.ActiveSelf)
                .Select(static item => item.offBoardMark!.ActiveSelf ? "25+" : item.userPlaceText!.Text);
            // Joining the ranks also catches a second marked row: two rows at 20 would read
            // "2020".
            Assert.Equal((test.entries, test.rank, test.pinned), (shown.Count, string.Concat(ranks), board.userLeader.IsRunning));
            Assert.DoesNotContain(shown, static item => item.userMoney.Text.StartsWith('-'));
        });

    [Fact]
    public void The_countdown_keeps_real_time_and_restarts_after_the_day_has_ended() => Play(static player =>
    {
        player.EnterLobby().Network.Answer(Api, """{"position":1,"timeToEnds":90500,"users":[]}""");
        // 90.5 seconds less 25 played and 60 paused leave 5.5, shown as 5. A countdown that stood
        // still during the pause would show about a minute more.
        player.Tap("Leaders").WaitFor("Ends in 0h 1m 30s").Seconds(25).Pause(60);
        Assert.True(Screen.Shows("Ends in 0h 0m 5s"));
        // Emptying the list makes the count below cover only what is sent after the day has ended.
        player.WaitFor("Ends in 0h 0m 0s").Seconds(2).Network.Sent.Clear();

        // Two calls in a row must share one request.
        LeaderBoardController.Instance.CreateLeaderBoard();
        LeaderBoardController.Instance.CreateLeaderBoard();
        player.WaitFor("Ends in 8h");
        Assert.Single(player.Network.To(Api));
    });

    [Fact]
    public void A_failed_fetch_can_be_repeated_and_a_bad_answer_keeps_the_board() => Play(static player =>
    {
        player.Network.Answer(Api, "{}", 500);
        player.Network.Answer(Api, "{}", 500);
        player.EnterLobby().Tap("Leaders").Tap("TRY AGAIN").WaitFor("25+");
        // The request succeeds but its row is null. Once the message is closed, the board fetched
        // before must still be there.
        player.Network.Answer(Api, """{"position":4,"users":[null]}""");
        player.Tap("Leaders").Tap("Close").WaitFor("25+");
    });

    /// <summary>
    /// 2,000,000 coins take the first place and its 1,000 cents; 100,000 do not, and bring nothing.
    /// </summary>
    [Theory]
    [InlineData(2_000_000, 1000)]
    [InlineData(100_000, 0)]
    public void The_day_is_settled_once_and_only_the_best_is_paid(int coinsWon, int cents)
    {
        using var install = new Installation();
        install.Play(coinsWon, static (player, coins) => player.EnterLobby(account => account.Today.CoinsWon = coins));
        // The day ends while the game is closed, so the next launch settles it.
        install.Now += TimeSpan.FromDays(1);
        install.Play(cents, static (player, paid) =>
        {
            player.WaitForLobby();
            Assert.Equal(paid > 0, Screen.Shows("On 03/11/2026"));
            // A second record fetch on the new day must not pay the prize again, and the day's own
            // coins start from zero.
            MainApi.GetUserInfoAction();
            player.Seconds(1);
            Assert.Equal((paid, 0), ((int)player.Backend.Inspect().Cents, UserData.EarnCoinsValue));
        });
    }
}
