/*
 * Decides what happens when an ad closes or cannot be shown. A closed video reaches
 * OnRewardedAdDismissedEvent, which switches on placementOfADS, recorded at the show request, and
 * then loads the next video. A closed interstitial goes through ResumeGame, which continues the
 * active scene's game by way of WatchAdPanel. NoAdsToShowError, called after a display failure,
 * either marks the offer or takes that same ResumeGame path. IronSourceButton.AdClicked is shared
 * state: while it is set, the slots and the spinner take an ad for one that the player asked for.
 */
using Zimbrel.Platform;
using Zimbrel.Scratch;

namespace Zimbrel;

// What follows an ad: a video pays by its placement, and an interstitial lets the active scene's game go on.
public sealed partial class MaxADSController
{
    private static bool InScratchScene => Scenes.ActiveName == StateTracker.ScratchSceneName;

    private static bool InRealDealScene => Scenes.ActiveName == StateTracker.ReelDealSceneName;

    private void OnRewardedAdDismissedEvent(AdInfo adInfo)
    {
        Log.Info("Rewarded ad dismissed " + placementOfADS);
        Log.Info("Rewarded ad received reward ");
        // Cases are tried from the top, so the named placements win over the scene tests near the
        // end: a TripleWin video closed in the scratch scene calls SetNewVins and does not ask for
        // another card.
        switch (placementOfADS)
        {
            case AdPlacements.EarnCoinsScreen:
                UserData.ServerUserInfoChanges(UserData.BalanceChangeType.RewardVideoWin, UserData.ServerUserInfo);
                UserData.UiUserInfoChanges(UserData.ServerUserInfo);
                break;
            case AdPlacements.DailyDrop:
                FirebaseEventController.Instance.Ad_Video_reward("daily_drops_popup_RV", 0);
                Scenes.Find<DailyDrop>()?.GetReward(DailyDrop.PromotionId);
                break;
            // IndexOf gives -1 for a placement outside the list, which leaves it to the later
            // cases. The claim counts from 1, so the entry at index 0 claims row 1.
            case var placement when AdPlacements.EarnCoins.IndexOf(placement) is >= 0 and var row:
                StartRoutine(IE_ClaimEarnedCoins(row + 1));
                break;
            case AdPlacements.TripleWin:
                Scenes.Find<ScratchController>()?.SetNewVins();
                break;
            // Inside the scratch scene this guard fails, and the same placement ends at the
            // InScratchScene case, which asks for a card without loading the scene again.
            case AdPlacements.FreeScratchCard when !InScratchScene:
                WatchAdPanel.ScratchAvailable();
                ScenesController.Instance.LoadScene(StateTracker.ScratchSceneName);
                break;
            case AdPlacements.SlotsAdSpin:
                ResumeSlots();
                FirebaseEventController.Instance.Ad_Video_reward("Unlock Game", 0);
                break;
            case AdPlacements.SlotsVideo or AdPlacements.UnlockSlots:
                ResumeSlots();
                break;
            case AdPlacements.SpinnerAdSpin:
                WatchAdPanel.SpinnerAfterRewardVideo();
                break;
            case AdPlacements.SpinnerVideo:
                WatchAdPanel.SpinnerAvailable();
                break;
            case AdPlacements.SlotsFallbackVideo or AdPlacements.SpinnerFallbackVideo:
                // Each of the two calls tests its own scene, so at most one of them acts.
                ResumeSlots();
                ResumeSpinner();
                break;
            case AdPlacements.ScratchVideo:
            case var _ when InScratchScene:
                WatchAdPanel.ScratchAvailable();
                break;
            case AdPlacements.RealDealVideo:
            case var _ when InRealDealScene:
                WatchAdPanel.RealDealAvailable();
                break;
        }

        // Stands apart from the switch, so in the raffle scene the wheel is told to spin whatever
        // the placement was, in addition to the case that matched.
        if (Scenes.ActiveName == StateTracker.RaffleSceneName)
        {
            Raffle.WheelPanel.SpinAfterVideo();
            FirebaseEventController.Instance.zb_ad_reward("Raffle", "raffle", placementOfADS);
        }

        AdjustEventController.Instance.Track_VideoWatched();
        LeaderBoardController.Instance.CreateLeaderBoard();
        LoadRewardedAd();
    }

    private static void OnInterstitialDismissedEvent(AdInfo adInfo)
    {
        Log.Info("Interstitial dismissed " + adInfo.UnitId);
        ResumeGame();
        LoadInterstitial();
    }

    /// <summary>
    /// A game that was waiting for the ad goes on as if it had been watched. An ad that was to earn something earns nothing and is
    /// reported to nobody as watched; its offer stays up, marked, to be tried again.
    /// </summary>
    private static void NoAdsToShowError(string placement)
    {
        if (IronSourceButton.AdClicked || AdPlacements.Earns(placement))
        {
            // If the flag stayed set, SlotsAvailable or SpinnerAvailable would take a later ad for
            // one that earned an ad spin.
            IronSourceButton.AdClicked = false;
            IronSourceButton.ShowNoVideo(placement);
        }
        else
        {
            ResumeGame();
        }
    }

    private static void ResumeSlots()
    {
        if (Scenes.ActiveName == StateTracker.SlotsSceneName)
        {
            placementOfInterstitialADS = "";
            // The shown record is renewed first, because SlotsAvailable then marks the slots as
            // available on UiUserInfo.
            UserData.UiUserInfoChanges(UserData.ServerUserInfo);
            WatchAdPanel.SlotsAvailable();
        }
    }

    /// <summary>Closes the schedule's step once, whether the ad interrupted a play or earned one.</summary>
    private static void ResumeSpinner()
    {
        if (Scenes.ActiveName == StateTracker.SpinnerSceneName)
        {
            placementOfInterstitialADS = "";
            // Must be read before SpinnerAvailable, which clears the flag. With the flag set,
            // SpinnerAvailable turns to the ad spin and returns before its own UpdateAdState, so
            // the call is made here; without it, SpinnerAvailable makes the call itself.
            if (IronSourceButton.AdClicked)
            {
                AdController.Instance.SpinnerAd.UpdateAdState();
            }

            WatchAdPanel.SpinnerAvailable();
        }
    }

    /// <summary>
    /// The scene tests exclude one another, so one game at most goes on; in a scene other than
    /// these four nothing happens.
    /// </summary>
    private static void ResumeGame()
    {
        ResumeSlots();
        ResumeSpinner();
        if (InScratchScene)
        {
            WatchAdPanel.ScratchAvailable();
        }
        else if (InRealDealScene)
        {
            WatchAdPanel.RealDealAvailable();
        }
    }
}
