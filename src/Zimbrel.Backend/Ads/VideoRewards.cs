/*
 * Lists and pays a fixed series of video rewards, using the day's VideoRewardsTaken as the only
 * record of progress; a new PlayDay sets it back to 0.
 */
namespace Zimbrel.Backend;

/// <summary>The earn-coins videos: three rising rewards, taken in order, once a day.</summary>
internal static class VideoRewards
{
    private static readonly int[] Amounts = [20_000, 30_000, 50_000];

    public static object List(Call call) => new
    {
        timeToNextReward = call.MillisecondsToNextDay,
        rewards = Amounts.Select((amount, index) =>
            new { rewardId = index + 1, wonAmount = amount, rewardUsed = index < call.Account.Today.VideoRewardsTaken }).ToList(),
    };

    public static object Claim(Call call)
    {
        var (today, number) = (call.Account.Today, call.Number("rewardId"));
        if (number < 1 || number > Amounts.Length)
        {
            throw Refusal.Malformed;
        }

        // With one reward taken, only number 2 passes: 1 is already taken and 3 comes too early.
        if (number != today.VideoRewardsTaken + 1)
        {
            var reason = number <= today.VideoRewardsTaken ? "You have already taken this reward." : "Take the earlier rewards first.";
            throw new Refusal("reward_unavailable", reason, 409);
        }

        // The old count is the index of the reward due: at 1 it pays 30,000 and becomes 2, so the
        // list returned shows two used.
        call.Account.CreditCoins(Amounts[today.VideoRewardsTaken++]);
        return List(call);
    }
}
