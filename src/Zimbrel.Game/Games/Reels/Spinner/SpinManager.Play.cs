namespace Zimbrel.SpinGame;

// A play, from the press to the backend's answer.
public sealed partial class SpinManager
{
    /// <summary>A video has paid for a spin that has not been sent.</summary>
    private bool _adSpinOwed;

    /// <summary>The coins taken off the shown balance for the play under way.</summary>
    private int _paid;

    /// <summary>The play under way, or the last one, was paid for by a video, so that it costs no coins.</summary>
    private bool _paidByVideo;

    /// <summary>
    /// A video has just paid for a spin, to be played after a pause. Until then the button shows that spin, for no price, and
    /// a press plays it at once.
    /// </summary>
    public static void OweAdSpin()
    {
        if (s_open is { } spinner)
        {
            spinner._adSpinOwed = true;
            spinner.SetAllButtonsStateAndContent();
        }
    }

    /// <summary>Plays the spin that a video paid for, unless a press has played it already, as soon as the open spinner is free.</summary>
    public static void AdsSpin()
    {
        if (s_open is { IsIdle: true, _adSpinOwed: true } && !IsLeaving)
        {
            s_open.AdsRoll();
        }
    }

    private void TrySpin()
    {
        if (!HasSegments)
        {
            Refresh(Stale.Segments);
            return;
        }

        OnSpinStart();
        if (!useApi)
        {
            PlayDemo();
        }
        else if (!GameStatus!.spinsAvailable)
        {
            OfferWhatIsLeft();
        }
        else if (FreeSpins <= 0 && UserData.UiUserInfo!.tokens < spinCost)
        {
            ExceptionsSystem.Instance.ShowMessage(
                "Not enough coins for spin", [new ExceptionCallClass("Close message")], FireBaseLogImprovements.Local("NotEnoughSpins"));
            _winAnimationEnded = true;
            SetAllButtonsStateAndContent();
        }
        else
        {
            PassAdGate();
        }
    }

    private void OnSpinStart(bool paidByVideo = false)
    {
        _paidByVideo = paidByVideo;
        spinnerAnimationManager.HideWinAnimationFast();
        BecomeBusy();
        (_paid, _play) = (0, UserData.Grant.Ask());
        AdjustEventController.Instance.Track_GamePlayed();
        adPopup.Hide();
    }

    private void OfferWhatIsLeft()
    {
        Log.Info("game is not aviable");
        if (AdSpinsLeft > 0)
        {
            adPopup.Show(AdSpinsLeft);
        }
        else
        {
            gameCoolingPop.ShowPop(freeSpin: true);
        }

        ChangeAdsButtonState();
        GiveUp();
    }

    /// <summary>Takes the price off the shown balance, unless a free spin pays.</summary>
    private void Pay()
    {
        if (FreeSpins <= 0)
        {
            UserData.Spend(_paid = spinCost);
        }
    }

    private void Spin() => api.Spin(
        answer =>
        {
            FirebaseEventController.Instance.action("spinner", _autoSpin ? "spinnerSpinAuto" : "spinnerSpinManual");
            AdController.Instance.SpinnerAd.Play();
            OnAdsSpinResponse(answer, usedFreeSpin: FreeSpins > 0);
        },
        AbandonPlay);

    private void AdsRoll()
    {
        _adSpinOwed = false;
        OnSpinStart(paidByVideo: true);
        api.AdsSpin(
            answer =>
            {
                FirebaseEventController.Instance.action("spinner", "spinnerAdSpin");
                OnAdsSpinResponse(answer, usedFreeSpin: false);
            },
            AbandonPlay);
    }

    private void OnAdsSpinResponse(SpinResponse answer, bool usedFreeSpin)
    {
        // Without a prize the play cannot be shown, and without counters they are fetched once it has been.
        var prize = answer.spinWonItem ?? new SpinItem();
        if (!SpinPayTable.SpinTypesDictionary.TryGetValue(prize.spinItemType ?? "", out prize.spinType))
        {
            Log.Error($"Spinner. Wrong spinItemType: {prize.spinItemType} \nsource: {nameof(SpinPayTable)} \nmessage: unknown name ");
            AbandonPlay();
            return;
        }

        var status = answer.spinGameStatus;
        if (status is null)
        {
            status = GameStatus ?? new SpinGameStatus();
            status.countOfFreeSpinsAvailable = FreeSpins - (usedFreeSpin ? 1 : 0);
            Refresh(Stale.Status);
        }
        else if (prize.spinType == SpinType.FreeSpinOnSpinner)
        {
            // The won spins are held back until they have been presented.
            status.countOfFreeSpinsAvailable = FreeSpins - (usedFreeSpin ? 1 : 0);
        }

        SetStatus(status);
        RollTo(prize, rings.IndexOf(prize));
        timerController.OnSpin();
        ChangeAdsButtonState();
    }

    /// <summary>
    /// Gives the price back. The backend may have played all the same, so its books are fetched: here, or by the lobby
    /// when a message is leading there.
    /// </summary>
    private void AbandonPlay()
    {
        _paidByVideo = false;
        UserData.GiveBack(_paid);
        if (!ExceptionsSystem.Instance.MessageState)
        {
            Refresh(Stale.Books);
        }

        GiveUp();
    }
}
