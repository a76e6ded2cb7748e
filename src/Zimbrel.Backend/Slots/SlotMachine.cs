/*
 * Runs the slot machine's paid, free and ad spins and reports what is left of them today. Each
 * kind takes one from its own counter through OneFewer, then Play draws, adjusts and credits the
 * prize, and Answer describes it. Paid alone takes a bet, and only its losses feed the shared
 * jackpot. Play may pay out the jackpot for all three kinds.
 */
using System.Text.Json.Nodes;

namespace Zimbrel.Backend;

/// <summary>The slot machine. Once the day's paid and free spins are used up, it cools down until the next day.</summary>
internal static class SlotMachine
{
    /// <summary>The bet for which the pay table is written, and at which free spins are played.</summary>
    private const int TableBet = 5000;

    private static readonly int[] Bets = [50, 100, 500, 1000, 2500, 5000, 7500, 10000];

    /// <summary>The client's countdown to the next ad spin shows no hours.</summary>
    private static readonly TimeSpan AdSpinNotice = TimeSpan.FromHours(1);

    /// <summary>
    /// The time to the next free spin is given only when the ad spins are used up and under an hour
    /// of the day is left: with 40 minutes left it is 2,400,000, with two hours 0.
    /// </summary>
    public static object Status(Call call)
    {
        var (today, dayLeft) = (call.Account.Today, call.MillisecondsToNextDay);
        // Ad spins do not count here, so the machine can show as unavailable while some remain.
        var playable = today.PaidSlotSpins + today.FreeSlotSpins > 0;
        return new
        {
            slotAvailable = playable,
            spinsAvailable = playable,
            jackPot = Jackpot.Of(call),
            timeToNextFreeSpin = today.AdSlotSpins == 0 && dayLeft < AdSpinNotice.TotalMilliseconds ? dayLeft : 0,
            nextGame = dayLeft,
            spinsExpireIn = dayLeft,
            formatAd = "",
            countOfSpins = today.SlotPlays,
            countOfUsedSpins = today.SlotPlays,
            countOfSpinsAvailable = today.PaidSlotSpins,
            countOfFreeSpinsAvailable = today.FreeSlotSpins,
            countOfAdSpinsAvailable = today.AdSlotSpins,
        };
    }

    /// <summary>
    /// Amounts are listed as the table has them, for a bet of 5000, and the losing rows are left
    /// out.
    /// </summary>
    public static object Items(Call _) => new
    {
        slotItems = PayTables.Slots.Rows.Select(static row => row.Prize).Where(static prize => prize != Prize.None)
            .Select(static prize => new { itemType = prize.Symbol, wonType = prize.Kind, wonAmount = prize.Amount }),
    };

    public static object Paid(Call call)
    {
        var (account, bet) = (call.Account, call.Body<Stake>().Bet);
        // The fixed list also keeps out zero and negative bets; a negative one would add coins
        // when subtracted.
        if (!Bets.Contains(bet))
        {
            throw new Refusal("unknown_bet", "This bet is not on offer.");
        }

        account.Today.PaidSlotSpins = OneFewer(account.Today.PaidSlotSpins, "The slots is cooling down, come back later for more spins!");
        // The bet is taken before Play credits a prize, so winnings cannot help to pay for the
        // spin that won them.
        account.Coins = account.Coins >= bet ? account.Coins - bet : throw new Refusal("no_coins", "You do not have enough coins.", 409);
        var prize = Play(call, bet);
        if (prize == Prize.None)
        {
            Jackpot.Feed(call);
        }

        return Answer(call, prize);
    }

    public static object Free(Call call)
    {
        call.Account.Today.FreeSlotSpins = OneFewer(call.Account.Today.FreeSlotSpins, "You have no free spins left.");
        return Answer(call, Play(call, TableBet));
    }

    public static object ForAd(Call call)
    {
        call.Account.Today.AdSlotSpins = OneFewer(call.Account.Today.AdSlotSpins, "More free spins available tomorrow");
        return Answer(call, Play(call, TableBet));
    }

    /// <summary>
    /// No spin counter changes here; ForAd takes the ad spin in a call of its own.
    /// </summary>
    public static object AdWatched(Call call) => Events.Record(call, [new JsonObject { ["eventType"] = "slots_ad_watched" }]);

    /// <summary>
    /// Returns the new count for the caller to store, and throws at zero, so a counter never goes
    /// below it.
    /// </summary>
    private static int OneFewer(int spins, string otherwise) => spins > 0 ? spins - 1 : throw new Refusal("no_spins", otherwise, 409);

    /// <summary>Draws and credits a prize. Coin prizes follow the bet; the jackpot and every other kind do not.</summary>
    private static Prize Play(Call call, int bet)
    {
        var drawn = PayTables.Slots.Draw(call.Random);
        // The jackpot case comes first so that its amount is not scaled by the bet, whatever its
        // kind. PayOut also lowers the pot: from 1,250,000 it pays 125,000 and leaves 1,125,000.
        // An ordinary prize of 1000 coins becomes 100 at a bet of 500 and 2000 at 10,000.
        var prize = drawn switch
        {
            { Symbol: Jackpot.Symbol } => drawn with { Amount = Jackpot.PayOut(call) },
            { Kind: Prize.Coins } => drawn with { Amount = drawn.Amount * bet / TableBet },
            _ => drawn,
        };
        call.Account.Today.SlotPlays++;
        call.Account.Credit(prize);
        return prize;
    }

    /// <summary>
    /// Must follow Play, since the user record is built here and should include the credited prize.
    /// The amount is repeated as wonCoins for coin prizes only.
    /// </summary>
    private static object Answer(Call call, Prize prize) => new
    {
        itemType = prize.Symbol,
        wonType = prize.Kind,
        wonAmount = prize.Amount,
        wonCoins = prize.Kind == Prize.Coins ? (int)prize.Amount : 0,
        expireIn = call.MillisecondsToNextDay,
        user = UserRecord.Of(call),
    };

    private sealed record Stake(int Bet);
}
