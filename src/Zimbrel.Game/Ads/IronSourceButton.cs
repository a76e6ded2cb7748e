namespace Zimbrel;

/// <summary>Shows a rewarded video under its placement. With none ready it waits ten seconds and tries once more.</summary>
public sealed class IronSourceButton : UiButton
{
    private const int LoaderSeconds = 10;

    public required string placementName;
    public required SceneObject mainBtnIcon, adsLoaderAnimation, AdUnavailable;

    protected override void OnEnable()
    {
        Log.Info($"platform max {MaxADSController.Rewarded.IsReady}");
        Show(mainBtnIcon);
    }

    protected override void OnClick()
    {
        base.OnClick();
        SoundBase.Instance.PlayClickSound();
        if (MaxADSController.Rewarded.IsReady)
        {
            MaxADSController.ShowVideoAds(placementName);
            return;
        }

        SoundBase.Instance.PlayOpenPopUpSound();
        if (UserData.UiUserInfo is { } user)
        {
            FirebaseEventController.Instance.LogError(
                "Video is not available - please try again later. " + placementName, FirebaseEventController.TimeOfError(), user.userId ?? "", "AdsError");
        }

        Show(adsLoaderAnimation);
        After(LoaderSeconds, ShowRewardedVideoForDAilyDrop);
    }

    /// <summary>The second try, after the loader.</summary>
    private void ShowRewardedVideoForDAilyDrop()
    {
        Show(mainBtnIcon);
        if (UserData.UiUserInfo is not { dailyAd: > 0 })
        {
            ExceptionsSystem.Instance.ShowMessage(
                "You have used day limit of AD", [new ExceptionCallClass("Ok")], FireBaseLogImprovements.Local("daily_drops_popup_RV"));
            return;
        }

        FirebaseEventController.Instance.action("daily drop", "watch video");
        if (MaxADSController.Rewarded.IsReady)
        {
            MaxADSController.ShowVideoAds(placementName);
        }
        else
        {
            Show(AdUnavailable);
        }

        Log.Info("reward video");
    }

    private void Show(SceneObject mark)
    {
        Interactable = mark != adsLoaderAnimation;
        foreach (var candidate in new[] { mainBtnIcon, adsLoaderAnimation, AdUnavailable })
        {
            candidate.SetActive(candidate == mark);
        }
    }
}
