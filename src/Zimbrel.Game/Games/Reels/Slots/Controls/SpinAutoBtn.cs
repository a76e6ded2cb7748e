namespace Zimbrel.Slots;

/// <summary>Switches autospin on, and sends the request of every spin.</summary>
public sealed class SpinAutoBtn : SlotButton
{
    protected override void BetAction()
    {
        Log.Info("auto spin btn");
        SlotMachineController.UseAutoSpins = true;
        SlotMachineController.TryStartRollAction?.Invoke(SlotMachineController.Bet);
    }

    protected override void ChangeButtonState() => SlotApi.RollSendToServerAction?.Invoke();
}
