namespace Zimbrel.Backend;

/// <summary>A scratch card. Its top prize is in dollars, or in coins when there are no dollars.</summary>
/// <param name="OpensOnDay">The age in days at which an account has the card unlocked without playing for it.</param>
public sealed record Card(string Theme, string Name, int TopDollars = 0, int TopCoins = 0, int OpensOnDay = 0)
{
    internal Prize TopPrize(string symbol) =>
        TopDollars > 0 ? new Prize(symbol, Prize.Cash, TopDollars) : new Prize(symbol, Prize.Coins, TopCoins);
}
