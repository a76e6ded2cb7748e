namespace Zimbrel;

/// <summary>The backend's ranking of today.</summary>
public sealed class LeaderInfo
{
    public long wonCoinsToday;

    /// <summary>The player's own rank, from 1.</summary>
    public int position;

    /// <summary>Milliseconds.</summary>
    public long timeToEnds;

    public leaderBordWinner? winner;

    /// <summary>Best first.</summary>
    public List<Leader>? users;
}

public sealed class Leader
{
    public string? firstName, lastName, deviceId, provider, picture, specialId;
    public double balance;
    public long tokens, wonCoins;
}
