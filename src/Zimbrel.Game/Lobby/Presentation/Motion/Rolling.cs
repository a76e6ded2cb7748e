namespace Zimbrel.Animations;

/// <summary>Turns its object counter-clockwise for as long as it lives.</summary>
public sealed class Rolling : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    public TextField? speedField;

    protected override void OnCreate() => speedField?.Tunes(() => speed, typed => speed = typed);

    protected override void OnUpdate() => Object.Angle = Maths.TurnTowards(Object.Angle, Object.Angle + 90, speed * Time.DeltaTime);
}
