namespace Zimbrel.Engine;

/// <summary>Finds what a pointer would meet, by the same order and clipping that drawing uses.</summary>
public static class HitTest
{
    /// <summary>The topmost target at a screen point, whether or not input is on.</summary>
    public static PointerTarget? TargetAt(Vector2 point) =>
        Topmost(point, static (node, at) => node.Get<PointerTarget>() is { IsRunning: true } target && target.Covers(at))
            ?.Get<PointerTarget>();

    /// <summary>The sorting order of the layer that would take the pointer at a screen point; the lowest there is when none would.</summary>
    public static int SortingOrderAt(Vector2 point)
    {
        for (var node = TargetAt(point)?.Object; node is not null; node = node.Parent)
        {
            if (node.Get<Canvas>() is { IsLayer: true } layer)
            {
                return layer.SortingOrder;
            }
        }

        return int.MinValue;
    }

    /// <summary>Whether the player can see an object: the middle of its drawn part lies under nothing opaque.</summary>
    public static bool IsVisible(SceneObject target) =>
        VisibleBounds(target) is { IsEmpty: false } bounds && target == Topmost(bounds.Centre, (node, at) =>
            node == target || (node.Get<PointerTarget>() is { IsRunning: true, IsOpaque: true } && node.Contains(at)));

    /// <summary>The control that a press at a screen point would work right now, or null.</summary>
    public static Control? ControlAt(Vector2 point) =>
        TargetAt(point) is Control { Interactable: true } control && TakesInput(control.Object) ? control : null;

    /// <summary>Whether the input switch and a cover over the game let input reach an object.</summary>
    public static bool TakesInput(SceneObject target) =>
        target.ActiveInHierarchy && !App.IsHeld(target) && (InputSwitch.Current.Enabled || IgnoresSwitch(target));

    /// <summary>The part of an object that is drawn on the screen; empty when it is hidden, faded out or clipped away.</summary>
    public static Box VisibleBounds(SceneObject target)
    {
        if (!target.ActiveInHierarchy || target.GetAbove<Canvas>() is null)
        {
            return default;
        }

        var bounds = target.ScreenBounds.Intersect(Viewport.Bounds);
        var inLayer = true;
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.Alpha <= 0 || node.Get<Canvas>() is { Enabled: false })
            {
                return default;
            }

            if (inLayer && node.Get<Clipper>() is { Enabled: true })
            {
                bounds = bounds.Intersect(node.ScreenBounds);
            }

            inLayer &= node.Get<Canvas>() is not { IsLayer: true };
        }

        return bounds;
    }

    private static bool IgnoresSwitch(SceneObject? node) =>
        node is not null && (node.Get<Canvas>() is { IgnoresInputSwitch: true } || IgnoresSwitch(node.Parent));

    private static SceneObject? Topmost(Vector2 point, Func<SceneObject, Vector2, bool> matches)
    {
        if (!Viewport.Bounds.Contains(point))
        {
            return null;
        }

        var layers = Canvas.Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (Search(layers[i].Object, point, matches) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? Search(SceneObject node, Vector2 point, Func<SceneObject, Vector2, bool> matches)
    {
        if (node.Get<Clipper>() is { Enabled: true } && !node.Contains(point))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.IsDrawnWithParent(node.Children[i]) && Search(node.Children[i], point, matches) is { } hit)
            {
                return hit;
            }
        }

        return matches(node, point) ? node : null;
    }
}
