using static Zimbrel.OneSignalNotificationController;

namespace Zimbrel.Raffle;

// The tickets of a promotion, which the row of their raffle presents.
public sealed partial class RaffleHistoryPrefabScript
{
    /// <param name="needMinus">The row was filled before the promotion was claimed, so its count lacks the reward.</param>
    public void GIveRewardFromPromotion(bool needMinus)
    {
        var rewards = userPromotions?.promotionRewardDtos;
        if (!promoAcepted || rewards?.Find(reward => reward.rewardType == Raffle.raffleType) is not { } found)
        {
            return;
        }

        var tickets = (int)found.rewardAmount;
        NewTickets.Store(found.rewardType, tickets);
        Raffle.countTickets += needMinus ? tickets : 0;
        CountUp();
        rewards.Remove(found);
        isPromoLoaded = false;
    }
}
