/*
 * Plays the earn-coins list: videos that pay in order, answers that are lost or malformed, ads
 * that fail, and the invitation for social players. Rows reads the list as one word per row and
 * Watch takes one reward, so a test can compare what the screen shows with the coins in the
 * backend's account. Tests that span several runs or change the settings make their own
 * Installation; the others go through Play.
 */
namespace Zimbrel.Tests;

public sealed class EarnCoinsJourneys
{
    private const string Api = "/api/users/earn/coins";

    [Fact]
    public void The_videos_pay_in_order_once_a_day()
    {
        using var install = new Installation();
        install.Play(static player =>
        {
            player.EnterLobby().Tap("Earn").WaitFor("8  h 59  m");
            Assert.Equal("watch locked locked", Rows());
            player.Tap("WATCH").Tap("Close ad").WaitFor("YOU WON").Seconds(1).Shot("earn-won").Tap("OK").WaitUntilAtRest().AssertBooksAgree();
            Assert.Equal(20_000, player.Backend.Inspect().Coins);
        });
        // A new run of the same installation must still show the first reward as taken.
        install.Play(static player =>
        {
            player.WaitForLobby().Tap("Earn").WaitFor("30,000").Shot("earn-coins");
            Assert.Equal("taken watch locked", Rows());
            Watch(player);
            Assert.Equal("taken taken watch", Rows());
            Watch(player);
            Assert.Equal(("taken taken taken", 100_000), (Rows(), player.Backend.Inspect().Coins));
        });
        // The countdown began just under nine hours, so ten more hours pass the reset and the
        // first video is on offer again.
        install.Now += TimeSpan.FromHours(10);
        install.Play(static player =>
        {
            player.WaitForLobby().Tap("Earn").WaitFor("30,000");
            Assert.Equal("watch locked locked", Rows());
        });
    }

    [Fact]
    public void The_rows_keep_the_answer_and_the_countdown_keeps_real_time() => Play(static player =>
    {
        // 90,630,000 ms are 25 h 10 min 30 s, and the countdown shows them as 1 h 10 m, without
        // the whole day. After 29.5 seconds the minute still stands; one second later it drops to
        // 9.
        player.EnterLobby().Network.Answer(Api, """
            {"timeToNextReward":90630000,"rewards":[{"wonAmount":20000},{"wonAmount":777},{"wonAmount":888,"rewardUsed":true},{"wonAmount":1}]}
            """);
        player.Tap("Earn").WaitFor("1  h 10  m").Seconds(29.5);
        Assert.True(Screen.Shows("1  h 10  m"));
        player.Seconds(1);
        Assert.True(Screen.Shows("1  h 9  m"));
        // The two pauses make nine minutes, one before Earn is tapped again and one after it. Both
        // must count, taking the countdown from 9 minutes to 0.
        player.Tap("Play").Pause(300).Tap("Earn").Pause(240);
        Assert.True(Screen.Shows("1  h 0  m"));

        Watch(player);
        // The answer marks the third reward as used, so after the first video the second is the
        // one on offer. The fourth reward gets no row.
        Assert.Equal("taken watch taken", Rows());
        Assert.Equal([20_000, 777, 888], Scenes.Find<EarnCoins>()!.items.Select(static item => item.prize));
    });

    /// <summary>
    /// The three answers fail differently: an error status, a list whose entry is null, and a body
    /// that is not JSON despite status 200. The video must still pay 20,000 and open the second
    /// row.
    /// </summary>
    [Theory]
    [InlineData("""{"message":"Not now."}""", 500)]
    [InlineData("""{"rewards":[null]}""", 200)]
    [InlineData("<html>", 200)]
    public void Without_a_list_a_video_still_pays_and_shows_no_popup(string body, int status) => Play((body, status), static (player, answer) =>
    {
        player.EnterLobby().Network.Answer(Api, answer.body, answer.status);
        player.Tap("Earn").Tap("WATCH").Tap("Close ad").WaitFor("30,000").WaitUntilAtRest().AssertBooksAgree();
        Assert.False(Screen.Shows("YOU WON"));
        Assert.Equal(("taken watch locked", 20_000), (Rows(), player.Backend.Inspect().Coins));
    });

    /// <summary>
    /// When the request is lost, the backend never acts, so nothing is paid and the row stays open.
    /// When only the answer is lost, the 20,000 are already paid and the row must end as taken.
    /// When the reward was taken elsewhere, the row is taken too, but this claim adds no coins.
    /// </summary>
    [Theory]
    [InlineData("lost", "watch locked locked", 0)]
    [InlineData("answer lost", "taken watch locked", 20_000)]
    [InlineData("taken elsewhere", "taken watch locked", 0)]
    public void A_failed_claim_ends_on_what_the_backend_has(string fault, string rows, int coins) => Play((fault, rows, coins), static (player, test) =>
    {
        player.EnterLobby().Tap("Earn").WaitFor("30,000");
        if (test.fault == "taken elsewhere")
        {
            // This comes after the list has loaded, so the screen still offers a video that the
            // backend already counts as taken.
            player.Backend.Inspect(static account => account.Today.VideoRewardsTaken = 1);
        }
        else
        {
            player.Network.Lose(Api, afterBackendActed: test.fault == "answer lost");
        }

        player.Tap("WATCH").Tap("Close ad").Tap("Close").WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal((test.rows, test.coins), (Rows(), player.Backend.Inspect().Coins));
    });

    [Fact]
    public void A_reward_out_of_order_is_refused() => Play(static player =>
    {
        player.EnterLobby().Tap("Earn").WaitFor("30,000");
        // The third row is locked and has no WATCH button to tap, so its ad is shown directly.
        MaxADSController.ShowVideoAds(AdPlacements.EarnCoins[2]);
        player.Tap("Close ad").WaitFor("Take the earlier rewards first.").Tap("Close").WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal(("watch locked locked", 0), (Rows(), player.Backend.Inspect().Coins));
    });

    [Theory]
    [InlineData("NoFill")]
    [InlineData("FailToDisplay")]
    public void A_video_that_is_not_shown_pays_nothing_and_can_be_tried_again(string fault)
    {
        // With three dollar signs only triple braces interpolate, so the JSON keeps its own: the
        // first case gives {"Ads":{"NoFill":true}}.
        using var install = new Installation().With("settings.json", $$$"""{"Ads":{"{{{fault}}}":true}}""");
        install.Play(static player =>
        {
            // The second tap on WATCH finds its button only if the failed attempt left the row
            // open. The daily drop's video then meets the same fault.
            player.EnterLobby().Tap("Earn").Tap("WATCH").Seconds(11).Tap("WATCH").Tap("DAILY DROP").Tap("WATCH & CLAIM").Seconds(11);
            player.Tap("Not now").WaitUntilAtRest().AssertBooksAgree();
            Assert.Equal(0, player.Backend.Inspect().Coins);
            Assert.NotNull(Screen.Locate("PLAY"));
        });
    }

    [Fact]
    public void Only_a_social_player_can_invite() => Play(static player =>
    {
        player.EnterLobby().Tap("Earn").Seconds(0.5);
        Assert.Null(Screen.Locate("INVITE FRIENDS"));
        LoginVariants.Instance.CallFBLoginOnClick(rewarded: false, isconfirm: false);
        // A name is enough to log in. The invite button must then appear without Earn being tapped
        // again.
        player.Tap("Your name").Type("Ada").Tap("LOG IN").WaitUntilAtRest().Shot("earn-social");
        player.Tap("INVITE FRIENDS").WaitFor("Join to game").Seconds(0.5).Shot("earn-invite").Tap("OK");
    });

    /// <summary>
    /// Expects the popup that follows a paid reward, since it taps its OK; tests without that popup
    /// tap the steps themselves.
    /// </summary>
    private static void Watch(Player player) => player.Tap("WATCH").Tap("Close ad").Tap("OK").WaitUntilAtRest().AssertBooksAgree();

    /// <summary>
    /// A button's index gives its word: 0 is watch, 1 taken, 2 locked. A row with two active
    /// buttons would add two words and so fail the comparison.
    /// </summary>
    private static string Rows() => string.Join(' ', Scenes.Find<EarnCoins>()!.items.SelectMany(static item =>
        new[] { "watch", "taken", "locked" }.Where((_, state) => item.Buttons[state].ActiveSelf)));
}
