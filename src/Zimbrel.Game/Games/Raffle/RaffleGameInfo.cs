namespace Zimbrel;

/// <summary>One raffle, live or expired. Its name is its identity.</summary>
public sealed class RaffleGameInfo : IEquatable<RaffleGameInfo>
{
    /// <summary>A thousand years: far beyond any draw, and safe to add to any date.</summary>
    private const ulong MaxMilliseconds = 31_536_000_000_000;

    public string? raffleName, raffleType, gameId;
    public bool freeTicketAvailable, freeTicket, spinAvailable, previousGameResult, checkResult;
    public int gameNumber, countTickets, wonAmount, ticketCost;

    /// <summary>Milliseconds until the draw; 0 when it is past.</summary>
    public ulong startToNextRaffle;

    /// <summary>The draw, in milliseconds since 1970 UTC.</summary>
    public ulong dateGame;

    public WinnerClass? winner;

    internal TimeSpan TimeLeft => Span(startToNextRaffle);

    internal DateTimeOffset Date => DateTimeOffset.UnixEpoch + Span(dateGame);

    /// <summary>The draw by this device's clock. The extra second keeps a full hour from reading as the one before.</summary>
    internal DateTimeOffset ComingDraw => Time.UtcNow + TimeLeft + TimeSpan.FromSeconds(1);

    internal bool IsWonByPlayer =>
        winner is not null && UserData.UiUserInfo is { } user && (winner.firstName, winner.lastName) == (user.firstName, user.lastName);

    /// <summary>Orders by the UTC day of the draw, and on the same day, or without a date, by tickets.</summary>
    public int DateCompare(ulong otherDateGame, int otherTicketCount) =>
        dateGame != 0 && Span(dateGame).Days.CompareTo(Span(otherDateGame).Days) is not 0 and var byDay
            ? byDay
            : countTickets.CompareTo(otherTicketCount);

    public bool Equals(RaffleGameInfo? other) => other is not null && raffleName == other.raffleName;

    public override bool Equals(object? obj) => Equals(obj as RaffleGameInfo);

    public override int GetHashCode() => raffleName?.GetHashCode() ?? 0;

    private static TimeSpan Span(ulong milliseconds) => TimeSpan.FromMilliseconds(Math.Min(milliseconds, MaxMilliseconds));
}
