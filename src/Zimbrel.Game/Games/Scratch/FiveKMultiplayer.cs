namespace Zimbrel.Scratch;

/// <summary>The offer to triple a win for a video. Left alone it runs out after two seconds, and the plain win is collected.</summary>
public sealed class FiveKMultiplayer : Component
{
    private const float FillPerFrame = 0.01f;

    public required Image fillImage;
    public required Button watchAd, collect;

    /// <summary>Shown while the offer can still run out.</summary>
    public required SceneObject countdown;

    /// <summary>Shown once the video has been asked for: it says what to do when none comes.</summary>
    public required SceneObject adNotAvuable;

    /// <summary>The player lets the offer go.</summary>
    public event Action? Declined;

    protected override void OnCreate()
    {
        collect.Clicked += () => Declined?.Invoke();
        watchAd.Clicked += () =>
        {
            StopAllRoutines();
            ShowPressed(true);
        };
    }

    protected override void OnEnable()
    {
        fillImage.FillAmount = 0;
        ShowPressed(false);
        StartRoutine(StartCountdown());
    }

    protected override void OnUpdate() => fillImage.FillAmount += FillPerFrame;

    private void ShowPressed(bool pressed)
    {
        countdown.SetActive(!pressed);
        adNotAvuable.SetActive(pressed);
    }

    private Routine StartCountdown()
    {
        for (var seconds = 0; fillImage.FillAmount < 1; seconds++)
        {
            Log.Info($"Countdown: {seconds}");
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(0.1);
        Declined?.Invoke();
    }
}
