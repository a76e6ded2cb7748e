namespace Zimbrel;

/// <summary>The popup that says why no spin can be played now. Its countdown runs whether or not it is shown.</summary>
public sealed class GameCooling : Component
{
    public required Label timerLabel, descLabel;
    public required SceneObject pop;

    /// <summary>The countdown's label together with its dressing.</summary>
    public required SceneObject timerHolder;

    private RoutineHandle? _clock;

    /// <summary>The cool-down has passed.</summary>
    public event Action? Ended;

    public void ShowPop(bool freeSpin)
    {
        SoundBase.Instance.PlayOpenPopUpSound();
        pop.SetActive(true);
        timerHolder.SetActive(!freeSpin);
        descLabel.Text = freeSpin ? "More free spins available tomorrow" : "The slots is cooling down, come back later for more spins!";
    }

    /// <summary>Closes the popup; the scene stays.</summary>
    public void ToMainMenu()
    {
        SoundBase.Instance.PlayClickSound();
        pop.SetActive(false);
    }

    /// <summary>Counts down from a newer figure than the one that the scene opened with.</summary>
    public void Restart(int milliseconds)
    {
        _clock?.Stop();
        _clock = StartRoutine(IE_Clock(milliseconds));
    }

    protected override void OnStart() => Restart(UserData.UiUserInfo?.userSlots?.nextGame ?? 0);

    private void ShowTime(TimeSpan time) => timerLabel.Text = $"{time.Hours.Text()}HR: {time.Minutes.Text()}M: {time.Seconds.Text()}S";

    private Routine IE_Clock(int milliseconds)
    {
        yield return Wait.For(Countdown.IE_RunReal(milliseconds, ShowTime));
        ShowTime(TimeSpan.Zero);
        if (UserData.UiUserInfo?.userSlots is { } slots)
        {
            (slots.slotAvailable, slots.formatAd, slots.countOfSpins) = (true, "", 0);
        }

        pop.SetActive(false);
        Ended?.Invoke();
    }
}
