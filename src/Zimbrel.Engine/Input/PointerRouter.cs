namespace Zimbrel.Engine;

/// <summary>Hands the frame's input to the controls: hover, press, click, drag, wheel and keys.</summary>
public static class PointerRouter
{
    private static readonly Gesture[] Gestures = [.. Input.Pointers.ToArray().Select(static pointer => new Gesture(pointer))];

    /// <summary>The usable control under the mouse; the host shows a hand or a text cursor for it.</summary>
    public static Control? Hovered { get; private set; }

    internal static void Route()
    {
        Hovered = HitTest.ControlAt(Input.Mouse.Position);
        foreach (var gesture in Gestures)
        {
            App.Guard(gesture, static current => current.Advance());
        }

        if (Input.Wheel != default)
        {
            App.Guard(Input.Wheel, TurnWheel);
        }

        if (TextField.Focused is { } field)
        {
            App.Guard(field, static focused => focused.ReadKeys());
        }

        if (Input.WentDown(Key.Back))
        {
            App.Guard(Key.Back, Button.PressShortcut);
        }
    }

    private static void TurnWheel(Vector2 notches)
    {
        for (var node = HitTest.TargetAt(Input.Mouse.Position)?.Object; node is not null; node = node.Parent)
        {
            if (!HitTest.TakesInput(node) || node.Get<IWheelable>()?.OnWheel(notches) == true)
            {
                return;
            }
        }
    }
}
