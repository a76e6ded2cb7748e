namespace Zimbrel;

/// <summary>What the player has earned by inviting friends.</summary>
public sealed class inviteFriendRewardsDtos
{
    public List<Rewards>? rewards;
}

public sealed class Rewards
{
    public string? currentUserStatus, congratulationText, friendName, friendsSpecialId, friendAvatar, rewardType;
    public int rewardAmount;

    /// <summary>Any other type is whole dollars of cash.</summary>
    internal bool InCoins => rewardType == "coins";
}

public sealed class InviteAFriendConfig
{
    public string inviteText = "", link = "";
}
