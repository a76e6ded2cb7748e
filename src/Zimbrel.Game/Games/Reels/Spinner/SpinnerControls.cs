using Zimbrel.Translation;

namespace Zimbrel.SpinGame;

/// <summary>All that the spinner's controls are drawn from.</summary>
public readonly record struct SpinnerState(
    bool Idle, bool Rolling, bool StopRequested, bool AutoSpin, int FreeSpins, int AdSpins, int SpinCost);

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

        spinButtonCoinImage.SetActive(state.FreeSpins <= 0 && !showsStop);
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
        crossGameObject.SetActive(state.FreeSpins > 0);
        spinButton.ChangeLabelText(state.FreeSpins > 0 ? spinButtonTextOnFreeSpin(state.FreeSpins) : crossLabel.Text);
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
