using static Zimbrel.OneSignalNotificationController;

namespace Zimbrel.Raffle;

// The tickets of a promotion, which the row of their raffle presents.
public sealed partial class RaffleHistoryPrefabScript
{
    /// <param name="needMinus">The row was filled before the promotion was claimed, so its count lacks the reward.</param>
    public void GIveRewardFromPromotion(bool needMinus)
    {
        if (AcceptedReward(Raffle.raffleType) is not { } found)
        {
            return;
        }

        var tickets = (int)found.rewardAmount;
        NewTickets.Store(found.rewardType, tickets);
        Log.Info(" value of raffle tikets before anim" + Raffle.countTickets.Text());
        if (needMinus)
        {
            Log.Info($"tickets to this raffle = {Raffle.countTickets.Text()} new ticket value = {(Raffle.countTickets + tickets).Text()}");
            Raffle.countTickets += tickets;
        }

        CountUp();
        Log.Info(" value of raffle tikets " + Raffle.countTickets.Text());
        PendingRewards.Remove(found);
        isPromoLoaded = false;
    }
}
