namespace Zimbrel.Look;

/// <summary>Fades its object in while a toggle is on.</summary>
public sealed class ToggleMark : Component
{
    public required Toggle Toggle { get; init; }

    private float Target => Toggle.IsOn ? 1 : 0;

    protected override void OnEnable() => Object.Alpha = Target;

    protected override void OnLateUpdate() => Object.Alpha = Maths.MoveTowards(Object.Alpha, Target, 0.25f);
}
