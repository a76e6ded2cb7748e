namespace Zimbrel;

/// <summary>The backend's list of the earn-coins videos.</summary>
public sealed class ProgressiveRewardObject
{
    /// <summary>Milliseconds.</summary>
    public int timeToNextReward;

    public List<ProgressiveReward>? rewards;
}

public sealed class ProgressiveReward
{
    public int rewardId, wonAmount;
    public bool rewardUsed;
}
