/*
 * Lays out the spin, autospin and ad buttons with the crossed-out price, and gathers their
 * changing parts into the SpinnerControls that SpinManager redraws through Show. Build returns the
 * object tree and passes the controls out, so both refer to the same labels and pictures. The slot
 * and raffle buttons come from the shortcuts, because they too are locked while a play is under
 * way.
 */
using Zimbrel.Translation;
using static Zimbrel.ButtonSettings;
using static Zimbrel.Translation.ScratchAnimationSpinnerKeys;

namespace Zimbrel.SpinGame;

/// <summary>The buttons under the spinner's wheel.</summary>
public static class SpinnerControlsView
{
    /// <summary>
    /// The shortcuts must hold a slot and a raffle button, each with a Button component; the
    /// lookups below do not check for null.
    /// </summary>
    public static SceneObject Build(BonusButtonsView shortcuts, out SpinnerControls controls)
    {
        var price = Text(out var priceLabel, Typography.Headline(27, Palette.Mint))
            .With(new LabelHelper { _label = priceLabel }, out var helper);
        var spin = new UiHoldAndPressButton { labelHelper = helper };
        var auto = new UiHoldAndPressButton();
        // Coin and stop mark share a row with the price, and Show never has both active. On the
        // autospin button exactly one of the text and the stop mark is active after each Show.
        var root = Group(
            SlabButton(spin, Palette.Mint, Surfaces.Pill,
                    Row(8, Picture(Art.Coin).Sized(32).As(out var coin), StopMark().As(out var stop), price.Sized(0, 34)).Inset(bottom: 18),
                    Text(out var help, Typography.Headline(13, Palette.Mint)).BottomBand(7, 18, 26))
                .Sized(204, 80).At(Anchor.Bottom, 0, 120).Named("SpinButton").With(new Canvas { SortingOrder = Layers.Balances }),
            CrossedPrice(out var crossed).At(Anchor.Bottom, 66, 160).As(out var cross),
            SlabButton(auto, Palette.Panel, 18,
                    Text("", Typography.Headline(15)).Inset(4).Translated(SpinnerAutomaticSpinsButtonText).As(out var autoIcon),
                    StopMark().As(out var stopIcon))
                .Sized(62, 64).At(Anchor.BottomRight, -47, 120).Named(UiHoldAndPressButton.LatchingName),
            AdSpinView.Button(SpinManager.AdSpins, out var ad, out var adLabel).Sized(186, 50).At(Anchor.Bottom, 0, 42));

        // Labels given as functions are looked up at each Show, so the redraw after a language
        // change picks up the new text. With 3 free spins the label counts 3; with none, a play
        // paid by a video uses the one-spin text.
        controls = new SpinnerControls
        {
            spinButton = spin,
            spinAutoButton = auto,
            adsButton = ad,
            slotButton = shortcuts.ButtonOf(ButtonType.Slot)!.Get<Button>()!,
            raffleButton = shortcuts.ButtonOf(ButtonType.Raffle)!.Get<Button>()!,
            adsButtonLabel = adLabel,
            spinButtonHelpLabel = help,
            crossLabel = crossed,
            crossGameObject = cross,
            spinButtonCoinImage = coin,
            spinButtonStopImage = stop,
            _autoSpinIcon = autoIcon,
            _stopSpinIcon = stopIcon,
            usuallySpinButtonColor = Palette.Mint,
            stopSpinButtonColor = Palette.Rose,
            spinButtonTextOnFreeSpin = static count => TranslationHelper.CountOf(count, SpinnerOneFreeSpinText, SpinnerFreeSpinsText),
            spinButtonTextOnAdSpin = static () => TranslationHelper.TextOf(SpinnerOneFreeSpinText),
            defaultTextForSpinButtonHelpLabel = static () => TranslationHelper.TextOf(SpinnerButtonText),
            spinButtonTextOnAutoSpin = "STOP AUTOSPIN",
            spinButtonStopText = "TAP TO STOP",
        };
        return root;
    }

    private static SceneObject StopMark() => Fill(Palette.White, 5).Sized(20).Hidden();

    /// <summary>
    /// The text area runs from 23 to 68 of the 74 units, so its middle lies 8.5 right of the
    /// pill's; the strike is shifted by 8 to cross the amount and not the coin.
    /// </summary>
    private static SceneObject CrossedPrice(out Label price) => Fill(Palette.Night.Lip, Surfaces.Pill).Sized(74, 22).Add(
        Picture(Art.Coin).Sized(17).At(Anchor.Left, 13),
        Text(out price, Typography.Soft(13)).Inset(left: 23, right: 6),
        Fill(Palette.Rose.Top, Surfaces.Pill).Sized(46, 2).At(8, 0).Turned(9));
}
