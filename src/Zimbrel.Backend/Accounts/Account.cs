namespace Zimbrel.Backend;

/// <summary>All that the backend knows about one player. It is stored as JSON, so new members need defaults.</summary>
public sealed class Account
{
    public required string Id { get; init; }

    /// <summary>What the account is found by: a guest's device, or a social identity.</summary>
    public required string Login { get; set; }

    public required string DeviceId { get; set; }

    public required DateOnly Joined { get; init; }

    public bool IsSocial { get; set; }

    public string FirstName { get; set; } = "Guest";

    public string LastName { get; set; } = "";

    public string Email { get; set; } = "";

    public string? PictureId { get; set; }

    /// <summary>The gift for the first social login is still to be collected.</summary>
    public bool SocialGiftDue { get; set; } = true;

    public InviteState Invite { get; set; }

    public List<Redemption> Redemptions { get; init; } = [];

    /// <summary>The id that the player sees, and that their invite link carries.</summary>
    internal string PublicId => Id[..8].ToUpperInvariant();

    public int Coins { get; set; }

    public long Cents { get; set; }

    /// <summary>The coins of finished offers, until the game collects them.</summary>
    public int OfferCoinsDue { get; set; }

    public HashSet<string> ClaimedPromotions { get; init; } = [];

    public int ActiveDays { get; set; }

    /// <summary>The first card of the onboarding is still to be played.</summary>
    public bool CoinsGiftDue { get; set; } = true;

    /// <summary>The second card of the onboarding is still to be played.</summary>
    public bool CashGiftDue { get; set; } = true;

    /// <summary>The last card won the prize that a video triples, and the video has not been reported.</summary>
    public bool TripleDue { get; set; }

    public RewardTrack RewardTrack { get; init; } = new();

    public List<LeaderboardWin> UnpaidLeaderboardWins { get; init; } = [];

    public RaffleBook Raffles { get; init; } = new();

    public PlayDay Today { get; set; } = new();

    /// <summary>Starts a fresh day when the date has moved on. A clock that is turned back brings no second one.</summary>
    internal void RollOverTo(DateOnly date)
    {
        if (date > Today.Date)
        {
            Leaderboard.Settle(this);
            Today = new PlayDay { Date = date };
            ActiveDays++;
        }
    }

    internal void CreditCoins(int amount)
    {
        Coins = (int)Math.Min(int.MaxValue, (long)Coins + amount);
        Today.CoinsWon = (int)Math.Min(int.MaxValue, (long)Today.CoinsWon + amount);
    }

    internal void Credit(Prize prize)
    {
        switch (prize.Kind)
        {
            case Prize.Coins: CreditCoins((int)prize.Amount); break;
            case Prize.Cash: Cents += (long)(prize.Amount * 100); break;
            case Prize.SlotSpins: Today.FreeSlotSpins += (int)prize.Amount; break;
            case Prize.SpinnerSpins: Today.FreeSpinnerSpins += (int)prize.Amount; break;
            case Prize.DealSpins: Today.DealSpins += (int)prize.Amount; break;
            case Prize.Nothing: break;
            case var kind when RaffleKind.Receiving(kind) is { } raffle:
                Raffles[raffle.Type].Tickets += (int)prize.Amount;
                Today.RaffleTicketsWon += (int)prize.Amount;
                break;
            default: throw new InvalidOperationException($"An account cannot hold {prize.Kind}.");
        }
    }
}
