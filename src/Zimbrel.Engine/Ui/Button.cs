namespace Zimbrel.Engine;

/// <summary>A control that raises <see cref="Clicked"/>.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>A key that presses this button whenever the pointer could: the back key on a close or back button.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Clicks the button from code, if it is active and interactable.</summary>
    public void Click()
    {
        if (IsRunning && Interactable)
        {
            OnClick();
        }
    }

    protected override void OnClick() => Clicked?.Invoke();

    internal static void PressShortcut(Key key)
    {
        var button = Scenes.FindAll<Button>()
            .LastOrDefault(candidate => candidate.Shortcut == key && HitTest.ControlAt(candidate.Object.ScreenCentre) == candidate);
        if (button is not null && Input.Take(key))
        {
            button.Click();
        }
    }
}
