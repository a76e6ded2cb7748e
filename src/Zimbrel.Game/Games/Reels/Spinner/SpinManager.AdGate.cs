namespace Zimbrel.SpinGame;

// The ad that the schedule may call for before a paid or free play.
public sealed partial class SpinManager
{
    private static readonly AdGate Gate =
        new("Spinner", AdPlacements.SpinnerInterstitial, AdPlacements.SpinnerVideo, WatchAdPanel.SpinnerAvailable);

    private bool _waitingForAd;

    /// <summary>Pays for and sends the play that an ad interrupted. Without such a play on the screen it does nothing.</summary>
    public static void SpinAfterInterstitial()
    {
        if (s_open is not { _waitingForAd: true } spinner || IsLeaving)
        {
            return;
        }

        spinner._waitingForAd = false;
        spinner.Pay();
        if (spinner._paid > 0)
        {
            FirebaseEventController.Instance.Spend_Virtual_Currency("spinnerSpin", "tokens", spinner._paid);
        }

        spinner.Spin();
    }

    private void PassAdGate()
    {
        MaxADSController.AdReloadCheck();
        var format = AdController.Instance.SpinnerAd.TryPlay();
        Log.Info("ad type " + format);
        _waitingForAd = Gate.Interrupt(format);
        if (!_waitingForAd)
        {
            Pay();
            Spin();
        }
    }
}
