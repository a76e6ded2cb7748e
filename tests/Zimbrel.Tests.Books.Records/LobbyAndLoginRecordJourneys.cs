using Zimbrel.Backend;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>
/// The records of the lobby and of a login: the lobby's record on coming back from a game waits for the play still on its
/// way, a fetch from now follows the one under way, an owed record is asked for until one stands, and a claim kept for a
/// new login keeps its place until its copy is answered or given up.
/// </summary>
public sealed class LobbyAndLoginRecordJourneys
{
    /// <summary>Each play is held on its way to the backend as the player leaves, so that the lobby's record is read before it acts.</summary>
    [Theory]
    [InlineData("scratch")]
    [InlineData("slots")]
    [InlineData("raffle")]
    public void A_play_on_its_way_as_the_player_leaves_is_in_the_lobbys_books(string game) => Play(game, static (player, game) =>
    {
        switch (game)
        {
            case "scratch":
                player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
                player.Network.HoldOnTheWay("/api/scratch/cards/game/win", 4);
                player.Rub(rows: 1).Frames(2).Tap("Back");
                break;
            case "slots":
                // Rigged to win: a draw that pays its stake back would leave the backend's books where the lobby's record has them.
                player.OpenSlots(coins: 50_000).Network.HoldOnTheWay(SlotSteps.PaidSpin, 8);
                FreshRecordSteps.Rig(player, SlotSteps.PaidSpin, "", "wonType", Prize.Coins, 25_000);
                player.Tap("Spin").Frames(2).Press(Key.Back);
                break;
            default:
                player.OpenTicketShop(coins: 17_000).Network.HoldOnTheWay("/api/raffle/tickets/buy", 4);
                player.Tap("Buy 1 Ticket for 5,000").Frames(2).Press(Key.Back).Frames(2).Press(Key.Back);
                break;
        }

        player.WaitForLobby();
        Assert.True(player.Network.HoldsAnAnswerBack, "The play reached the backend before the lobby's record.");
        var coins = player.Backend.Inspect().Coins;
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the play").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Single(player.Network.To(game switch
        {
            "scratch" => "/api/scratch/cards/game/win",
            "slots" => SlotSteps.PaidSpin,
            _ => "/api/raffle/tickets/buy",
        }));
        Assert.True(player.Backend.Inspect().Coins != coins, "The play left the backend's books where the lobby's record has them.");
        player.AssertBooksAgree();
    });

    /// <summary>
    /// A game opens as quickly with a play of the closed screen still on its way as with nothing on its way, its labels stay
    /// on the lobby's figures until a record that holds the play stands, and its own counters, read as it opens, come right
    /// once the play has ended; each play is held 9 s on its way.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("scratch claim")]
    [InlineData("slot spin")]
    [InlineData("ticket buy")]
    [InlineData("spinner spin")]
    [InlineData("deal spins won")]
    public void A_game_opens_at_once_while_the_closed_screens_play_is_on_its_way(string onItsWay) => Play(onItsWay, static (player, onItsWay) =>
    {
        var (path, leave, open, scene) = OnItsWay[onItsWay];
        leave(player);
        player.WaitForLobby();
        var shown = UserData.UiUserInfo!.tokens;
        var coins = player.WatchCoins();
        var pressed = Time.Realtime;
        open(player);
        player.WaitForScene(scene);
        var opened = Time.Realtime - pressed;
        Assert.True(opened < 1.5, $"The game opened {opened:F1} s after it was asked for.");
        Assert.Equal(onItsWay != "nothing", player.Network.HoldsAnAnswerBack);

        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the play").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Equal(onItsWay == "nothing" ? 0 : 1, player.Network.To(path).Count);
        Assert.False(UserData.IsSettlingBooks, "The labels are still held.");
        Assert.Equal(Math.Max(shown, player.Backend.Inspect().Coins), coins.Highest);
        player.AssertBooksAgree();
    });

    /// <summary>The play held on its way as the player leaves for the lobby, and the game then opened from it.</summary>
    private static readonly Dictionary<string, (string Path, Action<Player> Leave, Action<Player> Open, string Scene)> OnItsWay = new()
    {
        ["nothing"] = ("/api/scratch/cards/game/win", static player => player.EnterLobby(static account => account.Coins = 50_000)
            .OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000)).Tap("Back"), static player => player.Tap("PLAY"), StateTracker.ScratchSceneName),
        ["scratch claim"] = ("/api/scratch/cards/game/win", static player =>
        {
            player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
            player.Network.HoldOnTheWay("/api/scratch/cards/game/win", 9);
            player.Rub(rows: 1).Frames(2).Tap("Back");
        }, static player => player.Tap("PLAY"), StateTracker.ScratchSceneName),
        ["slot spin"] = (SlotSteps.PaidSpin, static player => LeaveSlotSpin(player, Prize.Coins, 25_000),
            static player => player.Tap("SLOTS"), StateTracker.SlotsSceneName),
        ["ticket buy"] = ("/api/raffle/tickets/buy", static player =>
        {
            player.OpenTicketShop(coins: 17_000).Network.HoldOnTheWay("/api/raffle/tickets/buy", 9);
            player.Tap("Buy 1 Ticket for 5,000").Frames(2).Press(Key.Back).Frames(2).Press(Key.Back);
        }, static player => player.Tap("RAFFLES"), StateTracker.RaffleSceneName),
        ["spinner spin"] = ("/api/spins/play", static player =>
        {
            player.EnterLobby(static account => (account.Coins, account.Today.FreeSpinnerSpins) = (20_000, 0)).Tap("SPINNER")
                .WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
            Rig(player, "/api/spins/play", "spinWonItem", "spinItemType", Prize.SpinnerSpins, 2);
            player.Network.HoldOnTheWay("/api/spins/play", 9);
            player.Tap("SpinButton").Frames(2).Press(Key.Back);
        }, static player => player.Tap("SPINNER"), StateTracker.SpinnerSceneName),

        // A deal's own play cannot be left, so the deal's counter is changed by another screen's play; the record that follows
        // the play sets it, as it sets the deal's count.
        ["deal spins won"] = (SlotSteps.PaidSpin, static player => LeaveSlotSpin(player, Prize.DealSpins, 5),
            static player => player.Wheel(187, 600, -10).Tap("REEEEL DEAL"), StateTracker.ReelDealSceneName),
    };

    /// <summary>Rigged to win: a draw that pays its stake back would leave the backend's books where the lobby's record has them.</summary>
    private static void LeaveSlotSpin(Player player, string prize, decimal amount)
    {
        player.OpenSlots(coins: 50_000).Network.HoldOnTheWay(SlotSteps.PaidSpin, 9);
        Rig(player, SlotSteps.PaidSpin, "", "wonType", prize, amount);
        player.Tap("Spin").Frames(2).Press(Key.Back);
    }

    [Fact]
    public void A_fetch_from_now_follows_the_one_under_way_and_shows_what_was_paid_since() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 10_000).WaitUntilAtRest().WaitFor("10,000");
        var asked = RecordsAsked(player);
        player.Network.Delay(MainApi.UserInfoApi, 4);
        MainApi.GetUserInfoAction();
        player.Backend.Inspect(static account => account.Coins += 5_000);
        var ended = 0;
        MainApi.FetchFromNow(() => ended++);

        player.Seconds(2);
        Assert.Equal(asked + 1, RecordsAsked(player));
        player.WaitUntil(() => ended > 0, "the fetch from now").WaitUntilAtRest();
        Assert.Equal(asked + 2, RecordsAsked(player));
        Assert.Equal(1, ended);
        player.AssertBooksAgree();
    });

    /// <summary>A quiet fetch from now asked during a full one follows it, and tells no screen of its own record.</summary>
    [Fact]
    public void A_quiet_fetch_from_now_follows_a_full_one_and_tells_no_screen() => Play(static player =>
    {
        player.EnterLobby().WaitUntilAtRest();
        var (asked, told) = (RecordsAsked(player), 0);
        MainApi.OnGotUserDataEvent += () => told++;
        player.Network.Delay(MainApi.UserInfoApi, 2);
        MainApi.GetUserInfoAction();
        var ended = 0;
        MainApi.FetchFromNow(() => ended++, quietly: true);
        player.WaitUntil(() => ended > 0, "the quiet fetch").WaitUntilAtRest();
        Assert.Equal((asked + 2, 1, 1), (RecordsAsked(player), told, ended));
    });

    /// <summary>The lobby's own refresh tells no screen of its record; a login meanwhile still has one of its own.</summary>
    [Fact]
    public void A_login_during_the_lobbys_refresh_is_told_of_its_record() => Play(static player =>
    {
        player.OpenSlots(coins: 20_000);
        player.Network.Answer(MainApi.UserInfoApi, """{"error":"invalid_token"}""", 401);
        var told = 0;
        MainApi.OnGotUserDataEvent += () => told++;
        player.Tap("Back").WaitForLobby().WaitUntilAtRest().Seconds(8);
        Assert.False(Screen.Shows("We could not log you in"), "The login's record went unnoticed.");
        Assert.True(told > 0, "No screen was told of a record.");
        player.AssertBooksAgree();
    });

    /// <summary>The lobby tells the backend that it is open as it asks for its record; that answer changes nothing of the books.</summary>
    [Fact]
    public void A_lobby_visit_takes_its_record_without_waiting_for_the_lobbys_other_answers() => Play(static player =>
    {
        player.EnterLobby().Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        player.Network.Delay("/api/users/context", 3);
        player.Press(Key.Back).WaitForLobby().Seconds(5).WaitUntilAtRest();
        Assert.Equal(asked + 1, player.Network.To(MainApi.UserInfoApi).Count);
        player.AssertBooksAgree();
    });

    [Fact]
    public void The_lobbys_refresh_on_coming_back_from_a_game_undoes_no_prize_that_landed_before_it_came() => Play(static player =>
    {
        player.EnterLobby().OpenCard(new Prize("LEVEL_16", Prize.Coins, 2_000)).Rub(rows: 1).Seconds(0.5);
        player.Network.Delay(MainApi.UserInfoApi, 9);
        player.Tap("Back").WaitForLobby();
        Assert.True(player.Network.HoldsAnAnswerBack, "The lobby's record came at once.");

        player.Tap("Earn").WaitFor("30,000").Tap("WATCH").Tap("Close ad").WaitFor("YOU WON").Tap("OK");
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the lobby's record").WaitUntilAtRest().Seconds(1);
        player.AssertBooksAgree();
        Assert.Equal(22_000, player.Backend.Inspect().Coins);
    });

    [Fact]
    public void A_prize_shown_while_its_claim_waits_for_a_new_login_is_not_undone_by_the_logins_record() => Play(static player =>
    {
        player.EnterLobby().OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
        player.Network.Answer("/api/scratch/cards/game/win", """{"error":"invalid_token"}""", 401);
        player.Network.Delay(MainApi.UserInfoApi, 5);

        // The login's record lacks the claim, whose copy is still to be answered: it is shown with the labels held.
        var (landed, lowest) = (false, long.MaxValue);
        var step = player.Step;
        player.Step = () =>
        {
            step();
            if (Scenes.Find<UserBalance>()?.tokenField is { Object.ActiveInHierarchy: true } label
                && long.TryParse(label.PlainText, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture, out var coins))
            {
                landed |= coins == 10_000;
                lowest = landed ? Math.Min(lowest, coins) : lowest;
            }
        };
        player.Rub(rows: 1).Rub().WaitForCard();
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the login's record").WaitUntilAtRest().Seconds(1);
        Assert.True(landed && lowest == 10_000, $"The coins dropped to {lowest:N0} after the prize had landed.");
        Assert.Equal(2, player.Network.To("/api/scratch/cards/game/win").Count);
        player.AssertBooksAgree();
        Assert.Equal(10_000, player.Backend.Inspect().Coins);
    });

    /// <summary>A claim refused for its token keeps its place however long the new login's record takes, and its copy is in the books.</summary>
    [Fact]
    public void A_claim_kept_for_a_slow_new_login_is_in_the_books_when_its_copy_is_answered() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
        player.Network.Answer("/api/scratch/cards/game/win", """{"error":"invalid_token"}""", 401);
        player.Network.Lose(MainApi.UserInfoApi);
        player.Rub(rows: 1).Rub().WaitFor("Cannot reach the server").Seconds(31);
        player.Tap(Screen.Locate("Close") is null ? "OK" : "Close");
        player.WaitUntil(() => player.Network.To("/api/scratch/cards/game/win").Count == 2, "the claim's copy")
            .Seconds(3).WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Equal(60_000, player.Backend.Inspect().Coins);
        player.AssertBooksAgree();
    });

    /// <summary>
    /// A claim refused for its token keeps its place among the open exchanges until its copy is sent; when the new login fails
    /// and the lobby gives the lost requests up, that place is given up with them, and the lobby's record stands.
    /// </summary>
    [Fact]
    public void A_claim_kept_for_a_new_login_that_fails_is_given_up_in_the_lobby() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
        player.Network.Answer("/api/scratch/cards/game/win", """{"error":"invalid_token"}""", 401);
        player.Network.Lose("/api/oauth/token/refresh");
        player.Rub(rows: 1).Rub().WaitFor("Cannot reach the server");
        Assert.True(UserData.AwaitsAnyAnswer, "The claim's place was not kept for its copy.");
        player.Tap("OK").WaitForLobby().Seconds(2).WaitUntilAtRest();
        Assert.False(UserData.AwaitsAnyAnswer, "The claim's place outlived the lost requests.");
        Assert.False(UserData.IsSettlingBooks, "The labels are held for a copy that will never be sent.");
        Assert.Single(player.Network.To("/api/scratch/cards/game/win"));
        player.AssertBooksAgree();
    });

    /// <summary>
    /// A claim refused for its token lands its prize while the new login's record is held back, and the game is then
    /// minimised for longer than any answer takes: the record, sent before the prize landed, is followed by one that is shown
    /// with the labels held, as the copy is still to be sent, and the record read once the copy is answered is the books.
    /// </summary>
    [Fact]
    public void A_claim_kept_while_the_game_is_minimised_is_in_the_books_when_its_copy_is_answered() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
        player.Network.Answer("/api/scratch/cards/game/win", """{"error":"invalid_token"}""", 401);
        player.Network.Delay(MainApi.UserInfoApi, 8);
        player.Rub(rows: 1).Rub().WaitFor("60,000");
        Assert.True(player.Network.HoldsAnAnswerBack, "The new login's record came before the prize landed.");
        player.Pause(30);
        player.WaitUntil(() => player.Network.To("/api/scratch/cards/game/win").Count == 2, "the claim's copy")
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Equal(60_000, player.Backend.Inspect().Coins);
        player.AssertBooksAgree();
    });

    /// <summary>An owed record is tried three times, 3 s apart, and asked for again as soon as the backend next answers.</summary>
    [Fact]
    public void An_owed_record_is_tried_3_s_apart_and_again_on_the_backends_next_answer() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 10_000).WaitUntilAtRest().WaitFor("10,000");
        player.Backend.Inspect(static account => account.Coins += 7_000);
        for (var i = 0; i < 3; i++)
        {
            player.Network.Lose(MainApi.UserInfoApi);
        }

        var asked = new List<double>();
        player.Network.Sending += sent =>
        {
            if (sent.Path == MainApi.UserInfoApi)
            {
                asked.Add(Time.Realtime);
            }
        };
        UserData.SettleBooks();
        player.WaitUntil(() => asked.Count == 3, "the settle's tries").Seconds(8);
        Assert.Equal(3, asked.Count);
        Assert.All(asked.Zip(asked.Skip(1)), static pair => Assert.InRange(pair.Second - pair.First, 2.9, 4));

        // Any answer of the backend shows that it can be reached again.
        var client = Scenes.Find<MainApi>()!;
        client.StartRoutine(client.IE_GetRequest("/api/slots/status", null));
        player.Seconds(2);
        Assert.Equal(4, asked.Count);
        Assert.False(UserData.IsSettlingBooks, "The books were not settled by the record asked for on the next answer.");
        while (Screen.Locate("Close") is not null)
        {
            player.Tap("Close");
        }

        player.WaitUntilAtRest().AssertBooksAgree();
    });
}
