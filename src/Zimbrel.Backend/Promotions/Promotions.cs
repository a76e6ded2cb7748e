namespace Zimbrel.Backend;

/// <summary>Gifts that are claimed by id: the daily drop and the real deal's goal once a day, a campaign's once for each player.</summary>
internal static class Promotions
{
    private const string DailyDropId = "5d2e8f31-7ac4-4b96-8e0d-c13f6a9b2e74";
    private const string DealGoalId = "3b7e5c19-8d42-4a6f-9c1e-7f0a2d6b4e58";

    private static readonly Reward[] DailyDrop = [SlotSpins(3), SpinnerSpins(2), Coins(5_000)];

    // The client presents rewards in order, so those of the lobby come before one that leads into a game.
    private static readonly Dictionary<string, Reward[]> Campaigns = new()
    {
        ["welcome-coins"] = [Coins(10_000)],
        ["cash-treat"] = [Cash(0.25m)],
        ["slot-spins"] = [SlotSpins(5)],
        ["spinner-spins"] = [SpinnerSpins(3)],
        ["raffle-tickets"] = [new("daily", "RAFFLE", "RAFFLE50", 5)],
        ["deal-spins"] = [new(Prize.DealSpins, "RD_SPINNER", Prize.DealSpins, 2)],
        ["weekend-bundle"] = [Coins(15_000), Cash(0.1m), SlotSpins(5)],
    };

    private static Refusal Unavailable =>
        new("promotion_unavailable", "This offer has already been claimed or has ended.", 409) { Title = "Special offer unavailable" };

    public static object Claim(Call call)
    {
        var (id, account) = (call.Body<ClaimBody>().PromotionId ?? "", call.Account);
        if (id == DailyDropId && !account.Today.DropClaimed)
        {
            account.Today.DropClaimed = true;
            return Grant(account, DailyDrop);
        }

        if (id == DealGoalId && DealWheel.TryClaimGoal(call))
        {
            return Grant(account, [SpinnerSpins(5)]);
        }

        return Campaigns.TryGetValue(id, out var rewards) && account.ClaimedPromotions.Add(id) ? Grant(account, rewards) : throw Unavailable;
    }

    private static object Grant(Account account, Reward[] rewards)
    {
        Array.ForEach(rewards, reward => account.Credit(new Prize(reward.Kind, reward.Kind, reward.Amount)));
        return new
        {
            promotionRewardDtos = rewards.Select(static reward =>
                new { rewardType = reward.Type, redirect = reward.Redirect, rewardAmount = reward.Amount }),
        };
    }

    private static Reward Coins(int amount) => new(Prize.Coins, "LOBBY", Prize.Coins, amount);

    private static Reward Cash(decimal amount) => new(Prize.Cash, "LOBBY", Prize.Cash, amount);

    private static Reward SlotSpins(int count) => new("SLOTS_SPINS", "SLOTS", Prize.SlotSpins, count);

    private static Reward SpinnerSpins(int count) => new("SPINNER_SPINS", "SPINNER", Prize.SpinnerSpins, count);

    /// <summary>What the client is told and where it presents it, and the kind of prize that the account is credited with.</summary>
    private sealed record Reward(string Type, string Redirect, string Kind, decimal Amount);

    private sealed record ClaimBody(string? PromotionId);
}
