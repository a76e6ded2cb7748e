/*
 * Builds the lobby's carousel of scratch cards and wires its parts to the components that run
 * them. Build lays out the heading, the scrolling strip, the dots and the panel for when no cards
 * are left, which shares the cards' place. It returns the creator, which gets Card as its template
 * for making a page from a theme, and hands out the section and the timers separately. The strip
 * starts without cards, and the panel starts hidden.
 */
using Zimbrel.Helpers;
using Zimbrel.Scratch;
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The lobby's first section: a heading with the day's count and timer, the cards and their dots.</summary>
public static class CardCarouselView
{
    /// <summary>
    /// Leaves room below the cards, which end at 38 + 212 = 250, for the row of dots placed at 266.
    /// </summary>
    public const float Height = 276;

    /// <summary>The count, and while there are cards the words before the time at which they expire.</summary>
    public const string CountFormat = "{0} {1} · {2}", NoCardsFormat = "{0} {1} ·", UntimedFormat = "{0} {1}";

    private const float CardWidth = 311;
    private const float CardHeight = 212;
    private const float CardTop = 38;

    // The hero sways 7 degrees in 0.8 s; by half degrees it still sways smoothly, drawn turned half as often.
    private const float HeroNotch = 0.5f;
    /// <summary>
    /// What is left on each side of a centred card. As padding of the strip it lets the first and
    /// the last card rest in the middle too.
    /// </summary>
    private const float SideGap = (Viewport.Width - CardWidth) / 2;

    /// <summary>The creator is returned unattached: it must run even when the configuration hides the section.</summary>
    public static LobbyScratchButtonCreator Build(SceneObject watchAd, out SceneObject section, out LobbyCardTimers timers)
    {
        // The strip starts with no width and is fitted to its cards. Its pivot is on the left, so
        // it grows to the right and the first card keeps its place.
        var pages = Group().Sized(0, CardHeight).Pivoted(Anchor.Left).At(Anchor.Left)
            .With(new StackLayout(Axis.Horizontal) { Spacing = 12, Padding = new Insets(Left: SideGap, Right: SideGap), Fit = true });
        // The dots must exist before the section is put together, because their object becomes one
        // of its children.
        var carousel = new SimpleScrollRect { Content = pages, Axis = Axis.Horizontal, Inertia = false, paging = Dots() };
        section = Group(
            Text("", Typography.Plain(20).Left).Translated(HomeScreenKeys.ScratchCardsBottomText).Frame(Margin, 4, 136, 28),
            Text("", Typography.Soft(13).Right).CountingCards(out var count, CountFormat, HomeScreenKeys.ScratchExpireCardsText)
                .Frame(Margin + 136, 6, 144, 26),
            Text(out var timer, Typography.Soft(13).Right).Frame(296, 6, 63, 26),
            Group(pages).TopBand(CardTop, CardHeight).With(carousel),
            carousel.paging.Object,
            Slab(Palette.Panel, 24,
                Picture(Art.Hourglass).Sized(64).At(Anchor.Top, 0, -52),
                Text(out var heading, Typography.Headline(22)).TopBand(92, 30, Margin),
                Text("", Typography.Soft(14)).Translated(HomeScreenKeys.ScratchRemainingCardsText).TopBand(126, 20, Margin)
                    .As(out var untilNextCaption),
                Text(out var untilNext, Typography.Prize(26)).TopBand(150, 36, Margin)).TopBand(CardTop, CardHeight, SideGap)
                    .Hidden().As(out var noCards));

        // Two labels take the time to the next cards: one in the heading, and one in the panel
        // that stands in for the cards.
        timers = new LobbyCardTimers
        {
            timeToNextCardsLabel = timer,
            timeToNextCardsLabel2 = untilNext,
            timeLeftLabel = heading,
            untilNextCaption = untilNextCaption,
        };
        // The template closes over watchAd, so all cards made from it share that one object.
        return new LobbyScratchButtonCreator
        {
            content = carousel,
            cardTemplate = theme => Card(theme, watchAd),
            noCardItem = noCards,
            pagingLabel = count,
        };
    }

    /// <summary>The dots are sized in half units.</summary>
    private static PagingDots Dots()
    {
        // Under the zoom of 0.5, a dot of 8 and a gap of 12 come out as 4 and 6.
        var strip = new StackLayout(Axis.Horizontal) { Spacing = 12, Fit = true };
        var window = Group(Group().Sized(0, 24).Pivoted(Anchor.Left).At(Anchor.Left).With(strip)).Zoomed(0.5f).With(new Clipper());
        var dots = new PagingDots { pagingContent = strip, pagingViewPort = window, dotTemplate = Dot };
        Group(window).Sized(116, 14).At(Anchor.Top, 0, -266).With(dots);
        return dots;

        // Makes a new dot at each call. The script must hold the very shape that its holder draws,
        // or its colours would not reach the screen.
        static OvalScript Dot()
        {
            var shape = new Shape { CornerRadius = Surfaces.Pill };
            var dot = new OvalScript { image = shape, activeColor = Palette.Gold.Top, disableColor = Palette.Lavender.Faded(0.5f) };
            Holder(shape, dot).Sized(8);
            return dot;
        }
    }

    /// <summary>
    /// Makes one page with two buttons, the whole card and PLAY on top of it; both go to the card's
    /// script, which is given the lock panel and its labels as well.
    /// </summary>
    private static LobbyScratchButton Card(ScratchThemeCustomizer theme, SceneObject watchAd)
    {
        var button = new Button();
        // Shared by both forms of the prize line. A coin prize has the coin's picture in front, so
        // its text starts at 50 instead of 18.
        var prize = Typography.Prize(38, edge: theme.Hue.Lip).Left;
        var page = Pressable(button,
            Picture(theme.lobbySprite),
            Picture(theme.Hero).Sized(124).At(78, 14).Turned(-8).As(out var hero),
            Text(theme.scratchName.ToUpperInvariant(), Typography.Headline(24, theme.Hue).Wrapped with { Align = Anchor.TopLeft })
                .Frame(18, 16, 150, 62),
            Text("", Typography.Plain(13).Left).Translated(ScratchAnimationSpinnerKeys.ScratchUndertitleTextPart2).Frame(18, 84, 150, 18),
            theme.maxWinInCoin
                ? Group(Picture(Art.Coin).Frame(17, 108, 28, 28), Text(theme.TopPrizeText, prize).Frame(50, 100, 122, 44))
                : Text(theme.TopPrizeText, prize).Frame(18, 100, 150, 44),
            PillButton(Palette.Rose, "PLAY", out var play, 16).Frame(16, 150, 118, 46),
            Fill(Palette.Night.Lip.Faded(0.86f), 24).Inset(bottom: Surfaces.Lip).Hidden().As(out var lockPanel).Add(
                Picture(Art.Lock).Sized(72).At(0, 44),
                Text(out var needed, Typography.Plain(17)).Sized(280, 24).At(0, -16),
                Text(out var timer, UnlockCountdown.Style).Sized(280, 34).At(0, -52))).Sized(CardWidth, CardHeight).Named("Card");

        // Each track ends on the value it began with, so the loop closes without a jump. The
        // button pulses in the first 0.8 s and then rests, while the hero swings from -8 to -1
        // degrees and back over the full 1.6 s. The hero is built at -8, where the swing starts.
        var attention = new ClipPlayer(new Clip("Attention", 1.6f) { Loop = true }
            .Scale(play.Object, (0, 1), (0.4f, 1.08f), (0.8f, 1))
            .Track(angle => hero.Angle = Notched(angle, HeroNotch), (0, -8), (0.8f, -1), (1.6f, -8)));
        var card = new LobbyScratchButton
        {
            themeType = theme,
            button = button,
            whiteBtn = play,
            popupAnimation = attention,
            lockPanel = lockPanel,
            availableLabel = needed,
            timerLabel = timer,
            watchAd = watchAd,
        };
        // Puts the player and the script on the page itself, so the returned card stands for the
        // whole page.
        page.With(attention, card);
        return card;
    }
}
