namespace Zimbrel;

/// <summary>A button that acts on release or, when it latches, starts on one press and stops on the next.</summary>
public sealed class UiHoldAndPressButton : UiButton
{
    /// <summary>The button on an object of this name latches.</summary>
    public const string LatchingName = "SpinButton (1)";

    public LabelHelper? labelHelper;

    private bool _longPressTriggered;
    private bool _afterLongClickTriggered;

    public event Action? simplePressAction, longPressAction, afterLongPressAction;

    public void ChangeLabelText(string text) => labelHelper?.ChangeText(text);

    protected override void OnPointerDown(PointerEvent pointer)
    {
        _afterLongClickTriggered = _longPressTriggered;
        _longPressTriggered = !_longPressTriggered && Object.Name == LatchingName;
        (_afterLongClickTriggered ? afterLongPressAction : _longPressTriggered ? longPressAction : null)?.Invoke();
    }

    protected override void OnClick()
    {
        if (!_longPressTriggered && !_afterLongClickTriggered)
        {
            simplePressAction?.Invoke();
        }
    }
}
