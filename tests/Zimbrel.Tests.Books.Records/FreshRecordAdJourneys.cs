/*
 * Takes prizes paid for videos and offers and replays each one with a fresh record arriving at
 * different moments around it. A table holds, under a plain name, the steps that reach the prize,
 * the request involved, the steps that claim and finish it, and the account reading that must come
 * out. Rows turns the table into pairs of place and point, and the single theory looks the place
 * up again and hands it to CreditWithFreshRecord, which drives the player. The scratch triple
 * alone needs a helper to finish, since its round can end in two ways.
 */
using Zimbrel.Backend;
using Zimbrel.Scratch;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>The prizes of videos and offers count once, whenever a fresh record arrives around their grant.</summary>
public sealed class FreshRecordAdJourneys
{
    /// <summary>
    /// The keys double as test arguments, so renaming one renames its cases. The reading and the
    /// expected value must have the same shape: the daily drop reads coins and both free-spin
    /// counts as one tuple, and so expects (5,000, 13, 7).
    /// </summary>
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
                // The step before has put 7,000 coins straight into the backend's account, and
                // this call reports the same sum to the client. The two amounts must stay equal,
                // or the label and the account would differ for a reason that has nothing to do
                // with the record.
                FyberOWController.Instance.OnGettingCurrency(7_000);
                player.WaitFor("7,000");
            },
            static player => player.Tap("OK"), static account => account.Coins, 7_000),
        ["earn coins"] = new(
            static player => player.EnterLobby().Tap("Earn").WaitFor("30,000"), EarnCoins.RewardsApi,
            static player => player.Tap("WATCH").Tap("Close ad"), static player => player.WaitFor("YOU WON"),
            static player => player.Tap("OK"), static account => account.Coins, 20_000),
        ["daily drop"] = new(
            static player => player.EnterLobby(), MainApi.PromotionApi,
            static player => player.Tap("Daily drop").Tap("WATCH & CLAIM").Tap("Close ad"), None, None,
            static account => (account.Coins, account.Today.FreeSlotSpins, account.Today.FreeSpinnerSpins), (5_000, 13, 7), OutlastsTimeOut: true),
        ["scratch triple"] = new(
            static player => player.EnterLobby().OpenCard(new Prize("LEVEL_11", Prize.Coins, 5_000)).Rub().WaitFor("TRIPLE IT"),
            "/api/ad/impression/callbacks", static player => player.Tap("TRIPLE IT").Tap("Close ad"), None,
            static player => FinishCard(player), static account => account.Coins, 15_000, HeldSeconds: 20),
    };

    /// <summary>
    /// A new entry in the table gets its cases from here without a test of its own.
    /// </summary>
    public static TheoryData<string, string> Cases => Rows(Places);

    /// <summary>
    /// A report held past its time-out ends in an error, and the record asked for beside it waits for that end, as the backend
    /// may have paid; the error leads to the lobby.
    /// </summary>
    private static void FinishCard(Player player)
    {
        // Either ending satisfies the wait; waiting for the card alone would hang when the report
        // has failed. A loaded card counts only once WinLoaded is false.
        player.WaitUntil(static () => ExceptionsSystem.Instance.MessageState || (ScratchApi.CardLoaded && !ScratchApi.WinLoaded), "the card or the error");
        if (ExceptionsSystem.Instance.MessageState)
        {
            // The error has to be closed first, as the lobby comes only after its OK.
            player.Tap("OK").WaitForLobby();
        }
        else
        {
            player.WaitForCard();
        }
    }

    /// <summary>
    /// Only strings travel as test data, and the entry with its delegates is fetched inside the
    /// run. The lambda is static and captures nothing, so both arguments reach it through the
    /// tuple.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_grant_counts_the_prize_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));
}
