namespace Zimbrel.Engine;

/// <summary>Something the player can press. A disabled control still takes the pointer, and does nothing.</summary>
public abstract class Control : PointerTarget
{
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered => PointerRouter.Hovered == this;

    protected virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended, in whatever way; <see cref="OnClick"/> follows when it ended on the control.</summary>
    protected virtual void OnPointerUp(PointerEvent pointer) { }

    protected virtual void OnClick() { }

    internal void Press(PointerEvent pointer)
    {
        IsPressed = true;
        OnPointerDown(pointer);
    }

    internal void Release(PointerEvent pointer, bool click)
    {
        IsPressed = false;
        if (IsRunning)
        {
            OnPointerUp(pointer);
        }

        if (click && IsRunning && Interactable)
        {
            OnClick();
        }
    }
}
