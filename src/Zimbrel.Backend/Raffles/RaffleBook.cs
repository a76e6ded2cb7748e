namespace Zimbrel.Backend;

/// <summary>A player's part in the raffles. Entries and results are kept by the raffle's type.</summary>
public sealed class RaffleBook
{
    public Dictionary<string, RaffleEntry> Entries { get; init; } = [];

    public Dictionary<string, RaffleResult> Results { get; init; } = [];

    /// <summary>Wins that have been drawn, and are paid when the player is told of them.</summary>
    public List<RaffleWin> UnpaidWins { get; init; } = [];

    public RaffleEntry this[string type] => Entries.TryGetValue(type, out var entry) ? entry : Entries[type] = new RaffleEntry();
}

/// <summary>The player's tickets in a raffle's coming draw.</summary>
public sealed class RaffleEntry
{
    /// <summary>Null until the player's next request.</summary>
    public DateTimeOffset? DrawAt { get; set; }

    public int Tickets { get; set; }

    /// <summary>The tickets of the last claim or purchase, until the wheel has multiplied them.</summary>
    public int TicketsToMultiply { get; set; }
}

/// <summary>A draw that has been made.</summary>
/// <param name="Rival">The simulated entrant who won; null when the player did.</param>
public sealed record RaffleResult(DateTimeOffset DrawnAt, int Tickets, int? Rival)
{
    /// <summary>The player has been sent this result, so it is no longer news.</summary>
    public bool Listed { get; set; }

    /// <summary>The player has uncovered the winner.</summary>
    public bool Checked { get; set; }
}

/// <summary>A draw that the player won.</summary>
public sealed record RaffleWin(string Type, DateTimeOffset DrawnAt);
