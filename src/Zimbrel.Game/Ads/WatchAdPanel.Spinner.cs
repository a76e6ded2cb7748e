using Zimbrel.SpinGame;

namespace Zimbrel;

// How the spinner goes on after an ad.
public sealed partial class WatchAdPanel
{
    private const float PauseBeforeSpinnerPlay = 0.5f;
    private const float PauseBeforeSpinnerAdSpin = 1;

    /// <summary>Plays the spin that was waiting for an ad, or the ad spin when the ad was one of the player's own asking.</summary>
    public static void SpinnerAvailable()
    {
        if (IronSourceButton.AdClicked)
        {
            SpinnerAfterRewardVideo();
            return;
        }

        AdController.Instance.SpinnerAd.UpdateAdState();
        ScenesController.Instance.After(PauseBeforeSpinnerPlay, SpinManager.SpinAfterInterstitial);
    }

    /// <summary>The counter and the flag change at once, so that a press during the pause cannot earn the same spin again.</summary>
    public static void SpinnerAfterRewardVideo()
    {
        IronSourceButton.AdClicked = false;
        SpinManager.GameStatus?.countOfAdvertisingSpinsAvailable = Math.Max(0, SpinManager.AdSpinsLeft - 1);
        SpinManager.ChangeAdButtonState();
        SpinManager.OweAdSpin();
        ScenesController.Instance.After(PauseBeforeSpinnerAdSpin, SpinManager.AdsSpin);
    }
}
