namespace Zimbrel;

/// <summary>The backend's daily reward track.</summary>
public sealed class RewardInfo
{
    public int playDay, wonReward;
    public List<Reward>? rewards;
}

/// <summary>A day of the track and its coins; the last granted one is the one to present.</summary>
public sealed class Reward
{
    public int day, reward;
    public bool rewardUsed;
}

/// <summary>The outcome of the reward wheel: a multiplier of the day's coins, or dollars beside them.</summary>
public sealed class WinItem
{
    /// <summary>The segment, from 1.</summary>
    public int position;

    public int multiplyWin;
    public double wonAmount;
}
