using Zimbrel.Backend;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>
/// The raffles' tickets and wins, and the leaderboard's prize, which a record brings as it brings a raffle win: each counts
/// once, whenever a fresh record arrives around it, and a win comes even when the record that brings it is not the books.
/// </summary>
public sealed class RaffleAndLeaderboardRecordJourneys
{
    /// <summary>The wins that a record brings.</summary>
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["leaderboard prize"] = new(
            static player => player.EnterLobby(static account => account.UnpaidLeaderboardWins.Add(new LeaderboardWin(account.Joined.AddDays(-1), 123_456)))
                .WaitFor("you had highest tokens earned!"),
            null, None, static player => player.Tap("COLLECT"), None, static account => account.Cents, null),
        ["raffle win"] = new(
            static player => player.EnterLobby(static account => account.Raffles.UnpaidWins.Add(new RaffleWin("daily", Time.UtcNow.AddDays(-1))))
                .WaitFor("You have won"),
            null, None, static player => player.Tap("OK"), None, static account => account.Cents, null),
    };

    /// <summary>Stakes that win nothing, and so have no flight: a record asked for while they are charged must not undo them.</summary>
    private static readonly Dictionary<string, CreditPlace> Stakes = new()
    {
        ["raffle tickets"] = new(
            static player => player.OpenTicketShop(coins: 17_000), "/api/raffle/tickets/buy",
            static player => player.Tap("Buy 1 Ticket for 5,000"), None, static player => player.Tap("No thanks"),
            static account => account.Coins, 12_000, Flies: false),
    };

    public static TheoryData<string, string> Cases => Rows(Places);

    public static TheoryData<string, string> StakeCases => Rows(Stakes, [AnswerHeld, .. AskedBefore]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_grant_counts_the_prize_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));

    [Theory]
    [MemberData(nameof(StakeCases))]
    public void A_fresh_record_around_a_stake_charges_it_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Stakes[test.place], test.point));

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

    /// <summary>A stale record holds a raffle win for the record that follows; that one is owed, and asked for again when it is lost.</summary>
    [Fact]
    public void A_win_held_by_a_stale_record_comes_even_when_the_follow_up_is_lost() => Play(static player =>
    {
        player.EnterLobby(static account => account.Cents = 100).WaitUntilAtRest().WaitFor("1.00");
        player.Backend.Inspect(static account => account.Raffles.UnpaidWins.Add(new RaffleWin("daily", Time.UtcNow.AddDays(-1))));
        player.Network.Delay(MainApi.UserInfoApi, 2);
        player.Network.Lose(MainApi.UserInfoApi);
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        MainApi.GetUserInfoAction();
        player.Seconds(1);
        UserData.BooksChanged();
        player.WaitUntil(() => player.Network.To(MainApi.UserInfoApi).Count >= asked + 3, "a record after the lost one").Seconds(1);
        while (Screen.Locate("Close") is not null)
        {
            player.Tap("Close");
        }

        player.WaitFor("You have won").Tap("OK").WaitUntilSettled().AssertBooksAgree();
    });

    private static readonly PlayOnItsWay TicketBuy = new(
        static player => player.WithBooks(static account =>
        {
            account.Coins = 17_000;
            account.Today.FreeTicketsClaimed.Add("daily");
        }).GoToRaffles().TapRow("daily"),
        "/api/raffle/tickets/buy", static player => player.Tap("Buy 1 Ticket for 5,000"),
        static player => player.Frames(2).Press(Key.Back).Frames(2).Press(Key.Back), static account => account.Coins, 12_000);

    /// <summary>The buy reaches the backend after the client has stopped waiting for it; its charge and ticket come into the books all the same.</summary>
    [Theory]
    [MemberData(nameof(OnTheWaySteps.PastTimeOut), MemberType = typeof(OnTheWaySteps))]
    public void A_ticket_bought_past_its_time_out_comes_into_the_books(double seconds, bool leaves) =>
        Play((seconds, leaves), static (player, test) => player.EnterLobby().PlayHeldOnItsWay(TicketBuy, test.seconds, test.leaves));

    [Theory]
    [MemberData(nameof(OnTheWaySteps.AcrossNewLogin), MemberType = typeof(OnTheWaySteps))]
    public void A_ticket_bought_as_a_member_logs_out_and_in_comes_into_the_books(double seconds) =>
        Play(seconds, static (player, seconds) => player.EnterLobbyAsMember().PlayAcrossNewLogin(TicketBuy, seconds));
}
