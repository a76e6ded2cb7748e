namespace Zimbrel;

/// <summary>How a <see cref="PerFrameWheel"/> changes speed, in degrees a frame gained or lost each second.</summary>
/// <param name="BrakingFloor">The speed below which it does not fall before it reaches the last segment.</param>
public sealed record WheelPace(float Acceleration, float Braking, float BrakingFloor, float Settling);

/// <summary>
/// The movement of a wheel that turns clockwise by its speed each frame, as steps that a spin strings together.
/// Segment 0 is under the pointer at angle 0, and the others follow clockwise.
/// </summary>
public sealed class PerFrameWheel(SceneObject face, int segments, WheelPace pace)
{
    private const float ApproachSpeed = 5;
    private const float CrawlSpeed = 2;
    private const float RestOffset = 1;

    private float _speed;

    public int IndexUnderPointer => (int)MathF.Round(Maths.WrapAngle(face.Angle) / SegmentAngle) % segments;

    private float SegmentAngle => 360f / segments;

    /// <summary>Whether the wheel has a position, counted from 1 as the backend does.</summary>
    public bool HasPosition(int position) => position >= 1 && position <= segments;

    /// <summary>From standing to the top speed, which the last step may pass a little.</summary>
    public Routine IE_SpeedUp(float topSpeed)
    {
        for (_speed = 0; _speed < topSpeed;)
        {
            yield return TurnAt(_speed + pace.Acceleration * Time.DeltaTime);
        }
    }

    public Routine IE_TurnWhile(Func<bool> condition)
    {
        while (condition())
        {
            yield return TurnAt(_speed);
        }
    }

    /// <summary>Keeps its speed until a segment passes the pointer.</summary>
    public Routine IE_Seek(int index) => IE_TurnWhile(() => IndexUnderPointer != index);

    /// <summary>Brakes, creeps in from the segment before, and rests one degree short of a segment's middle.</summary>
    public Routine IE_Land(int index)
    {
        while (_speed > ApproachSpeed || IndexUnderPointer != (index + 1) % segments)
        {
            yield return TurnAt(Math.Max(pace.BrakingFloor, _speed - pace.Braking * Time.DeltaTime));
        }

        var rest = SegmentAngle * index + RestOffset;
        while (Maths.WrapAngle(face.Angle - rest) > Math.Max(CrawlSpeed, _speed))
        {
            yield return TurnAt(Math.Max(CrawlSpeed, _speed - pace.Settling * Time.DeltaTime));
        }

        face.Angle = rest;
    }

    private Wait TurnAt(float speed)
    {
        _speed = speed;
        face.Angle = Maths.WrapAngle(face.Angle - speed);
        return Wait.Frame;
    }
}
