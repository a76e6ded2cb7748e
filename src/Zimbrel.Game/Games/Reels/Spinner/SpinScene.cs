/*
 * Assembles the spinner's object tree and hands its working parts to one SpinManager, which drives
 * the play from then on. Build makes the shared pieces first, lays them out in a single layer, and
 * then creates the manager from the components that the builders returned. The spin, autospin and
 * back buttons reach the manager through handlers attached here, and development mode adds a small
 * test bench.
 */
using Zimbrel.Translation;
using static Zimbrel.ButtonSettings;

namespace Zimbrel.SpinGame;

/// <summary>The spinner's scene: the wheel, its controls and the popups and effects of a win.</summary>
public static class SpinScene
{
    /// <summary>
    /// Places both the wheel and the sparks, so that the arcs stay centred on the wheel if it is
    /// moved.
    /// </summary>
    private const float WheelY = 56;

    public static SceneObject Build()
    {
        var balances = BalanceBar.Build();
        var shortcuts = BonusButtonsView.Build((Position.Left, ButtonType.Slot), (Position.Right, ButtonType.Raffle));
        var wheel = SpinnerWheelView.Build();
        var offer = AdSpinView.Offer(SpinManager.AdSpins, Art.Wheel, ScratchAnimationSpinnerKeys.SpinnerFreeSpinsText);
        var buttons = SpinnerControlsView.Build(shortcuts, out var controls);
        // The shortcuts are built for the slot and the raffle only, so a prize for the spinner
        // itself is pointed at the spin button.
        var wins = WinPresentationView.Build(
            balances, game => game == ButtonType.Spinner ? controls.spinButton.Object : shortcuts.ButtonOf(game),
            null, out var wonData, out var popup);

        var scene = Layer(Layers.Scene,
            Backdrop(),
            Text("", Typography.Prize(38, edge: Palette.Plum.Lip)).TopBand(84, 52, Margin)
                .Translated(ScratchAnimationSpinnerKeys.SpinnerTitleText),
            wheel.Object.At(0, WheelY),
            SpinnerSparksView.Build(out var sparks).Sized(0).At(0, WheelY),
            SpinTimerView.Build(out var timer, ScratchAnimationSpinnerKeys.SpinnerExpireText).At(Anchor.Bottom, 0, 208),
            shortcuts.Object,
            buttons,
            BackButton(out var back),
            PaytableView.Button(),
            balances.Object,
            offer.Object,
            GameCoolingView.Build(out var cooling),
            StarExplosionView.Build(width: 200),
            wins.With(new SpinnerAnimationManager
            {
                bonusButtonsManager = shortcuts.Buttons,
                bonusLabelsManager = shortcuts.Counters,
                wonDataList = wonData,
                popup = popup,
                triangles = wheel.Triangles,
            }, out var presenter),
            Holder().With(new SpinGameApi(), out var api));

        var spinner = new SpinManager
        {
            api = api,
            rings = wheel.Rings,
            outsideWheel = wheel.Wheel,
            controls = controls,
            timerController = timer,
            spinnerAnimationManager = presenter,
            specialAnimationController = sparks,
            gameCoolingPop = cooling,
            adPopup = offer,
        };
        back.Clicked += spinner.GoToLobby;
        // Handlers run in the order they are added: autospin is already off when SpinButtonClick
        // runs, so one press during an autospin roll both ends the series and stops the wheel.
        controls.spinButton.simplePressAction += () => spinner.AutoSpinState(false);
        controls.spinButton.simplePressAction += spinner.SpinButtonClick;
        controls.spinAutoButton.longPressAction += spinner.HoldButtonAction;
        // This disables both spin buttons; SpinnerControls enables them again once it is shown an
        // idle state.
        controls.spinAutoButton.afterLongPressAction += spinner.OffAutoSpinState;
        return ModeController.IsDev ? scene.With(spinner).Add(TestBench(spinner)) : scene.With(spinner);
    }

    private static SceneObject TestBench(SpinManager spinner)
    {
        var bench = WheelBenchView.Build(("Demo mode", spinner.StartDemo), ("Shuffle", spinner.ShuffleList));
        var opener = SecondaryButton("TEST", out var open).Sized(76, 44).At(Anchor.BottomLeft, 50, 42);
        open.Clicked += () => bench.SetActive(true);
        return Group(opener, Layer(Layers.Popup, bench));
    }
}
