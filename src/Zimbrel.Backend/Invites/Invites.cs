/*
 * Moves an account's invitation one way through three states, so that its reward is paid once.
 * Link gives the player an address, Join marks the reward due when that address is opened, Pending
 * announces it, and Claim credits it. Each step checks the state first, and that check is what
 * stops a repeat.
 */
namespace Zimbrel.Backend;

/// <summary>How far an account's one simulated friend has come.</summary>
public enum InviteState { NotOpened, RewardDue, Rewarded }

/// <summary>Invitations. The first opening of a player's link stands for a friend who joins; the reward is credited when claimed.</summary>
internal static class Invites
{
    private const int RewardCoins = 50_000;
    private const string FriendName = "Robin Vale";
    private const string FriendId = "F21E9D01";

    /// <summary>
    /// The leading slash drops any path that the base address has, so the link leads to the host's
    /// root, where Routes serves /join.
    /// </summary>
    public static object Link(Call call) => new { link = new Uri(new Uri(call.BaseUrl), "/join?code=" + call.Account.PublicId) };

    public static object Join(Call call)
    {
        var inviter = call.Store.FindByPublicId(call.Query("code")) ?? throw new Refusal("not_found", "There is no such invitation.", 404);
        if (inviter.Invite != InviteState.NotOpened)
        {
            return new { message = "This invitation has already been used." };
        }

        inviter.Invite = InviteState.RewardDue;
        // The inviter is found by code and is not the caller's account, so the change is saved
        // here explicitly.
        call.Store.Save(inviter);
        return new { message = $"{FriendName} has joined. Your reward will greet you in the lobby after your next game." };
    }

    /// <summary>
    /// Changes nothing, so the reward is announced again on each call until Claim succeeds.
    /// </summary>
    public static object Pending(Call call) => new
    {
        rewards = call.Account.Invite != InviteState.RewardDue ? [] : new object[]
        {
            new
            {
                currentUserStatus = "INVITER",
                congratulationText = "joined Zimbrel through your link. Here is your thank-you!",
                friendName = FriendName,
                friendsSpecialId = FriendId,
                friendAvatar = $"{call.BaseUrl}/avatars?name={Uri.EscapeDataString(FriendName)}",
                rewardType = "coins",
                rewardAmount = RewardCoins,
            },
        },
    };

    public static object Claim(Call call)
    {
        // The content type is tested before Form is read, since reading a form from another kind
        // of body throws.
        if (call.Account.Invite != InviteState.RewardDue || !call.Request.HasFormContentType || call.Request.Form["friendsSpecialId"] != FriendId)
        {
            throw new Refusal("no_reward", "There is no such reward.");
        }

        call.Account.Invite = InviteState.Rewarded;
        call.Account.CreditCoins(RewardCoins);
        return new { };
    }
}
