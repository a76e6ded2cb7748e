using System.Globalization;
using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>
/// How the books settle once a prize has left them in doubt: which record ends the hold on the labels, and what the labels
/// show meanwhile and as a prize lands.
/// </summary>
public sealed class SettleJourneys
{
    private const string SpinApi = "/api/users/reward/spin";

    private const string FreeTicketApi = "/api/raffle/free/tickets";

    /// <summary>
    /// The daily wheel's spin, sent again after its answer was lost, is the same prize as the first: a record fetched between
    /// the two already holds the coins that the first one paid beside the cash, so they are not counted onto it again.
    /// </summary>
    [Fact]
    public void The_coins_beside_a_cash_prize_never_show_twice_when_the_spin_is_sent_again_after_a_record() => Play(static player =>
    {
        player.Network.Lose(SpinApi, afterBackendActed: true);
        player.EnterLobby(static account =>
        {
            (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (7, 6, true);
            account.Cents = 50;
        });
        player.WaitFor("DAY 7").Tap("CLAIM").Tap("SPIN").Tap("Close");
        MainApi.GetUserInfoAction();
        player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitFor("25,000");

        var coins = player.WatchCoins();
        player.Tap("SPIN").WaitFor("0.5$").Tap("AWESOME").WaitUntilSettled().AssertBooksAgree();
        Assert.Equal((25_000, 2), (player.Backend.Inspect().Coins, player.Network.To(SpinApi).Count));
        Assert.True(coins.Highest <= 25_000, $"The coins showed {coins.Highest:N0} on the way to the backend's 25,000.");
    });

    /// <summary>
    /// A get that credits, refused for its token, keeps its place among the open exchanges for the copy sent after the new
    /// login: the login's record, which lacks the credit, is shown with the labels held, and a record asked for once the copy
    /// has been answered is the books.
    /// </summary>
    [Theory]
    [InlineData(FreeTicketApi)]
    [InlineData(SpinApi)]
    public void A_get_that_credits_refused_for_its_token_is_in_the_books_once_its_copy_is_answered(string path) =>
        Play(path, static (player, path) =>
        {
            if (path == FreeTicketApi)
            {
                player.OpenRaffles(static account => account.Coins = 10_000);
            }
            else
            {
                player.EnterLobby(static account =>
                {
                    (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (7, 6, true);
                    (account.Coins, account.Cents) = (10_000, 50);
                });
                player.WaitFor("DAY 7").Tap("CLAIM");
            }

            player.Network.Answer(path, """{"error":"invalid_token"}""", 401);
            player.Network.Delay(path, 3);
            _ = path == FreeTicketApi ? player.TapRow("daily") : player.Tap("SPIN");
            player.WaitUntil(() => player.Network.To(path).Count == 2, "the copy");
            Assert.True(UserData.AwaitsAnyAnswer, "The copy's place among the open exchanges was not kept.");
            Assert.True(UserData.IsSettlingBooks, "The new login's record, which lacks the credit, was taken for the books.");

            var afterCopy = 0;
            player.Network.Sending += sent => afterCopy += sent.Path == MainApi.UserInfoApi && !player.Network.HoldsAnAnswerBack ? 1 : 0;
            player.WaitUntil(static () => !UserData.AwaitsAnyAnswer, "the copy's answer").Frames(1)
                .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record");
            Assert.True(afterCopy > 0, "No record was asked for once the copy was answered.");
            Assert.False(UserData.IsSettlingBooks, "The labels are still held.");

            var account = player.Backend.Inspect();
            if (path == FreeTicketApi)
            {
                var daily = UserData.UiUserInfo!.userRaffles!.rafflesInfo!.Single(static raffle => raffle.raffleType == "daily");
                Assert.Equal((1, 1), (account.Raffles["daily"].Tickets, daily.countTickets));
            }
            else
            {
                Assert.Equal(35_000, account.Coins);
                player.WaitFor("0.5$").Tap("AWESOME").WaitUntilSettled();
            }

            player.AssertBooksAgree();
            Assert.Equal(2, player.Network.To(path).Count);
        });

    /// <summary>
    /// A cash win counts up on the cash label from the cash shown, however many coins there are beside it, and lands on the
    /// record of its claim without one of its own.
    /// </summary>
    [Fact]
    public void A_cash_win_counts_up_from_the_cash_shown() => Play(static player =>
    {
        player.EnterLobby(static account => (account.Coins, account.Cents) = (50_000, 100)).OpenCard(new Prize("LEVEL_4", Prize.Cash, 1));
        var (asked, highest) = (player.Network.To(MainApi.UserInfoApi).Count, 0.0);
        var step = player.Step;
        player.Step = () =>
        {
            step();
            if (Scenes.Find<UserBalance>()?.balanceField is { Object.ActiveInHierarchy: true } label
                && double.TryParse(label.PlainText, NumberStyles.Number, CultureInfo.InvariantCulture, out var cash))
            {
                highest = Math.Max(highest, cash);
            }
        };

        player.Rub(rows: 1).Rub().WaitForCard().WaitUntilAtRest();
        Assert.Equal((200, asked), (player.Backend.Inspect().Cents, player.Network.To(MainApi.UserInfoApi).Count));
        player.AssertBooksAgree();
        Assert.True(highest <= 2, $"The cash counted up to {highest:N2} on its way to 2.00.");
    });

    /// <summary>
    /// A settle whose tries were all lost is ended by a record fetched once the offer wall's claim, whose answer never came,
    /// may no longer be acted on: the one that the offer wall fetches after its time-out does not stand, as the claim's
    /// outcome is still unknown, and the one asked for once the window after the time-out has closed is the books, which
    /// the labels show, though closing the errors asks for nothing more.
    /// </summary>
    [Fact]
    public void A_record_fetched_after_a_lost_offer_claim_ends_a_settle_whose_tries_were_lost() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 10_000).WaitUntilAtRest().WaitFor("10,000");
        player.Backend.Inspect(static account => account.OfferCoinsDue = 6_000);
        player.Network.Swallow("/api/fyber/reward");
        MainApi.GetUserInfoAction();
        player.WaitUntil(() => player.Network.To("/api/fyber/reward").Count == 1, "the offers' claim")
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record");

        // Coins paid at a moment the game cannot know, whose settle cannot be had while the claim is on its way.
        player.Backend.Inspect(static account => account.Coins += 7_000);
        for (var i = 0; i < 3; i++)
        {
            player.Network.Lose(MainApi.UserInfoApi);
        }

        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        UserData.SettleBooks();
        player.WaitUntil(() => player.Network.To(MainApi.UserInfoApi).Count == asked + 5, "the record after the claim's window")
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "its answer");
        while (Screen.Locate("Close") is not null)
        {
            player.Tap("Close");
        }

        player.WaitUntilAtRest().Seconds(1);
        Assert.False(UserData.IsSettlingBooks, "The labels are still held.");
        Assert.Equal((17_000, asked + 5), (player.Backend.Inspect().Coins, player.Network.To(MainApi.UserInfoApi).Count));
        player.AssertBooksAgree();
    });
}
