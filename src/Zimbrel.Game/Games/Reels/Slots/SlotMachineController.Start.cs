/*
 * Decides whether a requested spin may start and what pays for it, then locks the machine for the
 * round. TryStartRollCheckBalance handles each request: it drops it, shows an ad or a popup, or
 * raises StartRollAction with a price, 0 for a free spin. StartRoll answers that raise by locking
 * the controls and taking the stake. The flags set on the way, such as UseFreeSpins, also tell
 * SlotApi which request to send.
 */
namespace Zimbrel.Slots;

// Whether a spin may start, and how it is paid.
public sealed partial class SlotMachineController
{
    private static readonly AdGate Ads = new("Slots", AdPlacements.SlotsInterstitial, AdPlacements.SlotsVideo, WatchAdPanel.SlotsAvailable)
    {
        FallBackLogLine = "fall back ad an show video",
    };

    /// <summary>The free spins that the last round left.</summary>
    private static int FreeSpin { get; set; }

    private bool IsBusy => SpinButton.RollingNow || !BonusButtons.ButtonState;

    /// <summary>True when an ad is due; the spin is asked for again once that has closed, or could not be shown.</summary>
    private static bool ShowDueAd()
    {
        var format = AdController.Instance.SlotsAd.TryPlay();
        MaxADSController.AdReloadCheck();
        Log.Info("adtype " + format);
        return Ads.Interrupt(format);
    }

    private void TryStartRollCheckBalance(int bet)
    {
        if (SlotApi.Info is not { } info || UserData.UiUserInfo is not { } user || ScenesController.Instance.isLoadingScene)
        {
            return;
        }

        Log.Info($"spinsAvailable {info.spinsAvailable} adSpins {info.countOfAdSpinsAvailable} dayFreeSpin {dayFreeSpin} "
            + $"UseFreeSpins {UseFreeSpins} UseAdSpin {UseAdSpin}");
        adPopup.Hide();
        if (IsBusy)
        {
            Log.Info("Can't Roll");
            return;
        }

        // Locked between two rounds, the machine was on autospin; the player has stopped it since.
        if (_controlsLocked && !UseAutoSpins && !UseAdSpin)
        {
            // The request is used up by this: it unlocks the controls and starts no spin.
            ComeToRest();
            return;
        }

        SoundBase.Instance.PlayClickSound();
        if (UseAdSpin)
        {
            // Already earned by watching, this spin skips the allowance, the balance and the ad
            // that may be due. SlotApi clears UseAdSpin when it sends the request.
            StartRollAction!(0);
        }
        else if (info.spinsAvailable && !UseFreeSpins)
        {
            if (!ShowDueAd())
            {
                SpinOrEarnCoins(bet, user, info);
            }
        }
        else if (dayFreeSpin > 0)
        {
            // Set before the raise, because SlotApi reads it to choose the free request.
            UseFreeSpins = true;
            StartRollAction!(0);
        }
        else
        {
            // Also ends an autospin, which would otherwise keep asking.
            ComeToRest();
            // With spins available, this point is reached only because UseFreeSpins was set with
            // none left. It has just been cleared, so the next request is an ordinary one.
            if (!info.spinsAvailable)
            {
                ExplainNoSpins(info);
            }
        }
    }

    private void SpinOrEarnCoins(int bet, UserInfo user, UserSlotsInfo info)
    {
        // SlotApi chooses the free request by the same count, so price and request agree. With a
        // bet of 5000, one free spin starts at price 0 even on an empty balance; without one, 4999
        // tokens lead to the lobby.
        var isFree = info.countOfFreeSpinsAvailable > 0;
        if (!isFree && user.tokens < bet)
        {
            MainScreenCOntroller.ShowEarnCoins = true;
            ScenesController.Instance.LoadScene(StateTracker.LobbySceneName);
            return;
        }

        StartRollAction!(isFree ? 0 : bet);
        FirebaseEventController.Instance.Spend_Virtual_Currency("spin", "tokens", bet);
    }

    private void ExplainNoSpins(UserSlotsInfo info)
    {
        if (info.countOfAdSpinsAvailable > 0)
        {
            adPopup.Show(info.countOfAdSpinsAvailable);
        }
        else
        {
            coolingPop.ShowPop(freeSpin: false);
        }
    }

    private void StartRoll(int bet)
    {
        BonusButtons.ChangeButtonsInteractableState(false);
        uiController.FreeSpinRunning = bet == 0;
        ChangeUiInteractableAction!(false);
        if (bet > 0)
        {
            // Taken before the answer is known; SlotApi.OnSpinFailed gives the same amount back
            // when the request fails.
            UserData.Spend(bet);
        }

        if (UserData.UiUserInfo!.userReward is { rewardAvailable: true })
        {
            PlayerPrefsHolder.Set(PlayerPrefsHolder.OneGame, 0);
        }

        timerController.OnSpin();
        winLineObject.SetActive(false);
        Log.Info("StartRoll");
        if (UseFreeSpins)
        {
            uiController.ShowFreeSpinRunning();
        }

        // FreeSpin is what AfterRollEnd noted after the previous round, not the present count, so
        // a free spin is tracked here only if that round left at least one.
        if (UseFreeSpins && FreeSpin >= 1)
        {
            AdjustEventController.Instance.Track_slots_played();
            AdjustEventController.Instance.Track_GamePlayed();
        }
    }
}
