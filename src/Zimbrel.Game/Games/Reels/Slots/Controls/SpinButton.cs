namespace Zimbrel.Slots;

/// <summary>Asks for one spin, and starts the reels of every spin.</summary>
public sealed class SpinButton : SlotButton
{
    /// <summary>Starts the reels.</summary>
    public static Action? RollAction { get; set; }

    /// <summary>From the start of a spin until its result has been presented.</summary>
    public static bool RollingNow { get; set; }

    protected override void BetAction()
    {
        Log.Info("spin btn");
        SlotMachineController.UseAutoSpins = false;
        SlotMachineController.TryStartRollAction?.Invoke(SlotMachineController.Bet);
    }

    protected override void ChangeButtonState()
    {
        RollingNow = true;
        RollAction?.Invoke();
    }
}
