namespace Zimbrel.Slots;

/// <summary>A chooser of one value among several. A spin changes its colours, and does not stop it from being used.</summary>
public abstract class UiDropDown : Component
{
    public required Label mainLabel;

    /// <summary>One for each value, in their order.</summary>
    public required IReadOnlyList<Button> buttons;

    public required ChooserColours Colours;

    protected abstract void SetValue(int buttonIndex);

    protected virtual void ChangeState(bool unlocked) => mainLabel.Tint = unlocked ? Colours.Text : Colours.LockedText;

    /// <summary>Marks one choice; -1 marks none.</summary>
    protected void Highlight(int buttonIndex)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.SetHue(index == buttonIndex ? Colours.Chosen : Colours.Choice);
        }
    }

    protected override void OnCreate()
    {
        SlotMachineController.ChangeUiInteractableAction += ChangeState;
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () =>
            {
                SoundBase.Instance.PlayClickSound();
                Highlight(index);
                SetValue(index);
            };
        }
    }
}

/// <summary>The hues of a chooser's buttons, and the tints of its main text.</summary>
public sealed record ChooserColours(Hue Choice, Hue Chosen, SKColor Text, SKColor LockedText);
