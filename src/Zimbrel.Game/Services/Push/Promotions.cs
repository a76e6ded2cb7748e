namespace Zimbrel;

/// <summary>The rewards of a claimed promotion. The backend has credited them; they are only still to be presented.</summary>
public sealed class Promotions
{
    public List<PromotionRewardDto> promotionRewardDtos = [];

    /// <summary>Reads the answer to a claim. One that is unreadable or holds no reward is logged, and gives none.</summary>
    public static Promotions Read(string response)
    {
        var promotions = Json.TryParseAnswer<Promotions>(response) ?? new Promotions();
        promotions.promotionRewardDtos.RemoveAll(static reward => reward is null);
        if (promotions.promotionRewardDtos is [])
        {
            Log.Info("we get error The answer holds no reward");
        }

        return promotions;
    }
}

/// <summary>What is granted, where it is presented, and how much. "TOKENS" are coins and "COINS" are cash.</summary>
public sealed class PromotionRewardDto
{
    public string? rewardType, redirect;
    public double rewardAmount;
}
