using Zimbrel.SpinGame;
using static Zimbrel.OneSignalNotificationController;

namespace Zimbrel;

// Promotions that are granted on this screen.
public sealed partial class RealDealGameManager
{
    /// <summary>A promotion waits to be presented when the screen opens.</summary>
    public static bool PromotionIsReady { get; set; }

    /// <summary>Presents an amount of a reward type; null while no real-deal screen is open.</summary>
    public static Action<int, string?>? GiveRewardFromPromotionAction { get; private set; }

    private bool PresentWaitingPromotion()
    {
        if (!PromotionIsReady || PendingRewards is not [{ redirect: "RD_SPINNER" } reward, ..])
        {
            return PromotionIsReady = false;
        }

        StartRoutine(IE_Grant((int)reward.rewardAmount, reward.rewardType, countIsFresh: true));
        return true;
    }

    private void GetPromotionReward(int amount, string? rewardType) => StartRoutine(IE_Grant(amount, rewardType, countIsFresh: false));

    /// <summary>Coins and cash of a claim: a record that has come since may hold them, and one that opened this screen does.</summary>
    private static UserData.Grant CoinsGrant(bool countIsFresh, UserData.Grant claim) =>
        countIsFresh ? UserData.Grant.Unsure() : claim;

    private Routine IE_Grant(int amount, string? rewardType, bool countIsFresh)
    {
        // Another claim's answer may replace the held one while a round ends; this reward keeps the grant of its own.
        var (reward, claim) = (PendingRewards.FirstOrDefault(), ClaimGrant);
        yield return Wait.Until(() => AcceptsBets);
        if (!SpinPayTable.TryGetKind(rewardType, out var kind))
        {
            Settle();
            yield break;
        }

        _phase = Phase.Granting;
        noCoinsPopup.SetActive(false);
        noSpinsPopup.SetActive(false);
        var beingAdded = 0;
        if (kind == SpinType.FreeReelDealSpin)
        {
            if (!countIsFresh)
            {
                // The count on the screen may date from before or after the claim.
                yield return Wait.For(api.GetItems(TakeCounts));
            }

            // The backend's count holds the promoted spins already; the presentation shows them being added.
            beingAdded = Math.Min(amount, SpinsCount);
            SpinsLeft = SpinsCount -= beingAdded;
        }

        animationManager.ShowWinAnimation(kind, amount, 0, () =>
        {
            if (kind == SpinType.FreeReelDealSpin)
            {
                SpinsLeft = SpinsCount += beingAdded;
            }

            Settle();
            AfterWin();
        }, showButtonParticleEffect: true, grant: kind is SpinType.Tokens or SpinType.Coins ? CoinsGrant(countIsFresh, claim) : null);

        void Settle()
        {
            PromotionIsReady = isPromoLoaded = false;
            PendingRewards.Remove(reward!);
        }
    }
}
