namespace Zimbrel;

/// <summary>A developer's wheel for trying motions: it spins without end, or turns to an angle in its own turning sense.</summary>
public sealed class WheelTest : Component
{
    private const float SpinLeg = 179;

    /// <summary>The most waypoints that a turn has had since the last <see cref="StoppingRoll"/>.</summary>
    private static int _maxStepCount;

    /// <summary>+1 turns counter-clockwise, -1 clockwise.</summary>
    public required float direction;

    /// <summary>Legs a second.</summary>
    public float maxSpeed = 10;

    private RoutineHandle? _spinCoroutine;

    /// <summary>Raised when a turn to an angle has arrived.</summary>
    public event Action? onStopEvent;

    /// <summary>The angles that lead from one angle to another in a turning sense: the long way round takes two legs.</summary>
    public static float[] Waypoints(float from, float to, float direction)
    {
        var turn = Maths.DeltaAngle(from, to);
        if ((turn >= 0 ? 1 : -1) == direction)
        {
            return [from, from + turn];
        }

        turn = direction > 0 ? Maths.WrapAngle(turn) : -Maths.WrapAngle(-turn);
        return [from, from + turn / 2, from + turn];
    }

    public void StartRoll() => Hold(IE_Spin());

    public void StoppingRoll(float angle) => Hold(IE_Stop(angle));

    public void GoToAngle(float angle) => Hold(IE_TurnTo(angle));

    public void GoToRandomAngle() => GoToAngle(Rng.Range(0, 360));

    private void Hold(Routine motion)
    {
        _spinCoroutine?.Stop();
        _spinCoroutine = StartRoutine(motion);
    }

    private Routine IE_Spin()
    {
        for (var (from, t) = (Object.Angle, 0f); ;)
        {
            t += maxSpeed * Time.DeltaTime;
            ShowBetween(from, from + direction * SpinLeg, t);
            if (t >= 1)
            {
                (from, t) = (Maths.WrapAngle(from + direction * SpinLeg), t - 1);
            }

            yield return Wait.Frame;
        }
    }

    private Routine IE_Stop(float angle)
    {
        _maxStepCount = 0;
        yield return Wait.Frame;
        yield return Wait.For(IE_TurnTo(angle));
    }

    private Routine IE_TurnTo(float angle)
    {
        var waypoints = Waypoints(Object.Angle, angle, direction);
        _maxStepCount = Math.Max(_maxStepCount, waypoints.Length);
        var rate = 1f / (_maxStepCount - waypoints.Length + 1);
        Log.Info(NumberText.Text(rate));
        for (var leg = 1; leg < waypoints.Length; leg++)
        {
            for (var t = 0f; t < 1;)
            {
                t += maxSpeed * Time.DeltaTime * rate;
                ShowBetween(waypoints[leg - 1], waypoints[leg], t);
                yield return Wait.Frame;
            }
        }

        _spinCoroutine = null;
        onStopEvent?.Invoke();
    }

    private void ShowBetween(float from, float to, float t) =>
        Object.Angle = Maths.WrapAngle(from + Maths.DeltaAngle(from, to) * Maths.Clamp01(t));
}
