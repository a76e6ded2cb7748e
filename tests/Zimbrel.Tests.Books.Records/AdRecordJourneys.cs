using Zimbrel.Backend;
using Zimbrel.Scratch;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>
/// The prizes of videos and offers count once, whenever a fresh record arrives around their grant, and an offer's coins,
/// paid at a moment the game cannot know, are settled however many records are lost.
/// </summary>
public sealed class AdRecordJourneys
{
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["offerwall reward"] = new(
            static player => player.EnterLobby().Tap("Earn").Tap("SPECIAL OFFERS").Tap("Lucky quiz").Tap("Three").Tap("Four").Tap("Seven")
                .Tap("A horse").WaitFor("DONE"),
            "/api/fyber/reward", static player => player.Tap("Close offers"), static player => player.WaitFor("10000"),
            static player => player.Tap("OK"), static account => account.Coins, 10_000, OutlastsTimeOut: true),
        ["offerwall currency"] = new(
            static player => player.EnterLobby(), null, static player => player.Backend.Inspect(static account => account.Coins += 7_000),
            static player =>
            {
                FyberOWController.Instance.OnGettingCurrency(7_000);
                player.WaitFor("7,000");
            },
            static player => player.Tap("OK"), static account => account.Coins, 7_000),
        ["earn coins"] = new(
            static player => player.EnterLobby().Tap("Earn").WaitFor("30,000"), EarnCoins.RewardsApi,
            static player => player.Tap("WATCH").Tap("Close ad"), static player => player.WaitFor("YOU WON"),
            static player => player.Tap("OK"), static account => account.Coins, 20_000),
        ["scratch triple"] = new(
            static player => player.EnterLobby().OpenCard(new Prize("LEVEL_11", Prize.Coins, 5_000)).Rub().WaitFor("TRIPLE IT"),
            "/api/ad/impression/callbacks", static player => player.Tap("TRIPLE IT").Tap("Close ad"), None,
            static player => FinishCard(player), static account => account.Coins, 15_000, HeldSeconds: 20),
    };

    public static TheoryData<string, string> Cases => Rows(Places);

    /// <summary>
    /// A report held past its time-out ends in an error, and the record asked for beside it waits for that end, as the backend
    /// may have paid; the error leads to the lobby.
    /// </summary>
    private static void FinishCard(Player player)
    {
        player.WaitUntil(static () => ExceptionsSystem.Instance.MessageState || (ScratchApi.CardLoaded && !ScratchApi.WinLoaded), "the card or the error");
        if (ExceptionsSystem.Instance.MessageState)
        {
            player.Tap("OK").WaitForLobby();
        }
        else
        {
            player.WaitForCard();
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_grant_counts_the_prize_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));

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

    /// <summary>
    /// The claim of the offers' coins is answered lost after the backend has paid, and then the records that follow are
    /// lost: the record after the claim is owed, and asked for until one stands.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_offer_claim_whose_answer_and_next_records_are_lost_is_in_the_books(int recordsLost) =>
        Play(recordsLost, static (player, lost) =>
        {
            player.EnterLobby(static account => account.Coins = 10_000).Tap("Earn").Tap("SPECIAL OFFERS").Tap("Lucky quiz")
                .Tap("Three").Tap("Four").Tap("Seven").Tap("A horse").WaitFor("DONE");
            player.Network.Lose("/api/fyber/reward", afterBackendActed: true);
            player.Network.Sending += sent =>
            {
                // The records after the claim's, not the one that leads to it.
                if (sent.Path == "/api/fyber/reward")
                {
                    for (var i = 0; i < lost; i++)
                    {
                        player.Network.Lose(MainApi.UserInfoApi);
                    }
                }
            };

            var asked = RecordsAsked(player);
            player.Tap("Close offers").WaitUntil(static () => ExceptionsSystem.Instance.MessageState, "the claim's error").Seconds(8);
            while (Screen.Locate("Close") is not null)
            {
                player.Tap("Close");
            }

            player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest().Seconds(1);
            Assert.Equal(20_000, player.Backend.Inspect().Coins);
            player.AssertBooksAgree();
            Assert.True(RecordsAsked(player) > asked + 1 + lost, "Fewer records were lost than meant.");
            Assert.Single(player.Network.To("/api/fyber/reward"));
            Assert.False(UserData.IsSettlingBooks, "The labels are held although a record stands.");
        });

    /// <summary>The record asked for as the offer wall closes leads to the claim of its coins: lost, it is asked for again.</summary>
    [Fact]
    public void The_record_after_the_offer_wall_is_owed_when_lost() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 10_000).Tap("Earn").Tap("SPECIAL OFFERS").Tap("Lucky quiz")
            .Tap("Three").Tap("Four").Tap("Seven").Tap("A horse").WaitFor("DONE");
        player.Network.Lose(MainApi.UserInfoApi);
        player.Tap("Close offers").WaitUntil(static () => ExceptionsSystem.Instance.MessageState, "the record's error").Tap("Close");
        player.WaitFor("10000").Tap("OK").WaitUntilSettled();
        Assert.Equal(20_000, player.Backend.Inspect().Coins);
        Assert.Single(player.Network.To("/api/fyber/reward"));
        player.AssertBooksAgree();
    });
}
