namespace Zimbrel.Engine;

/// <summary>
/// While its object turns fast, the pictures on it and below it are sampled by the nearest pixel on the CPU, which costs
/// about half as much and cannot be told apart in motion; slow or still, they are smooth.
/// </summary>
public sealed class CoarseWhileTurning : Component
{
    /// <summary>Degrees a step above which the turn counts as fast: 180 degrees a second.</summary>
    public const float FastStep = 3;

    private float _lastAngle;

    /// <summary>Whether the object turned faster than <see cref="FastStep"/> in the last step.</summary>
    public bool IsFast { get; private set; }

    protected override void OnEnable() => (_lastAngle, IsFast) = (Object.Angle, false);

    protected override void OnLateUpdate()
    {
        IsFast = Math.Abs(Maths.DeltaAngle(_lastAngle, Object.Angle)) > FastStep;
        _lastAngle = Object.Angle;
    }
}
