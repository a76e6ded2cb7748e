using Zimbrel.Translation;

namespace Zimbrel.Slots;

/// <summary>The looks and texts of the slot machine's controls.</summary>
public sealed class UiController : Component
{
    public required Button spinButton;
    public required IronSourceButton freeSpinsButton;
    public required Hue spinButtonDefaultColor, spinButtonStopColor;
    public required Label spinButtonText, holdTOAutoObject, freeSpinsOnBottomPanel, freeSpinsAdCountTimeLeft, jackPotText;
    public required SceneObject freeSpinAnonce, stopHint, _autoSpinIcon, _stopSpinIcon, coinImage;

    /// <summary>The spin button's small line at rest; while the reels roll the stop hint takes its place.</summary>
    public required SceneObject spinHint;

    private RoutineHandle? _timeCoroutine;
    private bool _locked;
    private bool _stopLook;

    /// <summary>Rewrites the ad-spin counter; null outside the slot machine's scene.</summary>
    public static Action? ChangeAdButtonState { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The spin under way is not paid in coins, so the button shows no price for it.</summary>
    public bool FreeSpinRunning { get; set; }

    /// <summary>
    /// The spin shown costs no coins: during a round, the one under way is free; at rest, a video has paid for the next one, which
    /// a press plays at once.
    /// </summary>
    private bool ShowsUnpaidSpin => _locked ? FreeSpinRunning : SlotMachineController.UseAdSpin;

    /// <summary>The video offer is open only at rest, and not while the spin of a video is still to be played.</summary>
    private bool OffersVideo => !_locked && !SlotMachineController.UseAdSpin;

    private static bool CanPay => UserData.UiUserInfo?.tokens >= SlotMachineController.Bet;

    /// <summary>"10 Free Spins (2/3)", for the ad spins that are left.</summary>
    public static string AdSpinsText => $"10 Free Spins ({SlotApi.AdSpinsLeft.Text()}/3)";

    /// <summary>Writes the free spins that are left, or else the price of a spin.</summary>
    public void SetTextToBtn()
    {
        var freeSpins = SlotMachineController.dayFreeSpin;
        PlayerPrefsHolder.Set(DailyCounters.SlotFreeSpinsLeft, freeSpins);
        OneSignalNotificationController.SetDailyFreeSlotPlayed(freeSpins.Text());
        Log.Info("we set btn text ");
        spinButtonText.Text = freeSpins > 0 || ShowsUnpaidSpin ? FreeSpinsText(freeSpins)
            : CanPay ? UserData.ChangeTokensTextField(SlotMachineController.Bet)
            : "EARN COINS";
        ShowLook();
        UpdateAdButton();
    }

    /// <summary>A free spin has the stop look even for a player who could not pay for one.</summary>
    public void ShowFreeSpinRunning()
    {
        _stopLook = true;
        ShowLook();
    }

    public void ShowJackpot() => jackPotText.Text = UserData.ChangeTokensTextField(UserData.UiUserInfo?.jackPot ?? 0, useDots: false);

    /// <summary>Counts down to the next ad spin; 0 hides the countdown.</summary>
    public void StartTimer(int miliseconds)
    {
        _timeCoroutine?.Stop();
        freeSpinsAdCountTimeLeft.Enabled = miliseconds > 0;
        if (miliseconds > 0)
        {
            _timeCoroutine = StartRoutine(IE_FreeChance(miliseconds));
        }
    }

    protected override void OnEnable()
    {
        TranslationManager.Instance?.onChangeLanguage += Retranslate;
        ChangeAdButtonState = UpdateAdButton;
        SlotMachineController.ChangeUiInteractableAction += SetButtonsState;
    }

    protected override void OnStart()
    {
        ShowJackpot();
        SetTextToBtn();
        MainScreenCOntroller.ShowEarnCoins |= !CanPay && SlotMachineController.dayFreeSpin == 0;
        IsInitialized = true;
    }

    protected override void OnDisable()
    {
        TranslationManager.Instance?.onChangeLanguage -= Retranslate;
        ChangeAdButtonState = null;
    }

    private void SetButtonsState(bool unlocked)
    {
        (_locked, _stopLook) = (!unlocked, !unlocked && CanPay);
        FreeSpinRunning &= !unlocked;
        SetTextToBtn();
    }

    /// <summary>"9 FREE" for the free spins that are left, or "FREE" alone for a free spin that runs as the last.</summary>
    private static string FreeSpinsText(int count) => count == 0
        ? TranslationHelper.TextOf(SlotsRaffleKeys.SlotsOneFreeSpinText)
        : TranslationHelper.CountOf(count, SlotsRaffleKeys.SlotsOneFreeSpinText, SlotsRaffleKeys.SlotsFreeSpinsText);

    /// <summary>After a switch of language: the same texts in the new words, with nothing stored or told.</summary>
    private void Retranslate()
    {
        if (SlotMachineController.dayFreeSpin > 0 || ShowsUnpaidSpin)
        {
            spinButtonText.Text = FreeSpinsText(SlotMachineController.dayFreeSpin);
        }

        ShowLook();
        UpdateAdButton();
    }

    private void ShowLook()
    {
        var hasFreeSpins = SlotMachineController.dayFreeSpin > 0;
        spinButton.SetHue(_stopLook ? spinButtonStopColor : spinButtonDefaultColor);
        holdTOAutoObject.Text = _locked ? "STOP" : TranslationHelper.TextOf(SlotsRaffleKeys.SlotsAutomaticSpinsButtonText);
        stopHint.SetActive(_locked);
        spinHint.SetActive(!_locked && (hasFreeSpins || CanPay || SlotMachineController.UseAdSpin));
        _stopSpinIcon.SetActive(_stopLook);
        _autoSpinIcon.SetActive(!_stopLook);
        freeSpinAnonce.SetActive(hasFreeSpins && !_locked);
        coinImage.SetActive(!hasFreeSpins && !_stopLook && !ShowsUnpaidSpin);
    }

    private void UpdateAdButton()
    {
        if (SlotApi.Info is not null)
        {
            freeSpinsOnBottomPanel.Text = AdSpinOffer.ButtonText(SlotApi.AdSpinsLeft, SlotsRaffleKeys.SlotsFreeSpinsText);
            freeSpinsButton.BtnInteractable = OffersVideo && SlotApi.AdSpinsLeft > 0;
        }
    }

    private Routine IE_FreeChance(int miliseconds)
    {
        freeSpinsOnBottomPanel.Text = AdSpinsText;
        yield return Wait.For(Countdown.IE_RunReal(
            miliseconds, left => freeSpinsAdCountTimeLeft.Text = $"1 Free Chance in {left.Minutes:00}:{left.Seconds:00}"));
        SlotApi.Info?.timeToNextFreeSpin = 0;
        (freeSpinsOnBottomPanel.Text, freeSpinsButton.BtnInteractable) = (AdSpinsText, OffersVideo);
        freeSpinsAdCountTimeLeft.Enabled = false;
    }
}
