/*
 * Builds a card panel as a tree of objects and wires its components to one shared foil. The foil
 * is made first, because progress measuring, brush choice, auto-scratch and sound all refer to it;
 * the tree then supplies the labels, images and buttons that ScratchPanel needs. The field's frame
 * comes from OverField, so cells, foil, lock and demonstration coincide. Prizes lie under the
 * foil, and the lock and the demonstration lie over it.
 */
using Zimbrel.Translation;
using static Zimbrel.Translation.ScratchAnimationSpinnerKeys;

namespace Zimbrel.Scratch;

/// <summary>One card, from its hero down to its buttons.</summary>
public static class ScratchPanelView
{
    // Auto-scratch sweeps from 385 units below the top, in rows 57 apart: the field lies under it, and the brushes are wider.
    private const float FieldTop = 379;
    /// <summary>
    /// Starting 24 from the left, the field ends at 351. The three labels above it (100, 80 and 147
    /// wide) fill the same span, so a new edge means new label widths.
    /// </summary>
    private const float FieldEdge = 327;
    /// <summary>
    /// Also the foil's brush size at the start, so it has to be one of the sizes offered by the
    /// toggles.
    /// </summary>
    private const float SmallBrush = 62;
    private const float LargeBrush = 86;

    /// <summary>Puts an object exactly over the field.</summary>
    public static SceneObject OverField(this SceneObject target) => target.Frame(24, FieldTop, FieldEdge, FieldEdge);

    public static ScratchPanel Build()
    {
        // The list is needed because the cells are read twice, by GameField and by the grid. A
        // lazy query would build a second set, and the game would then fill cells that aren't on
        // the card.
        var cells = Enumerable.Range(0, GameFiledCreator.Cells).Select(static _ => Cell()).ToList();
        var flakes = Sparkles.Emitter(Sparkles.Flakes, out var flakeEmitter);
        var foil = new ScratchCardEffect { ScratchSurfaceSprite = ThemeArt.SilverFoil, BrushSize = SmallBrush, flakes = flakeEmitter };
        var progress = new EraseProgress { cardEffect = foil };
        var brushes = new ToggleGroup();
        // Pairs each brush size with its toggle. The toggles are placed in the tree below through
        // this same list, by index.
        var thresholds = new ScratchDemoUI
        {
            EraseProgress = progress,
            Brushes =
            [
                (SmallBrush, BrushToggle(brushes, "Small coin", 22, -146)),
                (LargeBrush, BrushToggle(brushes, "Large coin", 34, 146)),
            ],
        };
        // Foil and pointer target share one object, which Drawing compares with the pointer's
        // target. Anything with a pointer target on top, such as the lock, therefore keeps strokes
        // off the foil.
        var surface = Holder(new Clipper { CornerRadius = 18 }, foil, new PointerTarget()).OverField().Named("Foil");
        var drawing = new Drawing { imageRectTransform = surface, bgAnim = Demonstration(out var hand), hand = hand };
        var autoScratch = new test { card = foil };

        // Children are listed from back to front: the foil follows the cells it hides, and the
        // lock follows the foil. Coin and cash share one spot, as do the auto-scratch and skip
        // buttons, because ScratchPanel shows no more than one of each pair. The gold slab reaches
        // 8 beyond the field at the top and sides and 12 at the bottom. The grid's three columns
        // of 104 take 312 of the field's 327 units.
        var root = Group(
            Picture(out var backdrop).With(new PointerTarget { IsOpaque = true }),
            Picture(out var hero).Sized(146).At(Anchor.Top, 0, -166).Pulsing(1.04f, 2.6f),
            Picture(Art.Coin).Sized(52).At(Anchor.Top, 112, -196).Turned(-12).As(out var coin),
            Picture(Art.Cash).Sized(52).At(Anchor.Top, 112, -196).Turned(-12).As(out var dollar),
            Text(out var name, Typography.Headline(31)).TopBand(248, 42, Margin),
            Text("", Typography.Headline(17) with { Colour = Palette.Gold.Top })
                .Translated(out var topPrize, "{0} · {1} {2}", ScratchUndertitleTextPart1, ScratchUndertitleTextPart2, null)
                .TopBand(294, 26, Margin),
            Text("", Typography.Plain(14).Left).CountingCards(out var cardsLeft).Frame(24, 344, 100, 22),
            Text(out var id, Typography.Plain(11).Shortened).Frame(124, 344, 80, 22).Faded(0.7f),
            Text(out var expiry, Typography.Plain(14).Right).Frame(204, 344, 147, 22),
            Slab(Palette.Gold, 26).Frame(Margin, FieldTop - 8, FieldEdge + 16, FieldEdge + 20),
            Picture(Surfaces.Plate(Palette.Paper, 18)).OverField().Add([.. cells.Select(static cell => cell.Object)])
                .With(new GridLayout { Columns = 3, CellSize = new Vector2(104) }),
            surface,
            flakes,
            Busy(Palette.Ink).At(Anchor.Top, 0, -FieldTop - FieldEdge / 2).As(out var waiting),
            Fill(Palette.Night.Lip.Faded(0.8f), 18).OverField().With(new PointerTarget()).As(out var lockBg).Add(
                Picture(Art.Lock).Sized(110).At(0, 44),
                Row(8,
                    Picture(Art.IconClock, Palette.Gold.Top).Sized(22),
                    Text(out var timer, UnlockCountdown.Style).Sized(170, 36)).At(0, -56).Sized(280, 36)),
            PillButton(Palette.Rose, "", out var auto, 18).Translated(ScratchButtonText, out var autoText).Sized(216, 58).At(Anchor.Bottom, 0, 48),
            PrimaryButton("SKIP", out var skip).Sized(216, 58).At(Anchor.Bottom, 0, 48),
            thresholds.Brushes[0].Toggle.Object,
            thresholds.Brushes[1].Toggle.Object,
            drawing.bgAnim);

        // The last key is at 0.8 of a 1.6 loop, so the button swells to 1.05 and back in the first
        // half and rests in the second.
        var attention = new ClipPlayer(new Clip("Attention", 1.6f) { Loop = true }.Scale(auto.Object, (0, 1), (0.4f, 1.05f), (0.8f, 1)));
        var panel = new ScratchPanel
        {
            backgroundImage = backdrop,
            mainItemImage = hero,
            coinImage = coin,
            dollarImage = dollar,
            scratchNameLabel = name,
            mainItemPrice = topPrize,
            cardsLeftLabel = cardsLeft,
            cardIDLabel = id,
            expiredTimeLabel = expiry,
            gameField = new GameField(cells),
            cardEffect = foil,
            cardManager = thresholds,
            drawinScript = drawing,
            defaultSprite = ThemeArt.SilverFoil,
            goldSprite = ThemeArt.GoldFoil,
            waitingSign = waiting,
            lockBG = lockBg,
            timerLabel = timer,
            autoScratchButton = auto,
            autoScratchLabel = autoText,
            skipButton = skip,
            scratchButtonAnimation = attention,
        };
        // Handlers run in the order they are added, so the attention animation is already stopped
        // and rewound when the automatic strokes begin.
        auto.Clicked += panel.AfterClickButton;
        auto.Clicked += autoScratch.HideObject;
        auto.Clicked += drawing.AutoDrawing;
        // Attaching the components to the root ties them to this panel's object, which is the one
        // ScratchScene puts in its tree as panel.Object.
        root.With(panel, attention, progress, thresholds, drawing, autoScratch, new MouseEnterScript { card = foil });
        return panel;
    }

    /// <summary>
    /// Builds a cell with its icon, amount and sparks stacked in one place. The FieldItem gets
    /// references to them and is what the caller keeps; its object goes into the grid.
    /// </summary>
    private static FieldItem Cell()
    {
        var root = Group(
            Picture(out var icon).Sized(76),
            Text(out var amount, Typography.Ink(20)).Inset(6),
            Sparkles.Emitter(Sparkles.Burst with { Colours = [Palette.Gold.Bottom, Palette.Flame.Top] }, out var sparks).Sized(50));
        root.With(new FieldItem
        {
            _icon = icon,
            wonLabel = amount,
            particleSystem = sparks,
            winTint = Palette.White,
            loseTint = Palette.White.Faded(0.72f),
            sizeIn = 1.19f,
            sizeOut = 1.08f,
        }, out var cell);
        return cell;
    }

    /// <summary>The coin to rub with.</summary>
    private static Toggle BrushToggle(ToggleGroup group, string name, float coinSize, float x)
    {
        // The toggle is made before its visuals because the white outline needs it, to show only
        // while this brush is chosen. At 146 from the centre and 48 wide, the coin's inner edge
        // lies 122 out, clear of the 216 wide button between the two, which ends at 108.
        var toggle = new Toggle { Group = group };
        Pressable(toggle,
            Fill(Palette.Well, Surfaces.Pill),
            Outline(Palette.White, Surfaces.Pill, 2.5f).ShownWhileOn(toggle),
            Picture(Art.Coin).Sized(coinSize)).Sized(48).At(Anchor.Bottom, x, 49).Named(name);
        return toggle;
    }

    /// <summary>The hand's fingertip lies where its strokes are painted.</summary>
    private static SceneObject Demonstration(out SceneObject hand) => Group(
        Fill(Palette.Scrim).With(new PointerTarget()),
        Text("", Typography.Headline(30)).Translated(OnboardingKeys.OnboardingScratchTitleText).TopBand(130, 42, Margin),
        Text("", Typography.Plain(18).Wrapped).Translated(OnboardingKeys.OnboardingScratchSubtitleText).TopBand(176, 50, 40),
        Picture(ThemeArt.SilverFoil).OverField().With(new Clipper { CornerRadius = 18 })
            .With(new ShaderScript { backTexture2D = Surfaces.Plate(Palette.Paper, 0), brushSize = 90 }),
        Group(Group(Picture(Art.Hand).Sized(96).At(25, -42)).Sized(0).As(out hand)).OverField()).Hidden();
}
