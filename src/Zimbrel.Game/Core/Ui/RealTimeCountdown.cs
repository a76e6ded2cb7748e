namespace Zimbrel;

/// <summary>A countdown to a moment in real time, so that no pause and no hidden spell is lost. It stays at zero.</summary>
public sealed class RealTimeCountdown : Component
{
    private double? _end;
    private long _shownSeconds;

    /// <summary>Raised whenever the whole seconds left change while the object is shown.</summary>
    public event Action<TimeSpan>? Ticked;

    public void Restart(long milliseconds)
    {
        (_end, _shownSeconds) = (Time.Realtime + Math.Min(milliseconds, int.MaxValue) / 1000.0, -1);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (_end is { } end && (long)Math.Max(0, end - Time.Realtime) is var seconds && seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            Ticked?.Invoke(TimeSpan.FromSeconds(seconds));
        }
    }
}
