/*
 * Assembles the real-deal screen and connects its views to one RealDealGameManager. The views are
 * built first because the manager's required members take their labels, wheel, popups and slider.
 * The button handlers are added next, and then everything is placed in one layer, with the
 * manager, its backend client and its timer in a holder. The bet buttons are left alone here,
 * since the manager connects them when it starts.
 */
using static Zimbrel.ButtonSettings;

namespace Zimbrel;

/// <summary>The real deal's scene, in the currency that is configured when it opens.</summary>
public static class RealDealScene
{
    public static SceneObject Build()
    {
        // Read once and shared by the wheel, popups, bets and backend client. Reading it again for
        // one of them could mix cash and coins on one screen if the configuration changed in
        // between.
        var currency = RealDealCurrency.Configured;
        var (balances, goal) = (BalanceBar.Build(), RealDealGoalView.Build());
        var (wheel, popups) = (RealDealWheelView.Build(currency), RealDealPopups.Build(currency));
        // Keeps the order of the currency's bets, smallest first. The manager's entry check relies
        // on it: it tests the first bet to learn whether the player can play at all.
        RealDealBet[] bets = [.. currency.Bets.Select(bet => Bet(bet.Key, bet.Amount, currency.Format(bet.Amount)))];

        // One label with three uses: the manager writes the spin count into it, the bonus counters
        // list it under the reel deal, and the win presentation gets it as that game's target.
        var remaining = Text(out var remainingLabel, Typography.Plain(17)).Sized(200, 24).At(Anchor.Top, 0, -556);
        var bonus = BonusButtonsView.Build((Position.Left, ButtonType.Spinner));
        bonus.Counters.labels.Add((ButtonType.ReelDeal, remainingLabel));
        // The reel deal is mapped to the remaining-spins text, while other games resolve to their
        // shortcut buttons.
        var presenter = WinPresentationView.Build(
            balances, bonus.Buttons, bonus.Counters, game => game == ButtonType.ReelDeal ? remaining : bonus.ButtonOf(game));

        var game = new RealDealGameManager
        {
            api = new RealDealApi { Currency = currency },
            animationManager = presenter,
            wheel = wheel.Wheel,
            itemsList = RealDealSegments.For(currency),
            rollingTime = RealDealWheelView.RollingTime,
            betLabel = wheel.Bet,
            betHolder = wheel.BetHolder,
            noWinAnimation = wheel.NoWin,
            bets = bets,
            remainingSpinLabel = remainingLabel,
            noCoinsPopup = popups.NoCoins,
            noSpinsPopup = popups.NoSpins,
            sliderManager = goal.Slider,
            sliderGameObject = goal.Panel,
            timerController = new TimerController(),
            timerLabel = goal.Countdown,
            timerHolder = goal.Done,
        };
        var back = BackButton(out var backButton);
        // GoToMain and GoToSpinnerScene do nothing while a round or grant is in progress.
        // TransferMoney and EarnCoins load the lobby without that check.
        backButton.Clicked += game.GoToMain;
        popups.MoneyTransfer.Clicked += game.TransferMoney;
        popups.Spinner.Clicked += game.GoToSpinnerScene;
        popups.EarnCoins.Clicked += RealDealGameManager.EarnCoins;

        // The bet row takes the parent of each button, which is the group that Bet made around
        // button and cover; placing the button alone would leave its cover behind. Outside
        // development mode an empty group stands in for the tuning view.
        return Layer(Layers.Scene,
            Holder(game, game.api, game.timerController),
            Backdrop(),
            Text("REEEEL DEAL", Typography.Prize(36)).TopBand(82, 46, Margin),
            Text("Multiply your bet up to X" + RealDealSegments.Multipliers.Max().Text(), Typography.Soft(15)).TopBand(128, 22, Margin),
            wheel.Object.At(Anchor.Top, 0, -352),
            remaining,
            Text("Tap a bet to spin", Typography.Soft(13)).Sized(200, 20).At(Anchor.Top, 0, -580),
            bonus.Object.Inset(bottom: 34),
            Row(10, [.. bets.Select(static bet => bet.Button.Object.Parent!)]).BottomBand(120, 78),
            goal.Object,
            back,
            PaytableView.Button(),
            balances.Object,
            ModeController.IsDev ? RealDealTuningView.Build(game, wheel.Pointer) : Group(),
            popups.NoCoins,
            popups.NoSpins,
            presenter.Object);
    }

    /// <summary>
    /// Puts a translucent cover with a lock over the bet's button. The manager gives both the same
    /// click handler, so a tap on a locked bet still runs the check and opens the popup that
    /// explains it. The group is not returned: callers reach it as the button's parent, so the
    /// button must stay its direct child.
    /// </summary>
    private static RealDealBet Bet(string key, double amount, string text)
    {
        var bet = new RealDealBet(key, amount, new Button(), new Button());
        Group(
            SlabButton(bet.Button, Palette.Mint, 22,
                Text("BET", Typography.Headline(13, Palette.Mint)).TopBand(10, 18),
                Text(text, Typography.Headline(26, Palette.Mint)).TopBand(28, 36, 8)),
            Fill(Palette.Night.Lip.Faded(0.35f), 22).Named("Locked " + text).With(bet.Cover)
                .Add(Picture(Art.Lock).Sized(26).At(Anchor.TopRight, -12, -8))).Sized(108, 78);
        return bet;
    }
}
