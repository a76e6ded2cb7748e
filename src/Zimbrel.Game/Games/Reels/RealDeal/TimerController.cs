namespace Zimbrel;

/// <summary>A countdown that tells its listeners of every new second.</summary>
public sealed class TimerController : Component
{
    private RoutineHandle? _timer;

    public event Action<TimeSpan>? tickAction;

    public static (string Hours, string Minutes, string Seconds) GetHoursMinutesSecondFromTimeSpan(TimeSpan time) =>
        ($"{time.Hours:00}", $"{time.Minutes:00}", $"{time.Seconds:00}");

    public void StartTimer(long milliseconds)
    {
        _timer?.Stop();
        _timer = StartRoutine(Countdown.IE_RunReal(milliseconds, timeLeft => tickAction?.Invoke(timeLeft)));
    }

    /// <summary>Also drops the listeners.</summary>
    public void StopTimer()
    {
        _timer?.Stop();
        tickAction = null;
    }
}
