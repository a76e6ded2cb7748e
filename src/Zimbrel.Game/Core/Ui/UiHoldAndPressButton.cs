namespace Zimbrel;

/// <summary>A button that acts on release or, when it latches, starts on one press and stops on the next.</summary>
public sealed class UiHoldAndPressButton : UiButton
{
    /// <summary>The button on an object of this name latches.</summary>
    public const string LatchingName = "SpinButton (1)";

    public LabelHelper? labelHelper;

    private bool _afterLongClickTriggered;

    public event Action? simplePressAction, longPressAction, afterLongPressAction;

    /// <summary>The owner clears this when what the button started has ended by itself.</summary>
    public bool IsLatched { get; set; }

    public void ChangeLabelText(string text) => labelHelper?.ChangeText(text);

    protected override void OnPointerDown(PointerEvent pointer)
    {
        _afterLongClickTriggered = IsLatched;
        IsLatched = !IsLatched && Object.Name == LatchingName;
        (_afterLongClickTriggered ? afterLongPressAction : IsLatched ? longPressAction : null)?.Invoke();
    }

    protected override void OnClick()
    {
        if (!IsLatched && !_afterLongClickTriggered)
        {
            simplePressAction?.Invoke();
        }
    }
}
