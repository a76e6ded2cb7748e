using Zimbrel.SpinGame;

namespace Zimbrel.Slots;

// Free spins that a promotion has granted.
public sealed partial class SlotMachineController
{
    /// <summary>Promoted spins are being presented, or wait for the round to end.</summary>
    public bool userAceptSPinsPromo { get; private set; }

    /// <summary>Presents the accepted promotion's slot spins, if it has any.</summary>
    /// <param name="needUpdateAllSpinsCount">False when the shown counters already include them.</param>
    public void GIveRewardFromPromotion(bool needUpdateAllSpinsCount)
    {
        if (!userAceptSPinsPromo && OneSignalNotificationController.AcceptedReward("SLOTS_SPINS") is { } reward)
        {
            // Taken off the list at once, or a player who leaves meanwhile would be shown the spins again.
            OneSignalNotificationController.PendingRewards.Remove(reward);
            userAceptSPinsPromo = true;
            Log.Info("user acept promo action");
            StartRoutine(IE_PresentPromotion((int)reward.rewardAmount, alreadyCounted: !needUpdateAllSpinsCount));
        }
    }

    private Routine IE_PresentPromotion(int amount, bool alreadyCounted)
    {
        yield return Wait.Until(() => !IsBusy && !ScenesController.Instance.isLoadingScene);
        if (alreadyCounted)
        {
            Log.Info("dayFreeSpin " + dayFreeSpin.Text());
            ShowFreeSpins(Math.Max(0, dayFreeSpin - amount));
            Log.Info("dayFreeSpin2 " + dayFreeSpin.Text());
        }

        var total = dayFreeSpin + amount;
        animationsManager.ShowWinAnimation(SpinType.FreeSlotSpin, amount, SlotApi.Info?.nextGame ?? 0, AfterPresentation, null, true);

        void AfterPresentation()
        {
            (userAceptSPinsPromo, OneSignalNotificationController.isPromoLoaded) = (false, false);
            ShowFreeSpins(total);
            if (!alreadyCounted)
            {
                // The spins may have ended a cool-down, or have come with a round's answer already.
                Api.RequestStatus();
            }
        }
    }
}
