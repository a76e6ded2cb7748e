namespace Zimbrel.Look;

/// <summary>Shows a control's state: it sinks onto its lip when pressed, lifts under the mouse and turns grey when disabled.</summary>
public sealed class ButtonLook : Component
{
    private const float HoverLift = 1;

    private float _depth;

    public required Control Control { get; init; }

    /// <summary>The part that moves; its anchored Y is 0 at rest.</summary>
    public required SceneObject Face { get; init; }

    public required Greyed Grey { get; init; }

    /// <summary>Dresses a slab button in another hue; absent on other controls.</summary>
    public Action<Hue>? Recolour { get; init; }

    protected override void OnEnable() => Grey.Enabled = !Control.Interactable;

    protected override void OnLateUpdate()
    {
        Grey.Enabled = !Control.Interactable;
        _depth = Maths.MoveTowards(_depth, Control.IsPressed ? Surfaces.Lip - 1 : Control.IsHovered ? -HoverLift : 0, 1.5f);
        Face.Y = -_depth;
    }
}
