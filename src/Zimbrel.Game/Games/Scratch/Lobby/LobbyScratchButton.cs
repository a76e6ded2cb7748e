using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>One card of the lobby's carousel.</summary>
public sealed class LobbyScratchButton : Component
{
    private const int ScratchesToUnlock = 45;

    public required ScratchThemeCustomizer themeType;
    public required Button button, whiteBtn;
    public required ClipPlayer popupAnimation;
    public required SceneObject lockPanel, watchAd;
    public required Label availableLabel, timerLabel;

    private bool _unlocked;

    /// <summary>The real time at which a locked card opens; null for an open card.</summary>
    private double? _opensAt;

    public bool animated => popupAnimation.IsPlaying;

    /// <param name="cardAvailabled">The card is unlocked.</param>
    /// <param name="timeToOpen">Milliseconds until a locked card opens by itself.</param>
    public void ScriptStart(bool cardAvailabled, long timeToOpen)
    {
        (_unlocked, _opensAt) = (cardAvailabled, cardAvailabled ? null : Time.Realtime + (timeToOpen / 1000.0));
        availableLabel.Text = $"Scratches needed {UserData.UiUserInfo?.userScratchCards?.usedCards ?? 0}/{ScratchesToUnlock}";
        lockPanel.SetActive(!cardAvailabled);
        whiteBtn.SetActive(cardAvailabled);
        StopAllRoutines();
        if (!cardAvailabled && IsRunning)
        {
            Log.Info($"{TimeSpan.FromMilliseconds(Math.Clamp(timeToOpen, 0, int.MaxValue * 1000L))} {timeToOpen}");
            StartRoutine(UnlockCountdown.IE_Run(timerLabel, timeToOpen, () => ScriptStart(true, 0)));
        }
    }

    public void ShowPopupAnimation() => popupAnimation.Play();

    public void StopAnimation() => popupAnimation.Rewind();

    protected override void OnCreate()
    {
        button.Clicked += SetButtonOptions;
        whiteBtn.Clicked += SetButtonOptions;
    }

    /// <summary>Moving the carousel or showing it late must not lose a running countdown, nor start it again from the full time.</summary>
    protected override void OnEnable()
    {
        if (_opensAt is { } opensAt)
        {
            ScriptStart(false, (long)Math.Max(0, Math.Ceiling((opensAt - Time.Realtime) * 1000)));
        }
    }

    private void SetButtonOptions()
    {
        SoundBase.Instance.PlayClickSound();
        WatchAdPanel.Type = "Scratch";
        ScratchController.CurrentTheme = themeType.themeType;
        ScenesController.Instance.LoadScene(StateTracker.ScratchSceneName);
        if (!_unlocked)
        {
            return;
        }

        var schedule = AdController.Instance.ScratchAd;
        var due = schedule.TryPlay();
        if (due.Contains(AdFormats.Interstitial))
        {
            schedule.UpdateAdState();
        }
        else if (due.Contains(AdFormats.Rewarded))
        {
            watchAd.SetActive(true);
        }
        else
        {
            FirebaseEventController.Instance.show("Scratch", themeType.themeType.ToString(), "Lobby");
        }
    }
}
