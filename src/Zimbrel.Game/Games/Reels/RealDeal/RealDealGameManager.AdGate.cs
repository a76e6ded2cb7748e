namespace Zimbrel;

// The ad that the schedule may put before a play. Every way through it ends in Spin, at once or when the ad is over.
public sealed partial class RealDealGameManager
{
    private static readonly AdGate Gate =
        new("RealDeal", AdPlacements.RealDealInterstitial, AdPlacements.RealDealVideo, WatchAdPanel.RealDealAvailable);

    private void CheckAdState()
    {
        var format = AdController.Instance.RealDealAd.TryPlay();
        Log.Info("ad type " + format);
        MaxADSController.AdReloadCheck();

        // Unlike the other games, this one never shows a video in an interstitial's place, and knows both words for a video.
        if (format.Contains(AdFormats.Interstitial) && !MaxADSController.Interstitial.IsReady)
        {
            Gate.NoAd(Gate.HasVideoInstead() ? AdFormats.Interstitial : AdFormats.Rewarded);
        }
        else if (!Gate.Interrupt(format.Replace(AdFormats.Rewarded, AdFormats.RewardedStep)))
        {
            Spin();
        }
    }
}
