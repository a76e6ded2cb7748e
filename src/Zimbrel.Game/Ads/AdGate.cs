using Zimbrel.EventLogging;

namespace Zimbrel;

/// <summary>Shows the ad that a game's schedule says is due, under that game's placements.</summary>
/// <param name="Game">The game's name in the log.</param>
/// <param name="GoOnWithoutAd">What the ad's close would have done.</param>
public sealed record AdGate(string Game, string InterstitialPlacement, string VideoPlacement, Action GoOnWithoutAd)
{
    /// <summary>A video may stand in for the high-value interstitial too, and not only for the plain one.</summary>
    public bool HighValueFallsBack { get; init; }

    public string FallBackLogLine { get; init; } = "fall back and show  video";

    /// <summary>Returns false when the format names no ad, and the play simply goes on.</summary>
    public bool Interrupt(string format)
    {
        if (format.Contains(AdFormats.Interstitial))
        {
            ShowInterstitial(MaxADSController.Interstitial.IsReady, MaxADSController.AdUnitIdInterstitial, mayFallBack: true);
        }
        else if (format.Contains(AdFormats.HighInterstitial))
        {
            var units = FirebaseRemoteConfigContoller.Instance.Authored.max_waterfallUnits ?? new();
            ShowInterstitial(units.INTER.Exists(IsReady), units.HIGH_INTER.FirstOrDefault(), HighValueFallsBack);
        }
        else if (!format.Contains(AdFormats.RewardedStep))
        {
            Log.Info(Game + " game watch without ad Interstitial");
            return false;
        }
        else if (MaxADSController.Rewarded.IsReady)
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

    /// <summary>Goes on as if the ad had been watched, and reports that none was available.</summary>
    public void NoAd(string format)
    {
        GoOnWithoutAd();
        EventLogger.Instance.LogEvent(bg_event_type.no_ad_available, new AdEventCustomParameters(format, InterstitialPlacement));
    }

    /// <summary>For an interstitial without fill: whether a video is at hand, with the state of the fallback switch logged.</summary>
    public bool HasVideoInstead()
    {
        var videoReady = MaxADSController.Rewarded.IsReady;
        Log.Info(!videoReady ? Game + " game watch Interstitial not ready" : Tokens.adFallBack ? FallBackLogLine : "dont fall back");
        return videoReady;
    }

    private static bool IsReady(string? unit) => unit is not null && MaxADSController.Interstitial.Service.IsReady(unit);

    private void ShowInterstitial(bool hasFill, string? unit, bool mayFallBack)
    {
        if (hasFill && IsReady(unit))
        {
            Log.Info("Show interstitial " + InterstitialPlacement);
            MaxADSController.ShowInterstitial(unit!, InterstitialPlacement);
        }
        else if (hasFill || !HasVideoInstead())
        {
            NoAd(AdFormats.Interstitial);
        }
        else if (mayFallBack && Tokens.adFallBack)
        {
            MaxADSController.ShowVideoAds(VideoPlacement);
        }
        else
        {
            NoAd(AdFormats.Rewarded);
        }
    }
}
