/*
 * Plays the offer wall through the lobby's screens and the backend behind them, and checks that an
 * offer's coins are paid once, outlast lost answers and turn up at a later start. A journey enters
 * the lobby first, since the wall is reached from there, and a lost answer is arranged before the
 * tap that sends its request.
 */
namespace Zimbrel.Tests;

public sealed class OfferwallJourneys
{
    [Theory]
    [InlineData(0, 10_000)]
    [InlineData(3, 20_000)]
    public void An_offer_pays_once_and_double_exactly_when_the_badge_shows(int daysAfterWednesday, int pay)
    {
        using var install = new Installation();
        // The clock moves before Play, so the game already starts on the shifted day: three days
        // on, the quiz pays 20,000 in place of 10,000.
        install.Now += TimeSpan.FromDays(daysAfterWednesday);
        install.Play(pay, static (player, coins) =>
        {
            player.EnterLobby().Tap("Earn").Seconds(0.5).Shot("earn-badge");
            Assert.Equal(coins == 20_000 ? 2 : 0, Screen.Texts().Count(static text => text == "x2"));

            player.Tap("SPECIAL OFFERS").Tap("Lucky quiz").Tap("Three").Seconds(0.2).Shot("offerwall-step");
            player.Tap("Four").Tap("Seven").Tap("A horse").WaitFor("DONE").Shot("offerwall");
            Assert.Null(Screen.Locate("Lucky quiz"));
            player.Tap("Close offers").WaitFor(coins.Text()).Tap("OK").WaitUntilAtRest().AssertBooksAgree();

            player.Tap("SPECIAL OFFERS").Tap("Quick poll").Tap("Close").Tap("Close offers").WaitUntilAtRest().AssertBooksAgree();
            Assert.False(Screen.Shows("YOU WON"));
            Assert.Equal(coins, player.Backend.Inspect().Coins);
            // The poll was closed unfinished, so the one claim belongs to the quiz: closing the
            // wall a second time must not send another.
            Assert.Single(player.Network.To("/api/fyber/reward"));
        });
    }

    [Fact]
    public void Lost_answers_neither_lose_nor_repeat_the_reward() => Play(static player =>
    {
        // The backend has acted before the answer is lost, so sending the request again could pay
        // twice; exactly 4,000 coins rule that out.
        player.EnterLobby().Network.Lose("/offerwall/finish", afterBackendActed: true);
        player.Network.Lose("/api/fyber/reward", afterBackendActed: true);
        player.Tap("Earn").Tap("SPECIAL OFFERS").Tap("Take the tour").Tap("Next").Tap("Next").Tap("Finish").Tap("TRY AGAIN").WaitFor("DONE");
        player.Tap("Close offers").Tap("Close").WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal(4_000, player.Backend.Inspect().Coins);
    });

    [Fact]
    public void Coins_that_were_not_collected_are_shown_at_the_next_start() => Play(static player =>
    {
        player.EnterLobby(static account => account.OfferCoinsDue = 6_000).WaitFor("6000").Tap("OK").WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal(6_000, player.Backend.Inspect().Coins);
    });

    [Fact]
    public void A_show_without_an_offer_asks_for_one_and_opens_once() => Play(static player =>
    {
        player.EnterLobby();
        FyberOWController.Instance.ShowOfferWall();
        // The second call comes before the first wall is closed: one tap must leave no cover, and
        // the log one request.
        FyberOWController.Instance.ShowOfferWall();
        player.Tap("Close offers").Seconds(7);
        Assert.Null(App.Cover);
        Assert.Single(player.LogLines, static line => line == "RequsetOFW");
    });
}
