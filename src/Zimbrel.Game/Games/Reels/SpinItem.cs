namespace Zimbrel.SpinGame;

/// <summary>The kind of a prize. Mind the money words: <see cref="Tokens"/> are coins and <see cref="Coins"/> are cash.</summary>
public enum SpinType
{
    Tokens,
    Coins,
    RaffleCard500,
    RaffleCard1000,
    FreeSpinOnSpinner,
    FreeSlotSpin,
    NoWin,
    RaffleCard1,
    RaffleCard25,
    RaffleCard50,
    RaffleCard100,
    RaffleCard250,
    FreeReelDealSpin,
}

/// <summary>A segment of a wheel, and the prize of a play.</summary>
public sealed class SpinItem
{
    /// <summary>The prize's name on the wire.</summary>
    public string? spinItemType;

    /// <summary>Filled in by the client.</summary>
    public SpinType spinType;

    /// <summary>Coins, dollars, tickets or spins, by the kind.</summary>
    public double wonAmount;

    /// <summary>Milliseconds until won free spins expire.</summary>
    public double expireIn;
}

/// <summary>A segment with its place on the wheel, counted clockwise from the top.</summary>
public sealed record SpinItemWithIndex(SpinItem info, int index);
