using Zimbrel.EventLogging;

namespace Zimbrel;

/// <summary>Shows the ad that a game's schedule says is due, under that game's placements.</summary>
/// <param name="FallbackVideo">The placement of a video that stands in for an interstitial without fill.</param>
/// <param name="GoOnWithoutAd">What the ad's close would have done.</param>
public sealed record AdGate(string InterstitialPlacement, string VideoPlacement, string FallbackVideo, Action GoOnWithoutAd)
{
    /// <summary>False for a game in which no video stands in for the high-value interstitial.</summary>
    public bool HighValueFallsBack { get; init; } = true;

    /// <summary>Returns false when the format names no ad, and the play simply goes on.</summary>
    public bool Interrupt(string format)
    {
        var videoReady = MaxADSController.Rewarded.IsReady;
        if (format.Contains(AdFormats.Interstitial))
        {
            ShowInterstitialOrFallBack(MaxADSController.Interstitial.IsReady, MaxADSController.AdUnitIdInterstitial, videoReady, mayFallBack: true);
        }
        else if (format.Contains(AdFormats.HighInterstitial))
        {
            var units = FirebaseRemoteConfigContoller.Instance.Authored.max_waterfallUnits ?? new();
            ShowInterstitialOrFallBack(units.INTER.Exists(IsReady), units.HIGH_INTER.FirstOrDefault(), videoReady, HighValueFallsBack);
        }
        else if (!format.Contains(AdFormats.RewardedStep))
        {
            return false;
        }
        else if (videoReady)
        {
            SoundBase.Instance.PlayAlone(SoundBase.Instance.Open_pop);
            MaxADSController.ShowVideoAds(VideoPlacement);
        }
        else
        {
            NoAd(AdFormats.Rewarded);
        }

        return true;
    }

    private static bool IsReady(string? unit) => unit is not null && MaxADSController.Interstitial.Service.IsReady(unit);

    private void ShowInterstitialOrFallBack(bool anyIsReady, string? unit, bool videoReady, bool mayFallBack)
    {
        if (anyIsReady && IsReady(unit))
        {
            MaxADSController.ShowInterstitial(unit!, InterstitialPlacement);
        }
        else if (!anyIsReady && videoReady && mayFallBack && Tokens.adFallBack)
        {
            MaxADSController.ShowVideoAds(FallbackVideo);
        }
        else
        {
            NoAd(!anyIsReady && videoReady ? AdFormats.Rewarded : AdFormats.Interstitial);
        }
    }

    /// <summary>Goes on as if the ad had been watched, and reports that none was available.</summary>
    public void NoAd(string format)
    {
        GoOnWithoutAd();
        EventLogger.Instance.LogEvent(bg_event_type.no_ad_available, new AdEventCustomParameters(format, InterstitialPlacement));
    }
}
