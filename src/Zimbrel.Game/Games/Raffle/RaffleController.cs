namespace Zimbrel.Raffle;

/// <summary>What the rest of the app hands to the raffle scene.</summary>
public static class RaffleController
{
    public static RaffleGamesInfo GamesInfo { get; set; } = new();

    /// <summary>The scene opens on its list of raffles.</summary>
    public static bool viewEntries { get; set; }
}
