/*
 * Starts the ad service, holds one AdUnit for interstitials and one for rewarded videos, and
 * offers static methods that load and show them. IE_Start initialises the SDK; its callback,
 * OnInitialized, attaches the event handlers and starts both units, after which IE_Start passes on
 * the user's ids and starts the offerwall. The show methods keep the placement and the displayed
 * flag in static state. The handlers for impressions, dismissals and failures later read or reset
 * that state.
 */
using Zimbrel.EventLogging;
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The app's one client of the ad-mediation service: it starts it, keeps both formats loaded and shows them.</summary>
public sealed partial class MaxADSController : ServerBase
{
    /// <summary>
    /// Set by OnInitialized once the handlers are attached and the units started; the second wait
    /// in IE_Start depends on it.
    /// </summary>
    private bool _maxSdkInitialized;

    public static AdUnit Interstitial { get; } = new(AdFormats.Interstitial, static () => Sdk.Ads.Interstitial);

    public static AdUnit Rewarded { get; } = new(AdFormats.Rewarded, static () => Sdk.Ads.Rewarded);

    public static string AdUnitIdInterstitial => Interstitial.Id;

    public static string AdUnitIdRewarded => Rewarded.Id;

    /// <summary>From a show request until its impression is reported, or it fails.</summary>
    public static bool IsAdCurrentlyDisplayed { get; private set; }

    /// <summary>The placement of the video that was asked for last.</summary>
    public static string placementOfADS { get; private set; } = "";

    /// <summary>The placement last asked for through <see cref="ShowInterAds"/>.</summary>
    public static string placementOfInterstitialADS { get; private set; } = "";

    public static void SetIds(AdUnitsIds ids)
    {
        var chosen = ModeController.IsDev ? ids.staging : ids.production;
        var units = chosen.max;
        Log.Info($"{(ModeController.IsDev ? "dev" : "prod")} ids RV:{units.RV} \n INTER: {units.INTER}");
        (Rewarded.Id, Interstitial.Id) = (units.RV, units.INTER);
        // FyberOWController only stores these ids, and its Initialize reads them. IE_Start calls
        // that as its last step, so ids set afterwards do not reach the offerwall until Initialize
        // runs again.
        FyberOWController.Instance.SetIds(chosen.fyberOW);
    }

    public static void LoadInterstitial() => Interstitial.Load();

    public static void LoadRewardedAd() => Rewarded.Load();

    public static void AdReloadCheck()
    {
        // With no configuration the left side is null, the comparison is false, and nothing is
        // reloaded.
        if (FirebaseRemoteConfigContoller.Instance.Config?.ad_reload_check == true)
        {
            Interstitial.ReloadIfMissing();
            Rewarded.ReloadIfMissing();
        }
    }

    /// <summary>The caller tests first that the unit is ready.</summary>
    public static void ShowInterstitial(string adUnitIdentifier, string placement)
    {
        // Raised before the call, so that a failure reported while Show is still running can lower
        // it again.
        IsAdCurrentlyDisplayed = true;
        Interstitial.Service.Show(adUnitIdentifier, placement);
    }

    /// <summary>The caller tests first that the unit is ready.</summary>
    public static void ShowRewardedAd(string adUnitIdentifier, string placement)
    {
        (placementOfADS, IsAdCurrentlyDisplayed) = (placement, true);
        // The placement has to be stored by now, because OnRewardedAdDismissedEvent pays by
        // placementOfADS and not by the info that its event brings.
        Rewarded.Service.Show(adUnitIdentifier, placement);
    }

    /// <summary>Records the placement, and shows the video if one is ready.</summary>
    public static void ShowVideoAds(string placement)
    {
        // Stored even when no video is ready. In that case the method returns no sign of it and
        // does not call NoAdsToShowError, so a caller that needs to know must test
        // Rewarded.IsReady.
        placementOfADS = placement;
        if (Rewarded.IsReady)
        {
            ShowRewardedAd(AdUnitIdRewarded, placement);
        }
    }

    /// <summary>Records the placement, and shows the interstitial if one is ready.</summary>
    public static void ShowInterAds(string placement)
    {
        placementOfInterstitialADS = placement;
        if (Interstitial.IsReady)
        {
            Interstitial.Service.Show(AdUnitIdInterstitial, placement);
        }
    }

    protected override void OnStart() => StartRoutine(IE_Start());

    /// <summary>
    /// These handlers only write to the log. What the game does after a display failure is decided
    /// in ReportDisplayFailure, which is attached separately.
    /// </summary>
    private static void LogCallbacks(IAdFormat interstitial, IAdFormat rewarded)
    {
        interstitial.Loaded += static () => Log.Info("Interstitial loaded by request");
        interstitial.Displayed += static () => Log.Info("int ads is displayed");
        interstitial.DisplayFailed += static (_, error) => Log.Info($"Interstitial failed to display with error code: {error}");
        interstitial.LoadFailed += static (unit, error) =>
        {
            Log.Info("OnInterstitialFailedEvent");
            Log.Error($"Interstitial load failed.{WatchAdPanel.Type} ErrorCode: {error} adUnitId: {unit}");
        };

        rewarded.Loaded += static () => Log.Info("Rewarded ad loaded");
        rewarded.Displayed += static () => Log.Info("Rewarded ad displayed");
        rewarded.Clicked += static () => Log.Info("Rewarded ad clicked");
        rewarded.DisplayFailed += static (_, error) => Log.Info($"Rewarded ad failed to display with error code: {error}");
        rewarded.LoadFailed += static (_, error) => Log.Info($"Rewarded ad failed to load with error code: {error}");
    }

    private static void ReportDisplayFailure(AdUnit unit, AdInfo ad, AdError error)
    {
        // The other place that lowers the flag is the report of a paid impression. Without this
        // line a failed ad would count as displayed until a later impression came in.
        IsAdCurrentlyDisplayed = false;
        EventLogger.Instance.LogEvent(bg_event_type.ad_failed_to_display, new AdEventCustomParameters(
            unit.FormatName, ad.Placement, "", ad.Network, ad.CreativeId, ad.UnitId, errorCode: error.ToString()));
        // The unit is the one whose event fired, so only its format is loaded again.
        unit.Load();
        NoAdsToShowError(ad.Placement);
    }

    private Routine IE_Start()
    {
        // Either sign is enough to go on: Adjust has started, or SetIds has supplied a rewarded
        // id.
        yield return Wait.Until(static () => AdjustEventController.Instance.started || AdUnitIdRewarded != "");
        yield return Wait.Seconds(0.1);
        Sdk.AdQuality.Initialize(AppSettings.Current.Keys.AdQualityAppKey);
        yield return Wait.Seconds(0.1);
        // The stored answer is in place before the SDK starts; OnInitialized sets the value again
        // once the consent state is known.
        Sdk.Ads.HasUserConsent = GDRPPopupHolder.WasAccepted;
        Sdk.Ads.Initialize(AppSettings.Current.Keys.MaxSdkKey, OnInitialized);

        // Both are needed, as the SDK must be running to take the ids and the ids are read from
        // the user record. An id that is null is sent as empty text.
        yield return Wait.Until(() => _maxSdkInitialized && UserData.UiUserInfo is not null);
        Sdk.Ads.SetUserId(UserData.UiUserInfo!.userId ?? "");
        Sdk.AdQuality.ChangeUserId(UserData.UiUserInfo.specialId ?? "");
        Sdk.AdQuality.AddExtraUserId(Tokens._adjustID ?? "");
        // Has to follow the wait above, because Initialize reads UiUserInfo without testing it for
        // null.
        FyberOWController.Instance.Initialize();
    }

    private void OnInitialized(ConsentState consent)
    {
        Log.Info("MAX SDK Initialized");
        // Consent holds without an accepted popup only where the rules do not apply. For Applies
        // or an unknown state, the stored answer decides.
        Sdk.Ads.HasUserConsent = consent == ConsentState.DoesNotApply || GDRPPopupHolder.WasAccepted;
        // Handlers are attached before unit.Start, so that events of the first loads find them in
        // place. This must run once: each += adds another handler, and a second pass would report
        // one impression twice.
        LogCallbacks(Interstitial.Service, Rewarded.Service);
        Interstitial.Service.Hidden += OnInterstitialDismissedEvent;
        Interstitial.Service.RevenuePaid += OnInterstitialAdRevenuePaidEvent;
        // Asks for the next video while the current one is on screen; the dismissal handler asks
        // again.
        Rewarded.Service.Displayed += LoadRewardedAd;
        Rewarded.Service.Hidden += OnRewardedAdDismissedEvent;
        Rewarded.Service.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        foreach (var unit in new[] { Interstitial, Rewarded })
        {
            // A foreach variable is new in each pass, so each handler keeps the unit it was
            // attached for.
            unit.Service.DisplayFailed += (ad, error) => ReportDisplayFailure(unit, ad, error);
            unit.Start(this);
        }

        _maxSdkInitialized = true;
        Log.Info(consent switch
        {
            ConsentState.Applies => "Try to show GDPR",
            ConsentState.DoesNotApply => "No need to show GDPR",
            _ => "GDPR. Consent dialog state is unknown",
        });
        if (consent == ConsentState.Applies)
        {
            GDRPPopupHolder.Instance.ShowPopup();
        }
    }
}
