namespace Zimbrel.Backend;

/// <summary>A player's allowances and plays of one day; a new day starts from the defaults.</summary>
public sealed class PlayDay
{
    public DateOnly Date { get; init; }

    /// <summary>The prize of every card that has been asked for, by theme.</summary>
    public Dictionary<string, Prize> DrawnCards { get; init; } = [];

    public HashSet<string> PlayedCards { get; init; } = [];

    /// <summary>The types of the raffles whose free ticket has been taken.</summary>
    public HashSet<string> FreeTicketsClaimed { get; init; } = [];

    public int RaffleTicketsWon { get; set; }

    /// <summary>How many of the earn-coins rewards are taken.</summary>
    public int VideoRewardsTaken { get; set; }

    public HashSet<string> FinishedOffers { get; init; } = [];

    /// <summary>Every coin credited today, which is what the leaderboard ranks by.</summary>
    public int CoinsWon { get; set; }

    public bool DropClaimed { get; set; }

    public int VideosLeft { get; set; } = 50;

    public int FreeSlotSpins { get; set; } = 10;

    public int PaidSlotSpins { get; set; } = 50;

    public int AdSlotSpins { get; set; } = 3;

    public int SlotPlays { get; set; }

    public int FreeSpinnerSpins { get; set; } = 5;

    public int PaidSpinnerSpins { get; set; } = 20;

    public int AdSpinnerSpins { get; set; } = 3;

    /// <summary>Free and paid plays; the client's ad schedule counts these.</summary>
    public int SpinnerPlays { get; set; }

    public int DealSpins { get; set; } = 15;

    public int DealPlays { get; set; }

    public bool DealGoalClaimed { get; set; }
}
