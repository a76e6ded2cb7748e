namespace Zimbrel.Engine;

/// <summary>Hands the frame's input to the controls: hover, press, click, drag, wheel and keys.</summary>
public static class PointerRouter
{
    // The look for the control under the mouse walks the tree. With the mouse still and nothing moved but ambient motion,
    // which may bring a control under it only slowly, it is made every few steps.
    private const int HoverSteps = 6;

    private static readonly Gesture[] Gestures = [.. Input.Pointers.ToArray().Select(static pointer => new Gesture(pointer))];
    private static (Vector2 At, long Lively) s_hoverFor;
    private static int s_stepsSinceHover = HoverSteps;

    /// <summary>The usable control under the mouse; the host shows a hand or a text cursor for it.</summary>
    public static Control? Hovered { get; private set; }

    internal static void Route()
    {
        var hoverFor = (Input.Mouse.Position, Ambient.LivelyChanges);
        if (++s_stepsSinceHover >= HoverSteps || hoverFor != s_hoverFor)
        {
            Hovered = HitTest.ControlAt(hoverFor.Position);
            (s_hoverFor, s_stepsSinceHover) = (hoverFor, 0);
        }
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
