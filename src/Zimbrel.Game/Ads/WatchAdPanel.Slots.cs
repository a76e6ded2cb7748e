using Zimbrel.Slots;

namespace Zimbrel;

// How the slot machine goes on after an ad.
public sealed partial class WatchAdPanel
{
    private const float PauseBeforeSlotSpin = 0.8f;

    /// <summary>Plays the spin that was waiting for an ad, or the ad spin when the ad was one of the player's own asking.</summary>
    public static void SlotsAvailable()
    {
        Log.Info("SlotsAvailable");
        var isAdSpin = IronSourceButton.AdClicked;
        if (isAdSpin)
        {
            Log.Info("SlotApi.Info.countOfAdSpinsAvailable " + (SlotApi.AdSpinsLeft > 0 ? "> 0" : "<= 0"));
            SlotMachineController.UseFreeSpins = SlotMachineController.UseAdSpin = true;
            SlotApi.Info?.countOfAdSpinsAvailable = Math.Max(0, SlotApi.AdSpinsLeft - 1);

            // The counter drops at once, and until its spin starts the button shows that spin, for no price.
            Scenes.Find<UiController>()?.SetTextToBtn();
        }

        if (UserData.UiUserInfo?.userSlots is { } slots)
        {
            (slots.slotAvailable, slots.formatAd) = (true, "");
        }

        Scenes.Find<WatchAdPanel>()?.SetActive(false);
        AdController.Instance.SlotsAd.UpdateAdState();
        ScenesController.Instance.StartRoutine(IE_ResumeSlots(isAdSpin));
        IronSourceButton.AdClicked = false;
    }

    private static Routine IE_ResumeSlots(bool isAdSpin)
    {
        SlotMachineController.AdPopup?.Hide();
        yield return Wait.Seconds(PauseBeforeSlotSpin);

        // A video that was slow to load can close in the middle of another round, and any ad on promoted spins.
        var machine = Scenes.Find<SlotMachineController>();
        yield return Wait.Until(() => !(isAdSpin && SpinButton.RollingNow) && machine is not { IsRunning: true, userAceptSPinsPromo: true });
        if (Scenes.ActiveName != StateTracker.SlotsSceneName)
        {
            Log.Info("Try Scroll Slots. Not in SlotsScene");
        }
        else if (!isAdSpin || SlotMachineController.UseAdSpin)
        {
            Log.Info("TryStartRollAction");
            SlotMachineController.TryStartRollAction?.Invoke(SlotMachineController.Bet);
        }
    }
}
