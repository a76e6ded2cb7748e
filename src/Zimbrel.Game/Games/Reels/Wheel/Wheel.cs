namespace Zimbrel;

/// <summary>
/// Turns its object and brings it to rest on an angle that was chosen beforehand: it speeds up, holds its speed,
/// overshoots a little and settles back. Angles are degrees, speeds degrees a second.
/// </summary>
public class Wheel : Component
{
    private const float ArrivalTolerance = 0.01f;
    private const float LongestStep = 90;
    private const float GlideLength = 150;

    /// <summary>+1 turns counter-clockwise, -1 clockwise.</summary>
    public required float direction;

    /// <summary>
    /// A frame's step at <see cref="immediatelySpeedUp"/> times this speed must be narrower than the window in which the
    /// approach begins, or the wheel can jump that window on every turn. The window here is 30 degrees wide.
    /// </summary>
    public float maxSpeed = 10;

    public float acceleration = 10;

    /// <summary>The speed aimed at on the way to the overshoot angle.</summary>
    public float inertSpeed = 10;

    /// <summary>The speed aimed at while settling back.</summary>
    public float minimumSpeed = 10;

    /// <summary>The overshoot beyond the target.</summary>
    public float inertAngle = 10;

    /// <summary>The factor on acceleration and top speed once a stop has been requested.</summary>
    public float immediatelySpeedUp = 2;

    protected float _currentSpeed;

    private float _startRollingTime;
    private RoutineHandle? _spinCoroutine;

    public event Action? onStartEvent;

    public event Action? StopRequested;

    /// <summary>Raised once for each roll, when the wheel is idle again and exactly on its target.</summary>
    public event Action? onStopEvent;

    /// <summary>False only during a roll for which no stop has been requested.</summary>
    public bool _stopImmediately { get; private set; } = true;

    public bool IsRolling => _spinCoroutine is { IsDone: false };

    /// <summary>Starts a roll that holds full speed for <paramref name="timeBeforeStop"/> seconds; it replaces one under way.</summary>
    public void Roll(float angle, float timeBeforeStop, Action? onRollStart = null)
    {
        _stopImmediately = false;
        onRollStart?.Invoke();
        _spinCoroutine?.Stop();
        _spinCoroutine = StartRoutine(IE_RollAndFinish(angle, timeBeforeStop));
    }

    /// <summary>Hurries a roll to the same end.</summary>
    public void StopImmediately()
    {
        if (IsRolling)
        {
            _stopImmediately = true;
            StopRequested?.Invoke();
        }
    }

    protected virtual Routine IE_Roll(float stopAngle, float timeBeforeStop)
    {
        yield return Wait.For(IE_Spin(timeBeforeStop));
        yield return Wait.For(IE_MoveToItem(stopAngle));
    }

    protected virtual Routine IE_MoveToItem(float stopAngle)
    {
        var inert = stopAngle + direction * inertAngle;
        var maxDiff = AngleAhead(inert);
        while (maxDiff < GlideLength)
        {
            maxDiff = AngleAhead(inert);
            Cruise(acceleration);
            yield return Wait.Frame;
        }

        yield return Wait.For(IE_Approach(inert, maxDiff, left => Maths.Lerp(_currentSpeed, inertSpeed, 1 - left)));
        yield return Wait.For(IE_Approach(stopAngle, maxDiff, left => Maths.Lerp(inertSpeed, minimumSpeed, 1 - left)));
    }

    /// <summary>Turns the short way to an angle. Unless hurried, the speed follows the share of the way that is left.</summary>
    protected Routine IE_Approach(float angle, float wholeWay, Func<float, float> speedWithShareLeft)
    {
        while (Math.Abs(AngleAhead(angle)) is > ArrivalTolerance and var left)
        {
            if (!_stopImmediately)
            {
                _currentSpeed = speedWithShareLeft(left / wholeWay);
            }

            SetZRotation(angle);
            yield return Wait.Frame;
        }
    }

    /// <summary>The short way to an angle: positive when it lies ahead in the turning sense.</summary>
    protected float AngleAhead(float angle) => direction * Maths.DeltaAngle(Object.Angle, angle);

    /// <summary>A step at the present speed, which rises once a stop has been requested.</summary>
    protected void Cruise(float hurry)
    {
        if (_stopImmediately)
        {
            ChangeSpeed(hurry * immediatelySpeedUp, immediatelySpeedUp * maxSpeed);
        }

        Step();
    }

    protected void ChangeSpeed(float perSecond, float limit) =>
        _currentSpeed = Math.Clamp(_currentSpeed + perSecond * Time.DeltaTime, 0, limit);

    protected void Step() => SetZRotation(Object.Angle + direction * LongestStep);

    protected void RaiseStart() => onStartEvent?.Invoke();

    private void SetZRotation(float stopAngle) =>
        Object.Angle = Maths.TurnTowards(Object.Angle, stopAngle, _currentSpeed * Time.DeltaTime);

    private Routine IE_Spin(float timeBeforeStop)
    {
        RaiseStart();
        (_currentSpeed, _startRollingTime) = (0, Time.SinceSceneLoad);
        SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Raffle_Spinner);
        while (_currentSpeed < maxSpeed)
        {
            ChangeSpeed(acceleration * (_stopImmediately ? immediatelySpeedUp : 1), maxSpeed);
            Step();
            yield return Wait.Frame;
        }

        for (var since = Time.SinceSceneLoad; Time.SinceSceneLoad - since < timeBeforeStop && !_stopImmediately;)
        {
            Step();
            yield return Wait.Frame;
        }
    }

    private Routine IE_RollAndFinish(float stopAngle, float timeBeforeStop)
    {
        yield return Wait.For(IE_Roll(stopAngle, timeBeforeStop));
        Object.Angle = Maths.WrapAngle(stopAngle);
        SoundBase.Instance.audio.Stop();
        Log.Info("Stopped. 1+2+3 steps spend time: " + NumberText.Text(Math.Round(Time.SinceSceneLoad - _startRollingTime, 3)));
        (_stopImmediately, _spinCoroutine) = (true, null);
        onStopEvent?.Invoke();
    }
}
