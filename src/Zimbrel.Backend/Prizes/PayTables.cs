/*
 * Holds the odds and prizes that the games publish and draw from, one PayTable for each game. Each
 * row reads symbol, kind, amount and "one in N" odds, and the constructor works out the chance of
 * winning nothing. The tables are built together when the class is first used, so one with odds
 * above certainty makes all of them unusable. Beware the constants: Coins is sent as TOKENS, and
 * Cash as COINS. PublishedRealDeal lists the deal's prizes again as cash, leaving out the empty
 * row there so that it appears once.
 */
using static Zimbrel.Backend.Prize;

namespace Zimbrel.Backend;

/// <summary>The tuning of the four games: mostly coins, spins and tickets, and now and then some cash.</summary>
public static class PayTables
{
    /// <summary>
    /// The chances add up to about 0.831, so the added row for no prize has odds of about 5.9.
    /// Making any prize likelier takes from that row. The top prize has amount 0 because it depends
    /// on the card played.
    /// </summary>
    public static PayTable Scratch { get; } = new(
        ("LEVEL_1", TopOfCard, 0, 100_000),
        ("LEVEL_2", Cash, 10, 5000),
        ("LEVEL_3", Cash, 3, 1000),
        ("LEVEL_4", Cash, 1, 250),
        ("LEVEL_5", Cash, 0.25m, 50),
        ("LEVEL_6", Cash, 0.1m, 25),
        ("LEVEL_7", Coins, 25_000, 80),
        ("LEVEL_8", Coins, 15_000, 50),
        ("LEVEL_9", Coins, 10_000, 30),
        ("LEVEL_10", Coins, 7500, 25),
        ("LEVEL_11", Coins, 5000, 12),
        ("LEVEL_12", Coins, 4000, 20),
        ("LEVEL_14", Coins, 3000, 16),
        ("LEVEL_15", Coins, 2500, 16),
        ("LEVEL_16", Coins, 2000, 14),
        ("LEVEL_17", Coins, 1500, 14),
        ("LEVEL_18", Coins, 1000, 12),
        ("LEVEL_19", Coins, 750, 16),
        ("LEVEL_20", Coins, 500, 16),
        ("LEVEL_21", Coins, 250, 20));

    /// <summary>
    /// Symbols are unique while kinds repeat: x1 and x3 of the same spins differ only in symbol and
    /// amount. About 0.329 is left over, so roughly one spin in three wins nothing.
    /// </summary>
    public static PayTable Slots { get; } = new(
        ("ZIMBREL", Coins, 0, 2000),
        ("WIN_777", Cash, 5, 4000),
        ("GOLD_BAR", Cash, 1, 400),
        ("MONEY_BAG", Cash, 0.1m, 40),
        ("CROWN", Coins, 100_000, 250),
        ("STAR", Coins, 50_000, 100),
        ("BELL", Coins, 20_000, 40),
        ("WATERMELON", Coins, 12_000, 25),
        ("GRAPES", Coins, 8000, 16),
        ("ORANGE", Coins, 5000, 12),
        ("LEMON", Coins, 2500, 10),
        ("CHERRY", Coins, 1000, 8),
        (SlotSpins + "x1", SlotSpins, 1, 25),
        (SlotSpins + "x3", SlotSpins, 3, 80),
        (SpinnerSpins + "x1", SpinnerSpins, 1, 30),
        (SpinnerSpins + "x3", SpinnerSpins, 3, 100),
        (DealSpins + "x3", DealSpins, 3, 60),
        (DealSpins + "x5", DealSpins, 5, 150),
        ("RAFFLE25", "RAFFLE25", 3, 40),
        ("RAFFLE50", "RAFFLE50", 3, 50),
        ("RAFFLE500x1", "RAFFLE500", 1, 80),
        ("RAFFLE500x3", "RAFFLE500", 3, 200),
        ("RAFFLE1000x1", "RAFFLE1000", 1, 120),
        ("RAFFLE1000x3", "RAFFLE1000", 3, 300));

    /// <summary>Twelve segments, each of which wins.</summary>
    public static PayTable Spinner { get; } = new(
        (Cash, Cash, 1, 400),
        (Cash, Cash, 0.1m, 40),
        (Coins, Coins, 50_000, 80),
        (Coins, Coins, 10_000, 10),
        (Coins, Coins, 5000, 5),
        (Coins, Coins, 2500, 5),
        (Coins, Coins, 1000, 5),
        (SlotSpins, SlotSpins, 3, 12.5),
        (SpinnerSpins, SpinnerSpins, 2, 20),
        ("RAFFLE25", "RAFFLE25", 10, 25),
        ("RAFFLE50", "RAFFLE50", 5, 20),
        ("RAFFLE250", "RAFFLE250", 2, 25));

    /// <summary>The amounts are multiples of the bet, in whichever currency it is made.</summary>
    public static PayTable RealDeal { get; } = new(
        (Coins, Coins, 20, 200),
        (Coins, Coins, 10, 80),
        (Coins, Coins, 5, 25),
        (Coins, Coins, 3, 16),
        (Coins, Coins, 2, 10),
        (Coins, Coins, 1, 6.25));

    /// <summary>Each prize is listed in both currencies; the client shows the rows of the one it plays in.</summary>
    internal static object PublishedRealDeal => PayTable.Publish(RealDeal.Rows
        .Where(static row => row.Prize != None)
        .Select(static row => (row.Prize with { Symbol = Cash, Kind = Cash }, row.Odds))
        .Concat(RealDeal.Rows));
}
