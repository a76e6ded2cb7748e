using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>For a journey that has the backend's answer carry another prize than it drew: the account follows the answer.</summary>
public static class Rigging
{
    /// <summary>Puts a prize on an account, or takes it off again with a negative amount. Tickets count as won today.</summary>
    public static void Pay(Account account, string kind, decimal amount) => _ = kind switch
    {
        Prize.Coins => account.Coins += (int)amount,
        Prize.Cash => account.Cents += (long)(amount * 100),
        Prize.SlotSpins => account.Today.FreeSlotSpins += (int)amount,
        Prize.SpinnerSpins => account.Today.FreeSpinnerSpins += (int)amount,
        Prize.DealSpins => account.Today.DealSpins += (int)amount,
        "NO_WIN" or Prize.Nothing => 0,
        _ => account.Today.RaffleTicketsWon += (int)amount,
    };
}
