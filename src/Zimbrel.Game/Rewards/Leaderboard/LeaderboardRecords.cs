namespace Zimbrel;

/// <summary>The player's win in yesterday's leaderboard.</summary>
public sealed class leaderBordWinner
{
    public string? dateDraw;
    public int wonAmount, earnedCoins;
}

public sealed class WinnerInfo
{
    public int wonAmount;
    public string? wonType, firstName, lastName, picture, country;
}
