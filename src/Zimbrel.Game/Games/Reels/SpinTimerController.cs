using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>Shows how many spins are left, and counts down to the moment at which they expire.</summary>
public sealed class SpinTimerController : Component
{
    /// <summary>The least time between the starts of two countdowns, so that an expiry of zero cannot flood the backend.</summary>
    private const float DelayBetweenResponse = 300;

    public required Label spinCountLabel, timerLabel;

    /// <summary>The translated text before the time, which is written again every second.</summary>
    public Enum? expiryKey;

    private RoutineHandle? _timer;
    private int _spinsLeft;
    private double _nextStartAllowed;

    /// <summary>Rewrites the counter. A countdown that already runs keeps its own time and its own end action.</summary>
    public void StartOrUpdateTimer(ulong ticks, int spins, int freeSpins, int adSpins, Action? onEndTimer)
    {
        UpdateOnlyText(spins, freeSpins, adSpins);
        if (_timer is not { IsDone: false })
        {
            _timer = StartRoutine(IE_Countdown(ticks, onEndTimer));
        }
    }

    public void OnSpin() => ShowCount(_spinsLeft - 1);

    public void UpdateOnlyText(int spins, int freeSpins, int adSpins) => ShowCount(spins + freeSpins + adSpins);

    public void StopTimer() => _timer?.Stop();

    protected override void OnDisable() => StopTimer();

    private void ShowCount(int spins)
    {
        _spinsLeft = Math.Max(0, spins);
        spinCountLabel.Text = _spinsLeft.Text() + " REMAINING";
    }

    private void ShowTime(TimeSpan left) => timerLabel.Text =
        (expiryKey is null ? "" : TranslationHelper.TextOf(expiryKey) + " ") + Countdown.Clock(left);

    private Routine IE_Countdown(double milliseconds, Action? onEndTimer)
    {
        // The time spent waiting for the guard counts, or the spins would expire before the label says so.
        var handedIn = Time.Realtime;
        do
        {
            yield return Wait.Frame;
        }
        while (Time.Realtime < _nextStartAllowed);

        _nextStartAllowed = Time.Realtime + DelayBetweenResponse;
        var left = milliseconds - (Time.Realtime - handedIn) * 1000;
        yield return Wait.For(Countdown.IE_RunReal(left, ShowTime));
        onEndTimer?.Invoke();
    }
}
