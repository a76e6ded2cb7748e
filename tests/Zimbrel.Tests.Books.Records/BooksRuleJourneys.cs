using Zimbrel.Animations;
using Zimbrel.Backend;
using Zimbrel.EventLogging;

namespace Zimbrel.Tests;

/// <summary>
/// The rule of the books, stated in <c>UserData.Books.cs</c>, on requests of every kind: a user record stands only if no
/// exchange that changes them was open while it was under way, and they were not changed here. What each route declares is
/// checked against the backend itself in the unit tests, <c>Backend/BooksDeclarationTests</c>, which run every route of the
/// backend on its own, with no game. The classes of journeys beside this one, one for each game or area, hold the rule
/// where the player earns and spends.
/// </summary>
public sealed class BooksRuleJourneys
{
    private const string Status = "/api/slots/status";
    private const string Event = "/api/users/event";
    private const string Daily = "daily";

    /// <summary>
    /// The rule of the books: a user record stands only if no exchange that changes them was open while it was under way, and
    /// they were not changed here; otherwise a record sent once the open exchanges have ended follows it.
    /// </summary>
    [Theory]
    [InlineData("a get that reads", 1)]
    [InlineData("an analytics post", 1)]
    [InlineData("the lobby's notice", 1)]
    [InlineData("a get that credits", 2)]
    [InlineData("a credit answered before", 1)]
    [InlineData("a credit sent after the record and answered before it", 2)]
    [InlineData("a credit whose routine stopped", 2)]
    [InlineData("a credit whose routine stopped, ended before the record came", 2)]
    [InlineData("a change shown here", 2)]
    public void A_record_stands_only_if_nothing_changed_the_books_while_it_was_under_way(string beside, int records) =>
        Play((beside, records), static (player, test) =>
        {
            const string Credit = "/api/raffle/free/tickets?raffle_type=daily";
            player.EnterLobby().WaitUntilAtRest();
            var asked = player.Network.To(MainApi.UserInfoApi).Count;
            var client = Scenes.Find<MainApi>()!;
            switch (test.beside)
            {
                case "a get that reads":
                    player.Network.Delay(Status, 3);
                    Get(Status);
                    break;
                case "an analytics post":
                    player.Network.Delay(Event, 3);
                    EventLogger.Instance.LogEvent(bg_event_type.app_start);
                    break;
                case "the lobby's notice":
                    player.Network.Delay("/api/users/context", 3);
                    client.StartRoutine(client.IE_PutRequest("/api/users/context", [], null));
                    break;
                case "a get that credits":
                    player.Network.Delay("/api/raffle/free/tickets", 3);
                    Get(Credit);
                    break;
                case "a credit answered before":
                    Get(Credit);
                    player.Frames(3);
                    break;
                case "a credit whose routine stopped":
                    player.Network.Delay("/api/raffle/free/tickets", 3);
                    client.StartRoutine(client.IE_GetRequest(Credit, null)).Stop();
                    break;
                case "a credit whose routine stopped, ended before the record came":
                    player.Network.HoldOnTheWay("/api/raffle/free/tickets", 2);
                    player.Network.Delay(MainApi.UserInfoApi, 4);
                    client.StartRoutine(client.IE_GetRequest(Credit, null)).Stop();
                    break;
                case "a credit sent after the record and answered before it":
                    player.Network.Delay(MainApi.UserInfoApi, 2);
                    break;
                default:
                    player.Network.Delay(MainApi.UserInfoApi, 1);
                    break;
            }

            // The backend reads the record at once, so that a credit sent after it is not in it, however soon it is answered.
            MainApi.GetUserInfoAction();
            if (test.beside == "a change shown here")
            {
                player.Frames(10);
                UserData.BooksChanged();
            }
            else if (test.beside == "a credit sent after the record and answered before it")
            {
                player.Frames(2);
                Get(Credit);
            }

            player.Seconds(4).WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the records");
            Assert.Equal(asked + test.records, player.Network.To(MainApi.UserInfoApi).Count);
            Assert.False(UserData.AwaitsAnyAnswer);
            Assert.Equal(BooksOf(player.Backend.Inspect()), ShownBooks());
        });

    /// <summary>
    /// A record that does not stand changes nothing on the screen: the shown record, the counters that a record sets and the
    /// labels stay as they were, and the labels are not held, until the record that follows it stands.
    /// </summary>
    [Theory]
    [InlineData("a credit on its way")]
    [InlineData("a change shown here")]
    public void A_record_that_does_not_stand_leaves_the_shown_record_the_counters_and_the_labels_alone(string beside) =>
        Play(beside, static (player, beside) =>
        {
            player.EnterLobby().WaitUntilAtRest();
            var (shown, deal, slots, labels) = (UserData.UiUserInfo, RealDealGameManager.SpinsLeft, Slots.SlotApi.Info, Labels());
            player.Backend.Inspect(static account => (account.Coins, account.Today.DealSpins, account.Today.FreeSlotSpins) = (account.Coins + 5_000, 7, 4));
            if (beside == "a credit on its way")
            {
                player.Network.HoldOnTheWay("/api/raffle/free/tickets", 3);
                Get("/api/raffle/free/tickets?raffle_type=daily");
            }
            else
            {
                // The record that follows is held back, so that the first one's effects are seen alone.
                player.Network.Delay(MainApi.UserInfoApi, 1);
                player.Network.Delay(MainApi.UserInfoApi, 3);
            }

            var asked = player.Network.To(MainApi.UserInfoApi).Count;
            MainApi.GetUserInfoAction();
            if (beside == "a change shown here")
            {
                player.Frames(10);
                UserData.BooksChanged();
            }

            player.Seconds(1.5);
            Assert.Equal(asked + (beside == "a change shown here" ? 2 : 1), player.Network.To(MainApi.UserInfoApi).Count);
            Assert.Same(shown, UserData.UiUserInfo);
            Assert.Equal((deal, slots, labels), (RealDealGameManager.SpinsLeft, Slots.SlotApi.Info, Labels()));
            Assert.False(UserData.IsSettlingBooks, "A record that does not stand holds the labels.");

            player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the answers").Seconds(1)
                .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record that follows").WaitUntilAtRest();
            Assert.Equal((7, 4), (RealDealGameManager.SpinsLeft, Slots.SlotApi.Info!.countOfFreeSpinsAvailable));
            player.AssertBooksAgree();

            // The balances and the games' counters of free plays.
            static string Labels() => string.Join(" | ", Scenes.FindAll<UserBalance>().SelectMany(static bar => new[] { bar.tokenField!.Text, bar.balanceField!.Text })
                .Concat(Scenes.FindAll<BonusLabelsManager>().SelectMany(static counters => counters.labels).Select(static counter => counter.Label.Text)));
        });

    /// <summary>
    /// The gets that credit: a record sent beside them waits for them, as it does for a post, and the books shown at rest are
    /// the backend's, credit and all.
    /// </summary>
    [Theory]
    [InlineData("/api/raffle/free/tickets?raffle_type=daily")]
    [InlineData("/api/raffle/spin?raffle_type=daily")]
    [InlineData("/api/users/reward/spin")]
    public void A_record_sent_beside_a_get_that_credits_waits_for_it(string api) => Play(api, static (player, api) =>
    {
        var path = api.Split('?')[0];
        player.EnterLobby(account =>
        {
            switch (path)
            {
                // The wheel spins once after a ticket has been had, and multiplies it.
                case "/api/raffle/spin":
                    (account.Raffles[Daily].Tickets, account.Raffles[Daily].TicketsToMultiply) = (1, 1);
                    break;

                // The day's coins wait beside the wheel's cash prize until it is spun.
                case "/api/users/reward/spin":
                    (account.Coins, account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (10_000, 3, 2, true);
                    break;
            }
        }).WaitUntilAtRest();
        var before = BooksOf(player.Backend.Inspect());
        Assert.Equal(before, ShownBooks());
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        player.Network.HoldOnTheWay(path, 2);
        Get(api);
        MainApi.GetUserInfoAction();
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the credit").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();

        var books = BooksOf(player.Backend.Inspect());
        Assert.NotEqual(before, books);
        Assert.Equal(books, ShownBooks());
        player.AssertBooksAgree();

        // The first record was read before the credit: a second one, sent after it, is the books.
        Assert.Equal(asked + 2, player.Network.To(MainApi.UserInfoApi).Count);
    });

    /// <summary>
    /// A record lost on its way is sent again when the player retries, after its fetch has ended: the copy, read while a
    /// credit is on its way, does not stand, and a record asked for once the credit has ended does.
    /// </summary>
    [Fact]
    public void A_record_sent_again_after_its_fetch_has_ended_is_followed_when_it_does_not_stand() => Play(static player =>
    {
        player.EnterLobby(static account => (account.Coins, account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (10_000, 3, 2, true))
            .WaitUntilAtRest();
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        player.Network.Lose(MainApi.UserInfoApi);
        MainApi.GetUserInfoAction();
        player.WaitFor("Close").Tap("Close").WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the lost record");

        player.Network.HoldOnTheWay("/api/users/reward/spin", 2);
        var client = Scenes.Find<MainApi>()!;
        client.StartRoutine(client.IE_GetRequest("/api/users/reward/spin", null));
        ExceptionsSystem.Instance.StartRoutine(ExceptionsSystem.Instance.IE_TryLoadLostRequests());
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the credit").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record");

        Assert.Equal(asked + 3, player.Network.To(MainApi.UserInfoApi).Count);
        Assert.Equal((15_000, 15_000), (UserData.UiUserInfo!.tokens, player.Backend.Inspect().Coins));
    });

    /// <summary>
    /// The lobby reloads, as when the day's cards expire, while a credit whose screen has closed is on its way: the first
    /// record after the reload is shown, as nothing is, and a record asked for once the credit has ended is the books.
    /// </summary>
    [Fact]
    public void A_reload_keeps_the_credits_on_their_way_and_follows_its_first_record() => Play(static player =>
    {
        player.EnterLobby(static account => (account.Coins, account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (10_000, 3, 2, true))
            .WaitUntilAtRest();
        player.Network.HoldOnTheWay("/api/users/reward/spin", 4);
        var client = Scenes.Find<MainApi>()!;
        client.StartRoutine(client.IE_GetRequest("/api/users/reward/spin", null)).Stop();
        ScenesController.Instance.LoadScene(StateTracker.SplashSceneName);
        player.WaitUntil(static () => Scenes.ActiveName == StateTracker.SplashSceneName, "the reload").WaitForLobby();
        Assert.True(player.Network.HoldsAnAnswerBack, "The credit reached the backend before the reloaded lobby's record.");
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the credit").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Equal(15_000, player.Backend.Inspect().Coins);
        player.AssertBooksAgree();
    });

    /// <summary>
    /// A mark is made where a change is asked for, and nowhere else: opening the spinner asks for none, so a record asked for
    /// while its list of prizes is on its way stands at once.
    /// </summary>
    [Fact]
    public void A_record_asked_while_a_game_opens_stands_at_once() => Play(static player =>
    {
        player.EnterLobby().WaitUntilAtRest();
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        player.Network.Delay("/api/spins/items", 3);
        player.Tap("SPINNER").WaitUntil(() => player.Network.HoldsAnAnswerBack, "the list of prizes");
        MainApi.GetUserInfoAction();
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the list").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record");
        Assert.Equal(asked + 1, player.Network.To(MainApi.UserInfoApi).Count);
    });

    /// <summary>
    /// A mark is made where a change is asked for, and nowhere else: building a game's screen, or presenting spins that a
    /// promotion has already credited, asks for none, so a record still under way as the game opens, one the lobby has
    /// stopped waiting for, stands.
    /// </summary>
    [Theory]
    [InlineData("SLOTS", StateTracker.SlotsSceneName)]
    [InlineData("SPINNER", StateTracker.SpinnerSceneName)]
    [InlineData("REEEEL DEAL", StateTracker.ReelDealSceneName)]
    [InlineData("slot-spins", StateTracker.SlotsSceneName)]
    public void A_record_under_way_while_a_game_opens_stands(string opening, string scene) =>
        Play((opening, scene), static (player, game) =>
        {
            player.EnterLobby().WaitUntilAtRest();
            var asked = player.Network.To(MainApi.UserInfoApi).Count;
            switch (game.opening)
            {
                // The promotion's claim has been answered before the record is sent; its spins are presented in the game.
                case "slot-spins":
                    OneSignalNotificationController.GetPromotionForUser(game.opening);
                    player.WaitUntil(
                        () => player.Network.To(MainApi.PromotionApi).Count == 1 && !UserData.AwaitsAnswers, "the claim");
                    AskForRecords(player);
                    break;
                case "REEEEL DEAL":
                    AskForRecords(player);
                    player.Wheel(187, 600, -10).Tap(game.opening);
                    break;
                default:
                    AskForRecords(player);
                    player.Tap(game.opening);
                    break;
            }

            player.WaitForScene(game.scene);
            Assert.True(MainApi.IsUserInfoRequestPending, "The record owed came before the game was built.");
            player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
            Assert.Equal(asked + 2, player.Network.To(MainApi.UserInfoApi).Count);
            _ = game.scene == StateTracker.SlotsSceneName ? player.AssertSlotBooksAgree() : player.AssertBooksAgree();

            // The lobby waits for a record, and for the one owed after it, but only so long: the second is still under way
            // once the game has been built.
            static void AskForRecords(Player player)
            {
                player.Network.Delay(MainApi.UserInfoApi, 9);
                player.Network.Delay(MainApi.UserInfoApi, 8);
                MainApi.GetUserInfoAction();
                MainApi.FetchFromNow(null);
            }
        });

    /// <summary>The coins, the cash and the day's raffle tickets, as the backend holds them.</summary>
    private static (int Coins, long Cents, int Tickets) BooksOf(Account account) =>
        (account.Coins, account.Cents, account.Raffles[Daily].Tickets);

    /// <summary>The same, as the shown record holds them.</summary>
    private static (int Coins, long Cents, int Tickets) ShownBooks()
    {
        var shown = UserData.UiUserInfo!;
        var raffle = shown.userRaffles!.rafflesInfo!.Single(static raffle => raffle.raffleType == Daily);
        return (shown.tokens, (long)Math.Round(shown.balance * 100), raffle.countTickets);
    }

    private static void Get(string api)
    {
        var client = Scenes.Find<MainApi>()!;
        client.StartRoutine(client.IE_GetRequest(api, null));
    }
}
