/*
 * Builds the slot screen in one call and keeps no state of its own. The views come first, because
 * later steps take parts of earlier ones: the theme goes into the cabinet, and the balances and
 * bonus buttons go into the win presenter. Their pieces are then wired into one
 * SlotMachineController, and last the objects are laid into a single scene layer.
 */
using Zimbrel.Translation;
using static Zimbrel.ButtonSettings;

namespace Zimbrel.Slots;

/// <summary>The slot machine's scene: the jackpot, the reels, the counters and the controls.</summary>
public static class SlotsScene
{
    public static SceneObject Build()
    {
        // A symbol's place in SymbolNames becomes its Item.Type, so the third name is kind 2;
        // reordering the names alone would put wrong pictures on the kinds.
        var theme = new SlotsCustomizer(GameFieldCreator.SymbolNames.Select(PictureOf));
        var (balances, cabinet, controls) = (BalanceBar.Build(), SlotCabinetView.Build(theme), SlotControlsView.Build());
        var bonus = BonusButtonsView.Build(
            (Position.Left, ButtonType.Spinner), (Position.Right, ButtonType.Raffle), (Position.LeftBottom, ButtonType.ReelDeal));
        // The bonus row is built without a button for the slot game, so that one is answered with
        // this screen's own spin button and the row is asked only for the others.
        var presenter = WinPresentationView.Build(balances, bonus.Buttons, bonus.Counters, game =>
            game == ButtonType.Slot ? controls.Controller.spinButton.Object : bonus.ButtonOf(game));
        var counter = SpinTimerView.Build(out var timer, SlotsRaffleKeys.SlotsExpireText);
        var coolDown = GameCoolingView.Build(out var cooling);
        var machine = new SlotMachineController
        {
            theme = theme,
            slots = cabinet.Reels,
            winLineObject = cabinet.WinLine,
            winTextHolder = cabinet.WinText,
            uiController = controls.Controller,
            jackPotImage = controls.JackpotIcon,
            timerController = timer,
            coolingPop = cooling,
            animationsManager = presenter,
            coinsAnimation = WinPresentationView.Flights(),
            adPopup = AdSpinView.Offer(SlotMachineController.AdSpins, Art.Video, SlotsRaffleKeys.SlotsFreeSpinsText),
        };
        // Set after the initializer because machine and api refer to each other. It must come
        // before the layer is built, which hands machine.Api to the holder.
        machine.Api = new SlotApi { slotMachineController = machine, timerController = timer };

        // Not the shared back button, as the back key leaves even while this one may not.
        var back = IconButton("Back", Art.IconBack, out var backButton).At(Anchor.TopLeft, 33, -36);
        backButton.Clicked += machine.ToMainMenu;

        return Layer(Layers.Scene,
            Holder(machine, machine.Api),
            Backdrop(),
            cabinet.Object.At(Anchor.Top, 0, -373),
            counter.At(Anchor.Bottom, 0, 226),
            bonus.Object.With(new SlotsButtonCustomizer
            {
                animationsManager = presenter,
                bonusLabelManager = bonus.Counters,
                buttons = bonus.Buttons.buttons,
            }),
            controls.Object,
            back,
            PaytableView.Button(),
            balances.Object,
            machine.adPopup.Object,
            coolDown,
            StarExplosionView.Build(width: 300),
            machine.coinsAnimation.Object,
            presenter.Object);
    }

    /// <summary>The pictures of the pay table, which knows the two small raffles by the tickets that they pay.</summary>
    private static Sprite PictureOf(string symbol) => PrizeArt.Find(symbol is "RAFFLE25" or "RAFFLE50" ? symbol + "x3" : symbol)!;
}
