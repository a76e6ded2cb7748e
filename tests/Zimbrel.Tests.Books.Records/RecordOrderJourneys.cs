using Zimbrel.Backend;
using Zimbrel.Slots;
using static Zimbrel.Tests.Sandbox;

namespace Zimbrel.Tests;

/// <summary>Which user record stands for the books, and how they are asked for again when none can be had.</summary>
public sealed class RecordOrderJourneys
{
    private static int RecordsAsked(Player player) => player.Network.To(MainApi.UserInfoApi).Count;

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

    /// <summary>
    /// The backend pays a raffle win as it hands out the record that announces it, once. A record that is not the books
    /// keeps its win for the record that follows, which holds its cash, so the cash never dips below what was paid.
    /// </summary>
    [Fact]
    public void A_win_in_a_record_that_is_not_the_books_is_announced_with_the_one_that_follows() => Play(static player =>
    {
        player.EnterLobby(static account => account.Cents = 100).WaitUntilAtRest().WaitFor("1.00");
        var lowest = double.MaxValue;
        var step = player.Step;
        player.Step = () =>
        {
            step();
            if (Scenes.Find<UserBalance>()?.balanceField is { Object.ActiveInHierarchy: true } label
                && double.TryParse(label.PlainText, System.Globalization.CultureInfo.InvariantCulture, out var cash))
            {
                lowest = Math.Min(lowest, cash);
            }
        };

        player.Backend.Inspect(static account => account.Raffles.UnpaidWins.Add(new RaffleWin("daily", Time.UtcNow.AddDays(-1))));
        player.Network.Delay(MainApi.UserInfoApi, 4);
        MainApi.GetUserInfoAction();
        player.Seconds(1);
        UserData.BooksChanged();
        player.WaitFor("You have won").Tap("OK").WaitUntilSettled().AssertBooksAgree();
        Assert.True(lowest >= 1, $"The cash dipped to {lowest:0.00}.");
    });

    /// <summary>An offer's coins, paid at a moment the game cannot know, always have the books settled.</summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void A_settle_tries_three_times_and_once_more_when_the_error_is_closed(int lost, int asks) =>
        Play((lost, asks), static (player, test) =>
        {
            player.EnterLobby(static account => account.Coins = 10_000).WaitUntilAtRest().WaitFor("10,000");
            player.Backend.Inspect(static account => account.Coins += 7_000);
            for (var i = 0; i < test.lost; i++)
            {
                player.Network.Lose(MainApi.UserInfoApi);
            }

            var asked = RecordsAsked(player);
            FyberOWController.Instance.OnGettingCurrency(7_000);
            player.WaitFor("7,000").Tap("OK");
            player.WaitUntil(() => RecordsAsked(player) > asked, "the settle's first try")
                .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the settle's last try").Seconds(8);
            Assert.Equal(asked + Math.Min(test.lost + 1, 3), RecordsAsked(player));

            while (Screen.Locate("Close") is not null)
            {
                player.Tap("Close");
            }

            player.WaitUntilAtRest().Seconds(1);
            Assert.Equal(asked + test.asks, RecordsAsked(player));
            Assert.False(UserData.IsSettlingBooks);
            player.AssertBooksAgree();
        });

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

    /// <summary>A refused play's stake comes back on the labels, as its spend went off them, whatever a settle holds.</summary>
    [Theory]
    [InlineData("slots")]
    [InlineData("spinner")]
    public void A_stake_given_back_while_the_books_settle_shows_on_the_labels(string game) => Play(game, static (player, game) =>
    {
        var (path, control) = game == "slots" ? (SlotSteps.PaidSpin, "Spin") : ("/api/spins/play", "SpinButton");
        if (game == "slots")
        {
            player.OpenSlots(coins: 50_000);
        }
        else
        {
            player.EnterLobby(static account => (account.Coins, account.Today.FreeSpinnerSpins) = (50_000, 0))
                .Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
        }

        player.Network.Delay(MainApi.UserInfoApi, 8);
        UserData.Grant.Unsure().SettleIfReplaced();
        player.Network.Refuse(path);
        var bar = Scenes.Find<UserBalance>()!.tokenField!;
        player.Frames(5).Tap(control).WaitFor("Not now.").Seconds(1.5);
        Assert.True(UserData.IsSettlingBooks, "The books settled before the refusal.");
        Assert.Equal("50,000", bar.PlainText);
        player.WaitUntil(static () => !UserData.IsSettlingBooks, "the settled books").WaitUntilAtRest().AssertBooksAgree();
    });

    [Fact]
    public void A_spend_while_the_books_settle_counts_down_on_the_labels() => Play(static player =>
    {
        player.OpenSlots(coins: 50_000);
        player.Network.Delay(MainApi.UserInfoApi, 8);
        UserData.Grant.Unsure().SettleIfReplaced();
        var bar = Scenes.Find<UserBalance>()!.tokenField!;
        player.Frames(5).Tap("Spin").Seconds(1.5);
        Assert.True(UserData.IsSettlingBooks, "The books settled before the spin.");
        Assert.Equal(UserData.ChangeTokensTextField(50_000 - SlotMachineController.Bet), bar.PlainText);
        player.WaitUntil(static () => !UserData.IsSettlingBooks, "the settled books").WaitUntilAtRest().AssertBooksAgree();
    });
}
