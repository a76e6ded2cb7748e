namespace Zimbrel;

/// <summary>The pegs between the segments of its object's wheel: each one that passes the top kicks the pointer.</summary>
public sealed class WheelPegs : Component
{
    public required RotateOnTrigger pointer;
    public required int count;

    private int _segment;

    protected override void OnLateUpdate()
    {
        var segment = (int)MathF.Round(Maths.WrapAngle(Object.Angle) * count / 360) % count;
        if (segment != _segment)
        {
            _segment = segment;
            pointer.OnTriggerEnter();
        }
    }
}
