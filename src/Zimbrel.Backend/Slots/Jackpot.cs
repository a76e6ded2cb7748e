namespace Zimbrel.Backend;

/// <summary>The pot of coins that all players share: paid spins that lose feed it, and its symbol pays a tenth of it.</summary>
internal static class Jackpot
{
    public const string Symbol = "ZIMBREL";

    private const long Opening = 1_250_000;
    private const long Share = 10;

    /// <summary>The house adds the same whatever the bet, which is what the client shows flying in.</summary>
    private const long Feeding = 5000;

    public static long Of(Call call) => call.Store.Read<object>("SELECT coins FROM jackpot") as long? ?? Opening;

    public static void Feed(Call call) => Set(call, Of(call) + Feeding);

    public static long PayOut(Call call)
    {
        var pot = Of(call);
        Set(call, pot - pot / Share);
        return pot / Share;
    }

    private static void Set(Call call, long coins) => call.Store.Execute("REPLACE INTO jackpot VALUES (1, $1)", coins);
}
