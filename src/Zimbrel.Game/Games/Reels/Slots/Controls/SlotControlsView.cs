/*
 * Builds the controls and gives their changing parts to one UiController, which from then on
 * writes the texts and switches the icons and hints. The order matters: the controller needs the
 * finished labels and buttons, and the choosers need the controller, since a new bet rewrites the
 * spin button. The controller sits on the root object, so it lives and is enabled with the whole
 * set.
 */
using Zimbrel.Translation;

namespace Zimbrel.Slots;

/// <summary>The jackpot's sign and the buttons below the machine, in an object that fills the screen.</summary>
public sealed record SlotControlsView(SceneObject Object, UiController Controller, SceneObject JackpotIcon)
{
    private const float MainRow = 119;
    private const float LowerRow = 46;

    public static SlotControlsView Build()
    {
        var jackpot = Slab(Palette.Gold, 24, Fill(Palette.Panel.Lip, 18).Inset(6).Add(
            Text("JACKPOT", Typography.Soft(13)).TopBand(9, 16).Translated(SlotsRaffleKeys.SlotsPaytableJackpotText),
            Picture(Art.Jackpot).Sized(38).At(Anchor.Left, 32, -8).As(out var jackpotIcon),
            Text(out var pot, Typography.Prize(31)).Inset(left: 54, top: 22, right: 14, bottom: 4)));

        var spin = new SpinButton();
        // The two hints share one band, and the controller shows at most one of them: the stop
        // hint during a round, the other at rest if a spin can be played.
        var spinButton = SlabButton(spin, Palette.Mint, Surfaces.Pill,
            Row(5, Picture(Art.Coin).Sized(26).As(out var coin), Text(out var price, Typography.Headline(26, Palette.Mint)).Sized(104, 34)),
            Text("TAP TO STOP", Typography.Headline(11, Palette.Mint)).BottomBand(6, 14).As(out var stopHint),
            Text("", Typography.Headline(11, Palette.Mint)).BottomBand(6, 14).Translated(SlotsRaffleKeys.SlotsButtonText).As(out var spinHint),
            Picture(Art.Spark).Sized(24).At(Anchor.TopRight, -20, -10).Pulsing(1.35f).As(out var announcement));

        // This button is needed for single spins too, since SpinAutoBtn sends the request
        // whichever button asked. Its repeat and stop icons share one place, and the controller
        // shows one at a time.
        var autoButton = SlabButton(new SpinAutoBtn(), Palette.Panel, 18,
            Picture(Art.IconRepeat).Sized(22).At(0, 10).As(out var autoIcon)
                .With(new AutoSpinIconAnimation { _spinDuration = 0.7f, _animationCurve = Ease.OutBack }),
            Fill(Palette.Rose.Top, 4).Sized(16).At(0, 10).As(out var stopIcon),
            Text(out var autoText, Typography.Plain(15)).BottomBand(9, 20));

        var adButton = AdSpinView.Button(SlotMachineController.AdSpins, out var video, out var adSpins);
        var controller = new UiController
        {
            spinButton = spin,
            freeSpinsButton = video,
            spinButtonDefaultColor = Palette.Mint,
            spinButtonStopColor = Palette.Rose,
            spinButtonText = price,
            coinImage = coin,
            stopHint = stopHint,
            spinHint = spinHint,
            freeSpinAnonce = announcement,
            holdTOAutoObject = autoText,
            _autoSpinIcon = autoIcon,
            _stopSpinIcon = stopIcon,
            freeSpinsOnBottomPanel = adSpins,
            freeSpinsAdCountTimeLeft = new Label(Typography.Soft(13)),
            jackPotText = pot,
        };
        var choosers = SlotChoosersView.Build(controller);
        return new SlotControlsView(
            Group(
                jackpot.Sized(279, 88).At(Anchor.Top, 0, -136),
                choosers.BetButton.At(Anchor.Bottom, -131.5f, MainRow),
                spinButton.Sized(163, 80).At(Anchor.Bottom, 0, MainRow).Named("Spin"),
                autoButton.Sized(80, 68).At(Anchor.Bottom, 131.5f, MainRow),
                Holder(controller.freeSpinsAdCountTimeLeft).BottomBand(MainRow + 58, 18),
                adButton.Sized(176, 46).At(Anchor.Bottom, 0, LowerRow),
                choosers.AutoSpinButton.At(Anchor.Bottom, 145.5f, LowerRow + 2),
                Layer(Layers.Navigation, choosers.Drawer.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, MainRow + 42))).With(controller),
            controller,
            jackpotIcon);
    }
}
