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

/// <summary>A segment of a wheel.</summary>
public sealed class SpinItem
{
    /// <summary>The prize's name on the wire.</summary>
    public string? spinItemType;

    /// <summary>Filled in by the client.</summary>
    public SpinType spinType;
}
