namespace Zimbrel;

/// <summary>The player's raffles, and the wins that the lobby has yet to announce.</summary>
public sealed class RaffleGamesInfo
{
    public List<RaffleGameInfo>? rafflesInfo;
    public List<RaffleWinnerClass>? raffleWinner;
}

public sealed class RaffleGameInfo
{
    public string? raffleName, raffleType, gameId;
    public bool freeTicketAvailable, freeTicket, spinAvailable, previousGameResult, checkResult;
    public int gameNumber, countTickets, wonAmount, ticketCost;

    /// <summary>Milliseconds until the draw; 0 when it is past.</summary>
    public ulong startToNextRaffle;

    /// <summary>The draw, in milliseconds since 1970 UTC.</summary>
    public ulong dateGame;

    public WinnerClass? winner;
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
