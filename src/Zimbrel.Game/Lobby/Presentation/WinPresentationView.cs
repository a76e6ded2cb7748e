/*
 * Assembles the win popups and describes, for each kind of prize, which of them presents it. The
 * shorter Build wraps the longer one and adds the presenter. The longer one makes a single flight
 * component, two counting popups that share it, and one prize popup whose caption label is shared
 * by the bonus kinds. The popups run on clips: activating a counting holder plays its clip, whose
 * events count the win and hide the holder, while the prize popup is driven through PrizePopup.
 * They are all built hidden, and nothing shows until a holder or popup is activated.
 */
using Zimbrel.Animations;
using Zimbrel.SpinGame;
using Zimbrel.Translation;
using static Zimbrel.ButtonSettings;
using static Zimbrel.Translation.ScratchAnimationSpinnerKeys;

namespace Zimbrel;

/// <summary>Builds what any screen needs to present any prize: the three popups and the flights.</summary>
public static class WinPresentationView
{
    /// <summary>The presenter on its object, which the scene adds.</summary>
    /// <param name="buttonOf">Where a game's prizes fly to; null when the screen has no such button.</param>
    /// <param name="ownAmountLabel">For a screen that shows coin and cash wins itself: the label that they rise from.</param>
    public static AnimationsManager Build(
        BalanceBar balances, BonusButtonsManager buttons, BonusLabelsManager counters, Func<ButtonType, SceneObject?> buttonOf,
        Label? ownAmountLabel = null)
    {
        var root = Build(balances, buttonOf, ownAmountLabel, out var wonDataList, out var popup);
        root.With(new AnimationsManager
        {
            bonusButtonsManager = buttons,
            bonusLabelsManager = counters,
            wonDataList = wonDataList,
            popup = popup,
        }, out var presenter);
        return presenter;
    }

    /// <summary>The objects alone, for a screen with a presenter of its own kind.</summary>
    public static SceneObject Build(
        BalanceBar balances, Func<ButtonType, SceneObject?> buttonOf, Label? ownAmountLabel, out IReadOnlyList<WonData> wonDataList,
        out PrizePopup popup)
    {
        // Both counters fly their money through this one component, so it is made before them.
        var flights = Flights();
        var coins = Counting(inCoin: true, balances, flights, ownAmountLabel);
        var cash = Counting(inCoin: false, balances, flights, ownAmountLabel);
        popup = Prize(out var caption);
        // The names cross over here: SpinType.Tokens is the coin prize and SpinType.Coins the cash
        // prize, shown with a dollar sign. The remaining entries are the kinds that GetButtonType
        // gives a game, so a new bonus kind needs a case there to be listed.
        wonDataList =
        [
            Money(SpinType.Tokens, "+{0}", coins),
            Money(SpinType.Coins, "${0}", cash),
            .. Enum.GetValues<SpinType>().Where(static kind => SlotWinButton.GetButtonType(kind) != ButtonType.NoButton)
                .Select(kind => Bonus(kind, caption, buttonOf)),
        ];
        // The flights sit inside the win layer but keep their own order, 15 against 10, so coins
        // pass over the popups.
        return Layer(Layers.Win, coins.animationHolder, cash.animationHolder, popup.Object, flights.Object);

        // With the screen's own label, counter.wonLabel is that very label, and wonTextLabel stays
        // null.
        WonData Money(SpinType kind, string format, SpinAnimationController counter) => new()
        {
            wonType = kind,
            wonText = () => format,
            counter = counter,
            wonTextLabel = ownAmountLabel is null ? counter.wonLabel : null,
        };
    }

    /// <summary>The flight component on its own layer, which the scene adds.</summary>
    public static CoinsAwardAnimation Flights()
    {
        Layer(Layers.Flight).With(new CoinsAwardAnimation
        {
            coinTemplate = static picture => Picture(picture).Sized(30).Turned(Rng.Range(-25f, 25f)),
            coinSprite = Art.Coin,
            dollarSprite = Art.Cash,
        }, out var flights);
        return flights;
    }

    /// <summary>A heap of money under turning rays, to sit on top of a popup.</summary>
    public static SceneObject Crest(out Image heap, Sprite? picture = null) => Group(
        Picture(out heap, picture).Sized(140),
        Picture(Art.Spark).Sized(24).At(76, 44).Pulsing(1.3f),
        Picture(Art.Spark).Sized(16).At(-76, 34).Pulsing(1.4f, 0.9f));

    private static WonData Bonus(SpinType kind, Label caption, Func<ButtonType, SceneObject?> buttonOf)
    {
        var game = SlotWinButton.GetButtonType(kind);
        // Raffle tickets have no expiry text, which leaves expiredText null below; the spinner and
        // the reel deal share the spins texts.
        var (text, expiry) = game switch
        {
            ButtonType.Raffle => (AnimationWonRaffleText, (ScratchAnimationSpinnerKeys?)null),
            ButtonType.Slot => (AnimationWonSlotsText, AnimationWonSlotsExpireText),
            _ => (AnimationWonSpinsText, AnimationWonSpinsExpireText),
        };
        // The texts are looked up at each call, but buttonOf is asked once, here, so the screen's
        // buttons must exist before Build is called.
        return new WonData
        {
            wonType = kind,
            wonSprite = PrizeArt.Of(kind),
            wonTextLabel = caption,
            wonText = () => (game == ButtonType.ReelDeal ? "REEEEL DEAL\n" : "") + TranslationHelper.TextOf(text),
            expiredText = expiry is { } key ? () => TranslationHelper.TextOf(key) + " {0}" : null,
            WonButtonRectTransform = buttonOf(game),
        };
    }

    /// <summary>The popup that counts coins or cash into the balance; the scene adds its holder.</summary>
    public static SpinAnimationController Counting(bool inCoin, BalanceBar balances, CoinsAwardAnimation flights, Label? amount)
    {
        var clip = new Clip("tstAnimationCOins", 0.9f);
        // Given a label, the holder is an empty group: nothing is drawn, yet activating it still
        // runs the clip and the count. Otherwise Amount creates the label, so amount is set on
        // both paths.
        var holder = amount is not null ? Group() : Group(
            Scrim(),
            Rays(620).At(0, 70),
            PopupCard(Crest(out _, inCoin ? Art.CoinPile : Art.CashPile).Add(Spill(inCoin ? Art.Coin : Art.Cash, clip)),
                Paragraph(out _, Typography.SoftInk(18) with { Weight = FontWeight.Bold }, "YOU WON"),
                Amount(out amount, hue: inCoin ? Palette.Gold : Palette.Mint),
                Body(inCoin ? "Coins are on their way to your balance" : "Cash is on its way to your balance")));
        // IsCoin is true for cash as well, so neither counter's flight asks for rotation; the coin
        // or cash choice lies in the destination.
        var counter = new SpinAnimationController
        {
            animationHolder = holder,
            coinsAnimation = flights,
            wonLabel = amount,
            destinationRect = inCoin ? balances.CoinIcon : balances.CashIcon,
            destinationLabel = inCoin ? balances.Coins : balances.Cash,
            IsCoin = true,
            _animation = clip,
        };
        // At speed 1 the count starts at 0.8 s. HidePop runs at 0.9 s and waits actionDelay + 0.6,
        // by default 0.8 s, so the holder goes at about 1.7 s.
        counter._animation.Event(0.8f, counter.CountMoney).Event(0.9f, counter.HidePop);
        holder.With(counter, new ClipPlayer(counter._animation) { PlayOnEnable = true }).Hidden();
        return counter;
    }

    /// <summary>Coins that hop off a heap in a burst of sparks as its popup opens.</summary>
    private static SceneObject Spill(Sprite coin, Clip opening)
    {
        var spill = Sparkles.Emitter(Sparkles.Burst, out var sparks).Sized(80).Named("Spill")
            .With(new ParticleSystemSimpleHolder { particleSystem = sparks }, out var guard);
        // These events join the counting popup's own clip, so the burst replays each time that
        // popup opens.
        opening.Event(0, guard.EnableParticle).Event(0, guard.TryPlay);
        foreach (var x in (ReadOnlySpan<float>)[-118, -88, 90, 120])
        {
            // Each coin has its own movement, created inside the loop so that the event below
            // starts this coin and no other.
            var hop = new CoinMovement { startPos = Vector2.Zero, endPos = new(x, -16), height = 70, movementSpeedRate = 0.6f };
            spill.Add(Picture(out var image, coin).Sized(56).With(hop, new CoinGrowing { _image = image }));
            opening.Event(0, hop.StartParticle);
        }

        return spill;
    }

    private static PrizePopup Prize(out Label caption)
    {
        const float PictureY = 70;
        // Holds everything but the picture, so that the closing clip can fade it out while the
        // picture is still flying.
        var backing = Group(
            // The texts stand on no card, so the screen behind them is dimmed twice.
            Fill(Palette.Scrim),
            Scrim(),
            Group(Rays(560), Sparkles.Emitter(Sparkles.Fountain, out _, playOnEnable: true).Sized(60)).Sized(60).At(0, PictureY)
                .As(out var particles),
            Text("YOU WON", Typography.Headline(26)).Sized(320, 36).At(0, 196),
            Text(out var count, Typography.Prize(60)).Sized(320, 70).At(0, -56),
            Text(out caption, Typography.Headline(24)).Sized(330, 60).At(0, -122),
            Text(out var expiry, Typography.Soft(15)).Sized(330, 24).At(0, -170));
        var picture = Picture(out var image).Sized(170).At(0, PictureY).Named("WonImage");
        // The single keys at 0 put the picture back in the middle, since the last closing clip
        // left it at the button with scale 0. The scale overshoots to 1.12 at 0.28 s and settles
        // at 1 by 0.4 s.
        var player = new ClipPlayer(new Clip("ShowMiddle", 0.9f)
            .Fade(backing, (0, 1))
            .MoveX(picture, (0, 0))
            .MoveY(picture, (0, PictureY))
            .Scale(picture, (0, 0.1f), (0.28f, 1.12f), (0.4f, 1)));
        // The closing clip is built per call because it depends on the target. Screen points
        // become offsets from the centre: on a viewport 400 wide, X 300 gives 100. The picture
        // arrives at 25/60 s, about 0.42 s, at scale 0.3, and shrinks to nothing by 0.75 s, the
        // clip's end, where FlyTo hides the popup.
        var popup = new PrizePopup
        {
            wonImage = image,
            wonCountLabel = count,
            expiredLabel = expiry,
            particleCanvas = particles,
            wonAnimation = player,
            hideMiddle = target => new Clip("HideMiddle", 45 / 60f)
                .Fade(backing, (0, 1), (0.3f, 0))
                .MoveX(picture, (0, 0), (25 / 60f, target.X - Viewport.Width / 2f))
                .MoveY(picture, (0, PictureY), (25 / 60f, target.Y - Viewport.Height / 2f))
                .Scale(picture, (0, 1), (25 / 60f, 0.3f), (45 / 60f, 0)),
        };
        // The picture gets the flight layer, above the balances, so it isn't covered by the button
        // it flies into.
        Group(backing, Layer(Layers.Flight, picture)).With(player, popup).Hidden();
        return popup;
    }
}
