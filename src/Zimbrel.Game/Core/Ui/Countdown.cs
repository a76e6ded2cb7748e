namespace Zimbrel;

/// <summary>
/// The countdown that every timer on the screen runs on. It counts on the real clock, which runs on while an ad covers the
/// game or the window is minimised: the moments counted to are the backend's, and game time would fall behind them.
/// </summary>
public static class Countdown
{
    /// <summary>Counts down to zero, calling <paramref name="show"/> only when the whole second changes.</summary>
    public static Routine IE_RunReal(double milliseconds, Action<TimeSpan> show, Action<int>? eachFrame = null) =>
        Run(static () => Time.Realtime, milliseconds, show, eachFrame);

    /// <summary>Whole milliseconds from now until a moment on the real clock; none for no moment or one already past.</summary>
    public static int MillisecondsTo(double? moment) =>
        moment is { } at && at > Time.Realtime ? (int)Math.Min(int.MaxValue, Math.Ceiling((at - Time.Realtime) * 1000)) : 0;

    /// <summary>Hours within the day, minutes and seconds, joined by colons.</summary>
    public static string Clock(TimeSpan time) => $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";

    private static Routine Run(Func<double> clock, double milliseconds, Action<TimeSpan> show, Action<int>? eachFrame)
    {
        var end = clock() + Math.Min(milliseconds, TimeSpan.MaxValue.TotalMilliseconds / 2) / 1000;
        for (var shown = -1L; end - clock() is > 0 and var left;)
        {
            if (shown != (long)left)
            {
                show(TimeSpan.FromSeconds(shown = (long)left));
            }

            eachFrame?.Invoke((int)(Math.Max(0, left - Time.DeltaTime) * 1000));
            yield return Wait.Frame;
        }
    }
}
