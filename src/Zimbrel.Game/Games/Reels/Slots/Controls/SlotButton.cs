namespace Zimbrel.Slots;

/// <summary>A button that spins while the controls are unlocked, and stops the reels and autospin while they are locked.</summary>
public abstract class SlotButton : UiButton
{
    private bool _stops;

    protected abstract void BetAction();

    /// <summary>The button's share in the start of every spin, whichever button asked for it.</summary>
    protected abstract void ChangeButtonState();

    protected override void OnEnable()
    {
        SlotMachineController.StartRollAction += _ => ChangeButtonState();
        SlotMachineController.ChangeUiInteractableAction += unlocked => (Interactable, _stops) = (true, !unlocked);
    }

    protected override void OnClick()
    {
        if (_stops)
        {
            Interactable = false;
            (SlotMachineController.userStops, SlotMachineController.UseAutoSpins) = (true, false);
        }
        else
        {
            BetAction();
        }
    }
}
