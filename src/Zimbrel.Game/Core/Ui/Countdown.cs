namespace Zimbrel;

/// <summary>The countdown that every timer on the screen runs on.</summary>
public static class Countdown
{
    /// <summary>Counts game time down to zero, calling <paramref name="show"/> only when the whole second changes.</summary>
    public static Routine IE_Run(double milliseconds, Action<TimeSpan> show, Action<int>? eachFrame = null)
    {
        var end = Time.Elapsed + Math.Min(milliseconds, TimeSpan.MaxValue.TotalMilliseconds / 2) / 1000;
        for (var shown = -1L; end - Time.Elapsed is > 0 and var left;)
        {
            if (shown != (long)left)
            {
                show(TimeSpan.FromSeconds(shown = (long)left));
            }

            eachFrame?.Invoke((int)(Math.Max(0, left - Time.DeltaTime) * 1000));
            yield return Wait.Frame;
        }
    }

    /// <summary>Hours within the day, minutes and seconds, joined by colons.</summary>
    public static string Clock(TimeSpan time) => $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
}
