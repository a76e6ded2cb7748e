namespace Zimbrel;

// How the real deal goes on after an ad.
public sealed partial class WatchAdPanel
{
    private const float PauseBeforeRealDealSpin = 0.25f;

    /// <summary>Closes the schedule's step and plays the bet that was waiting, if its screen is still open.</summary>
    public static void RealDealAvailable()
    {
        Log.Info("RealDealAvailable");
        AdController.Instance.RealDealAd.UpdateAdState();

        // Game time stands still while the app is in the background, so nothing is played unseen.
        Log.Info("PauseBeforeRealDealSpin");
        ScenesController.Instance.After(PauseBeforeRealDealSpin, static () =>
        {
            Log.Info(" RealDealGameManager.SpinAction ");
            RealDealGameManager.SpinAction?.Invoke();
        });
    }
}
