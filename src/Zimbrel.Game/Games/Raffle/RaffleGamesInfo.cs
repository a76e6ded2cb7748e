namespace Zimbrel;

/// <summary>The player's raffles, and the wins that the lobby has yet to announce.</summary>
public sealed class RaffleGamesInfo
{
    public List<RaffleGameInfo>? rafflesInfo;
    public List<RaffleWinnerClass>? raffleWinner;
}

public sealed class WinnerClass
{
    public string? firstName, lastName, location, picture;
}

public sealed class RaffleWinnerClass
{
    public string? raffleType, raffleName, dateGame;
    public int wonAmount;
}
