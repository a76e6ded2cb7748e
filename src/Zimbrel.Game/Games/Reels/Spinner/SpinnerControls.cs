using Zimbrel.Translation;

namespace Zimbrel.SpinGame;

/// <summary>All that the spinner's controls are drawn from.</summary>
/// <param name="PaidByVideo">The play under way, if any, is one that a video paid for.</param>
public readonly record struct SpinnerState(
    bool Idle, bool Rolling, bool StopRequested, bool AutoSpin, int FreeSpins, int AdSpins, int SpinCost, bool PaidByVideo)
{
    /// <summary>The play shown takes no coins: a free spin pays for it, or a video paid for the one under way.</summary>
    public bool CostsNothing => FreeSpins > 0 || (PaidByVideo && !Idle);
}

/// <summary>The spinner's buttons: spin and stop in one, autospin, the ad spin and the shortcuts to other games.</summary>
public sealed class SpinnerControls
{
    public required UiHoldAndPressButton spinButton, spinAutoButton;
    public required IronSourceButton adsButton;
    public required Button slotButton, raffleButton;
    public required Label adsButtonLabel, spinButtonHelpLabel, crossLabel;
    public required SceneObject spinButtonCoinImage, spinButtonStopImage, _autoSpinIcon, _stopSpinIcon;

    /// <summary>The crossed-out price that is shown beside free spins.</summary>
    public required SceneObject crossGameObject;

    public required Hue usuallySpinButtonColor, stopSpinButtonColor;

    /// <summary>The spin button's label, from the number of free spins.</summary>
    public required Func<int, string> spinButtonTextOnFreeSpin;

    /// <summary>The spin button's label while a video's play runs without a free spin to count.</summary>
    public required Func<string> spinButtonTextOnAdSpin;

    public required Func<string> defaultTextForSpinButtonHelpLabel;
    public required string spinButtonTextOnAutoSpin, spinButtonStopText;

    public void Show(SpinnerState state)
    {
        if (state.AutoSpin)
        {
            Log.Info("stop auto spin action");
        }

        var pressStopsWheel = state is { Rolling: true, StopRequested: false, AutoSpin: false };
        var showsStop = state.AutoSpin || pressStopsWheel;
        spinButton.SetHue(pressStopsWheel ? stopSpinButtonColor : usuallySpinButtonColor);
        spinButtonStopImage.SetActive(showsStop);
        ShowAutoSpinIcon(!showsStop);
        spinButtonHelpLabel.Text =
            state.AutoSpin ? spinButtonTextOnAutoSpin : pressStopsWheel ? spinButtonStopText : defaultTextForSpinButtonHelpLabel();

        // A roll that can still be stopped keeps the label that it started with.
        if (!(state.Rolling && showsStop))
        {
            ShowPrice(state);
        }

        spinButtonCoinImage.SetActive(!state.CostsNothing && !showsStop);
        adsButtonLabel.Text = AdSpinOffer.ButtonText(state.AdSpins, ScratchAnimationSpinnerKeys.SpinnerFreeSpinsText);
        ShowWhatCanBePressed(state);
    }

    public void AllowSpinning(bool allowed) => spinButton.Interactable = spinAutoButton.Interactable = allowed;

    private void ShowAutoSpinIcon(bool show)
    {
        _autoSpinIcon.SetActive(show);
        _stopSpinIcon.SetActive(!show);
    }

    private void ShowPrice(SpinnerState state)
    {
        crossLabel.Text = UserData.ChangeTokensTextField(state.SpinCost);
        crossGameObject.SetActive(state.CostsNothing);
        spinButton.ChangeLabelText(
            state.FreeSpins > 0 ? spinButtonTextOnFreeSpin(state.FreeSpins)
            : state.CostsNothing ? spinButtonTextOnAdSpin()
            : crossLabel.Text);
    }

    private void ShowWhatCanBePressed(SpinnerState state)
    {
        var atRest = state is { Idle: true, AutoSpin: false };
        slotButton.Interactable = raffleButton.Interactable = atRest;
        adsButton.BtnInteractable = atRest && state.AdSpins > 0;
        spinAutoButton.IsLatched = state.AutoSpin;
        if (state.Idle || state.AutoSpin)
        {
            AllowSpinning(true);
        }
        else if (state is { Rolling: true, StopRequested: true })
        {
            AllowSpinning(false);
        }
    }
}
