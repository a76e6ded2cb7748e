namespace Zimbrel;

/// <summary>Shows a rewarded video under its placement. With none ready it waits ten seconds and tries once more.</summary>
public sealed class IronSourceButton : UiButton
{
    private const int LoaderSeconds = 10;

    public required string placementName;
    public required SceneObject mainBtnIcon, adsLoaderAnimation, AdUnavailable;

    /// <summary>Present on a button whose ad earns a spin.</summary>
    public AdSpinTerms? adSpin;

    /// <summary>The ad being shown was asked for to earn a spin.</summary>
    public static bool AdClicked { get; set; }

    /// <summary>The screen's leave to press the button, which the loader withholds while it runs.</summary>
    public bool BtnInteractable
    {
        get;
        set => Interactable = (field = value) && !adsLoaderAnimation.ActiveSelf;
    } = true;

    /// <summary>Marks the buttons that asked for an ad that did not display. They can be pressed again.</summary>
    public static void ShowNoVideo(string placement)
    {
        foreach (var button in Scenes.FindAll<IronSourceButton>())
        {
            if (button.placementName == placement || button.adSpin?.InterstitialPlacement == placement)
            {
                button.Show(button.AdUnavailable);
            }
        }
    }

    protected override void OnEnable()
    {
        Log.Info($"platform max {MaxADSController.Rewarded.IsReady}");
        Show(mainBtnIcon);
    }

    protected override void OnClick()
    {
        base.OnClick();
        SoundBase.Instance.PlayClickSound();
        if (adSpin?.SpinsLeft() <= 0)
        {
            adSpin.OnNoneLeft();
            return;
        }

        if (placementName == AdPlacements.EarnCoinsScreen)
        {
            if (HasVideosLeft("Raffle_Wheel_Ad"))
            {
                LogEarnCoinsVideo();
                Log.Info("reward video");
            }
        }
        else if (MaxADSController.Rewarded.IsReady)
        {
            LogEarnCoinsVideo();
            if (placementName == AdPlacements.RaffleWheel)
            {
                // The wheel spins only after a video: one that failed to display leaves the offer up.
                After(0.1f, () =>
                {
                    if (!AdUnavailable.ActiveSelf)
                    {
                        Raffle.WheelPanel.WheelState(true);
                    }
                });
            }

            ShowVideo();
        }
        else
        {
            ReportMissingVideo();
            StartRoutine(IE_Loader());
        }
    }

    /// <summary>Tells the player when the day's allowance of videos is used up.</summary>
    private static bool HasVideosLeft(string origin)
    {
        if (UserData.UiUserInfo is { dailyAd: > 0 })
        {
            return true;
        }

        ExceptionsSystem.Instance.ShowMessage(
            "You have used day limit of AD", [new ExceptionCallClass("Ok")], FireBaseLogImprovements.Local(origin));
        return false;
    }

    private void LogEarnCoinsVideo()
    {
        if (placementName.StartsWith(AdPlacements.EarnCoinsScreen, StringComparison.Ordinal))
        {
            FirebaseEventController.Instance.action("earn coins", "watch video");
        }
    }

    private void ReportMissingVideo()
    {
        if (placementName == AdPlacements.DailyDrop)
        {
            return;
        }

        var sounds = SoundBase.Instance;
        sounds.audio.PlayOneShot(placementName == AdPlacements.SlotsAdSpin ? sounds.Error : sounds.Open_pop);
        if (UserData.UiUserInfo is { } user)
        {
            var text = "Video is not available - please try again later. " + placementName;
            FirebaseEventController.Instance.LogError(text, FirebaseEventController.TimeOfError(), user.userId ?? "", "AdsError");
        }
    }

    /// <summary>Runs its full time even if a video becomes ready meanwhile.</summary>
    private Routine IE_Loader()
    {
        Log.Info("BtnInteractableChanged");
        Show(adsLoaderAnimation);
        for (var left = LoaderSeconds - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(1);
            Log.Info("TImer " + left.Text());
        }

        ShowRewardedVideoForDAilyDrop();
    }

    /// <summary>The second try, after the loader.</summary>
    private void ShowRewardedVideoForDAilyDrop()
    {
        Show(mainBtnIcon);
        LogEarnCoinsVideo();
        if (!HasVideosLeft("daily_drops_popup_RV"))
        {
            return;
        }

        FirebaseEventController.Instance.action("daily drop", "watch video");
        if (MaxADSController.Rewarded.IsReady)
        {
            ShowVideo();
        }
        else if (adSpin is null)
        {
            Show(AdUnavailable);
        }
        else if (MaxADSController.Interstitial.IsReady)
        {
            AdClicked = true;
            MaxADSController.ShowInterAds(adSpin.InterstitialPlacement);
        }

        Log.Info("reward video");
    }

    private void ShowVideo()
    {
        Show(mainBtnIcon);
        AdClicked = adSpin is not null;
        MaxADSController.ShowVideoAds(placementName);
    }

    private void Show(SceneObject mark)
    {
        Interactable = BtnInteractable && mark != adsLoaderAnimation;
        foreach (var candidate in new[] { mainBtnIcon, adsLoaderAnimation, AdUnavailable })
        {
            candidate.SetActive(candidate == mark);
        }
    }
}
