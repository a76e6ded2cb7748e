namespace Zimbrel.SpinGame;

/// <summary>The counters of the spinner and of the real deal, as the backend reports them.</summary>
public sealed class SpinGameStatus
{
    /// <summary>The spinner may be played now.</summary>
    public bool spinsAvailable;

    public int countOfAdvertisingSpinsAvailable, countOfFreeSpinsAvailable, countOfUsedSpins, countOfSpinsAvailable;
    public int countOfAvailableDealSpins, countOfUsedDealSpins;

    /// <summary>Milliseconds until the present allowance ends.</summary>
    public ulong spinsExpireIn;
}
