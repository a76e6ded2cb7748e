namespace Zimbrel;

/// <summary>
/// A wheel that brakes to a middle speed, eases in from a window before its target and does not settle back. The window
/// is only 15 degrees wide, so its hurried top speed must stay below 900 degrees a second.
/// </summary>
public sealed class WheelWithSmoothStopping : Wheel
{
    private const float WindowWidth = 15;

    /// <summary>The speed to which it brakes before it looks for the window.</summary>
    public float middleSpeed = 10;

    /// <summary>The window's far edge: the angle still to go at which the approach may begin.</summary>
    public int detectStopAngle = 150;

    /// <summary>The exponent of the approach's easing.</summary>
    public float stoppingLerpCoef = 0.4f;

    /// <summary>Speed lost in a second of braking, and gained again after a stop request.</summary>
    public float stopAcceleration = 0.4f;

    public int SetEndedSpeed(int value) => (int)(inertSpeed = Math.Clamp(value, 0, maxSpeed));

    public int SetMaxSpeed(int value) => (int)(maxSpeed = Math.Max(0, value));

    public int SetMiddleSpeed(int value) => (int)(middleSpeed = Math.Clamp(value, 0, maxSpeed));

    public int SetAcceleration(int value) => (int)(acceleration = Math.Max(0, value));

    public int SetStopAcceleration(int value) => (int)(stopAcceleration = Math.Max(0, value));

    public int SetStopAngle(int value) => detectStopAngle = Math.Clamp(value, 1, 360);

    public float SetStopppingLerpCoef(float value) => stoppingLerpCoef = Math.Clamp(value, 0, 2);

    protected override Routine IE_Roll(float stopAngle, float timeBeforeStop)
    {
        RaiseStart();
        yield return Wait.For(base.IE_Roll(stopAngle, timeBeforeStop));
    }

    protected override Routine IE_MoveToItem(float stopAngle)
    {
        var inert = stopAngle + direction * inertAngle;
        while (_currentSpeed > middleSpeed)
        {
            ChangeSpeed(-stopAcceleration, maxSpeed);
            Step();
            yield return Wait.Frame;
        }

        var maxDiff = AngleAhead(inert);
        while (!IsInWindow(maxDiff))
        {
            maxDiff = AngleAhead(inert);
            Cruise(stopAcceleration);
            yield return Wait.Frame;
        }

        yield return Wait.For(
            IE_Approach(inert, maxDiff, left => Maths.Lerp(_currentSpeed, inertSpeed, 1 - MathF.Pow(left, stoppingLerpCoef))));
    }

    /// <summary>Nothing lies more than half a turn ahead, so a window set further out than that begins there.</summary>
    private bool IsInWindow(float ahead) =>
        Math.Min(detectStopAngle, 180) is var edge && ahead > Math.Max(0, edge - WindowWidth) && ahead < edge;
}
