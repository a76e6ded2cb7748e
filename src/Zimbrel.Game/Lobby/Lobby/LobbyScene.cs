/*
 * Builds the lobby's whole object tree in one pass and wires its controllers to one another. Build
 * first makes the parts that others depend on, such as the balances, the bottom bar and the raffle
 * controller, and passes them on to the screens that need them. It then nests everything in one
 * scene layer, whose last child holds most of the controllers. Those controllers take over once
 * the scene runs: RemoteConfigMenuConfigurator switches rows and entries, and MainScreenCOntroller
 * runs the onboarding with the hints built here, which start hidden.
 */
using Zimbrel.Animations;
using Zimbrel.Helpers;
using Zimbrel.Raffle;
using Zimbrel.Translation;
using static Zimbrel.ButtonSettings;

namespace Zimbrel;

/// <summary>The lobby: the balances, the card carousel, the game rows and the bottom bar.</summary>
public static class LobbyScene
{
    /// <summary>The height of the strip that holds the profile button and the balances.</summary>
    public const float HeaderHeight = 66;

    /// <summary>Room above the first row for the badges that stick out of its tiles.</summary>
    private const float BadgeRoom = 8;

    /// <summary>
    /// The order of the locals follows their dependencies: the carousel takes the ad view, the earn
    /// screen takes the bottom bar, and the account screens take the balances, the bottom bar and
    /// the raffles.
    /// </summary>
    public static SceneObject Build()
    {
        var balances = BalanceBar.Build();
        var watchAd = WatchAdView.Build();
        var cards = CardCarouselView.Build(watchAd, out var carousel, out var cardTimers);
        // Two sets of tiles are built, one for each row's shape. The helpers below search both
        // sets, so a click handler or an attention clip reaches a game's tile whichever row the
        // configuration shows it in.
        var (upright, wide) = (GameTile.BuildAll(wide: false), GameTile.BuildAll(wide: true));
        GameTile[] tiles = [.. upright, .. wide];
        List<Button> ButtonsOf(ButtonType game) => [.. tiles.Where(tile => tile.Game == game).Select(static tile => tile.Button)];
        List<ClipPlayer> AttentionOf(ButtonType game) => [.. tiles.Where(tile => tile.Game == game).Select(static tile => tile.Attention)];

        // The carousel gets a section of its own with a fixed height, because the onboarding moves
        // the carousel out into the card hint. The section stays in the page and keeps its place,
        // and it is also what the configuration switches and ScrollToItem scrolls to.
        var cardSection = Group(carousel).TopBand(0, CardCarouselView.Height);
        var second = GameRow(upright, ["slots", "spinner"], Row(13).TopBand(0, 152, Margin).With(new EvenWidths()));
        // The band has no height of its own; the fitting stack sets it from the tiles that are
        // shown.
        var third = GameRow(wide, ["raffle", "reeldeal"],
            Group().TopBand(0, 0, Margin).With(new StackLayout(Axis.Vertical) { Spacing = 14, Fit = true }));
        // The top padding of 8 is balanced by the scroll area, which starts at 66 - 8 = 58. The
        // first row therefore still begins at 66, where the card hint is laid too, and the clipper
        // leaves the badges their room.
        var page = Group(
                cardSection,
                second.gameRawHolder,
                third.gameRawHolder,
                Text("", Typography.Soft(13)).Translated(LoadingScreenKeys.LoadingScreenBottomText).TopBand(0, 44, Margin))
            .TopBand(0, 0).Pivoted(Anchor.Top)
            .With(new StackLayout(Axis.Vertical) { Spacing = 14, Padding = new Insets(Top: BadgeRoom), Fit = true });
        // One scroll object is shared: it is attached to the clipped group below, and
        // ScrollRectScript and ScrollToItem drive the same one.
        var scroll = new SimpleScrollRect { Content = page };

        // The profile button sits in the header, but its click belongs to the bottom bar, which
        // receives it as more.
        var profile = IconButton("Profile", Art.IconProfile, out var more).At(Anchor.TopLeft, 33, -36);
        var bottomBar = BottomBarView.Build(more, ButtonsOf(ButtonType.Spinner));
        // popupParent starts as an empty group. It joins the tree further down, where the winner
        // popup is added to it.
        var raffles = new RaffleLobbyController
        {
            viewBtn = ButtonsOf(ButtonType.Raffle),
            popupParent = Group(),
            raffleWinPopup = RaffleAlertView.Build,
            leaderboardWinner = TournamentWinnerView.Build(),
            balances = balances,
        };
        var earn = EarnCoinsView.Build(bottomBar);
        var account = AccountScreens.Build(balances, bottomBar, raffles);
        var counters = new BonusLabelsManager();
        // The presentation finds a game's tile in the set whose row shows it at first: slots and
        // spinner among the upright ones, anything else among the wide ones. First throws if that
        // set has no tile for the game.
        var presentation = WinPresentationView.Build(balances, new BonusButtonsManager(), counters, game =>
            (game is ButtonType.Slot or ButtonType.Spinner ? upright : wide).First(tile => tile.Game == game).Object);

        // Arguments are evaluated from left to right, and the out variables alert, alertSum,
        // alertText, grey, cardHint, raffleHint and dailyReward are assigned on the way. The
        // holder with the controllers that use them must therefore stay behind them.
        return Layer(Layers.Scene,
            Backdrop(),
            Group(page).Inset(top: HeaderHeight - BadgeRoom, bottom: BottomBarView.Height - 12)
                .With(new Clipper(), scroll, new LobbyGameScrollController()),
            Layer(Layers.Navigation, profile),
            balances.Object.With(new CoinsAndMoneyHolder { Own = balances }),
            bottomBar.Object,
            account.Object,
            earn.Object,
            DailyDropView.Build(presentation, bottomBar, earn.DailyDrop),
            RaffleAlert(out var alertSum, out var alertText).As(out var alert),
            Layer(Layers.Popup, Scrim(), CardHint().As(out var cardHint), RaffleHint().As(out var raffleHint)).Hidden().As(out var grey),
            watchAd,
            RewardTrackView.Build(presentation).Object.As(out var dailyReward),
            CoinWinPopupView.Build(balances),
            presentation.Object,
            raffles.popupParent.Add(raffles.leaderboardWinner.Object),
            Holder(
                counters,
                cards,
                cardTimers,
                raffles,
                new LobbyPromoController { animationsManager = presentation, bottomBar = bottomBar, raffles = raffles },
                new ScrollRectScript { mainScroll = scroll },
                new ScrollToItem { menuScroll = scroll, menuBtns = [cardSection, second.gameRawHolder, third.gameRawHolder] },
                new LobbyPopupController
                {
                    scratchButtonCreator = cards,
                    slotsAnimation = AttentionOf(ButtonType.Slot),
                    spinnerAnimation = AttentionOf(ButtonType.Spinner),
                },
                new RemoteConfigMenuConfigurator
                {
                    scratchButton = cardSection,
                    secondGameRaw = second,
                    thirdGameRaw = third,
                    bottomBarController = bottomBar,
                    switchedEntries = [.. account.SwitchedEntries, .. earn.SwitchedEntries],
                    rafflePop = alert,
                    rafflAlertSum = alertSum,
                    rafflAlertText = alertText,
                },
                new MainScreenCOntroller
                {
                    slotBtn = ButtonsOf(ButtonType.Slot),
                    RealDeelBtn = ButtonsOf(ButtonType.ReelDeal),
                    alerts = [.. tiles.Select(static tile => tile.Alert).OfType<GameAlert>()],
                    RewarPanel = dailyReward,
                    greyPanel = grey,
                    scratchScrollRect = carousel,
                    scratchOnBoardingItems = cardHint,
                    raffleOnBoardingItems = raffleHint,
                    bottomBar = bottomBar,
                    raffles = raffles,
                }));
    }

    /// <param name="shownAtFirst">What the row shows until the configuration is known.</param>
    private static GameRaw GameRow(GameTile[] tiles, string[] shownAtFirst, SceneObject holder)
    {
        // The holder takes the whole set of tiles, including those the row does not show, so that
        // a later configuration can switch them on by name. Two tiles with the same ConfigName
        // would make ToDictionary throw.
        holder.Add([.. tiles.Select(static tile => tile.Object)]);
        var row = new GameRaw(holder, tiles.ToDictionary(static tile => tile.ConfigName, static tile => tile.Object));
        row.SetActive(shownAtFirst);
        return row;
    }

    /// <summary>Lies exactly over the carousel's place, since the carousel is moved into it.</summary>
    private static SceneObject CardHint() => Group(
        Picture(Art.Hand).Sized(76).At(Anchor.TopLeft, 140, -256).Turned(14).Pulsing(1.14f, 0.9f),
        Text("", Typography.Headline(26).Wrapped).Translated(OnboardingKeys.OnboardingScratchActionText).BottomBand(-110, 76, 32))
        .TopBand(HeaderHeight, CardCarouselView.Height).Hidden();

    /// <summary>
    /// MainScreenCOntroller shows this together with the grey panel when the onboarding step is
    /// Explanation.
    /// </summary>
    private static SceneObject RaffleHint()
    {
        var hint = PopupCard(Picture(Art.TicketGold),
            Title("").Translated(SlotsRaffleKeys.RaffleTitleText),
            Body("").Translated(SlotsRaffleKeys.RaffleLiveSectionDescriptionText),
            PrimaryButton("OK", out var close).OnBackKey()).Hidden();
        // Hides the parent, which is the grey popup layer, so that the scrim goes along with the
        // hint. The parent is looked up at the click because the hint has none yet while it is
        // being built.
        close.Clicked += () => hint.Parent!.SetActive(false);
        return hint;
    }

    /// <summary>A note that slides in above the bottom bar for a few seconds, and leads to the raffles.</summary>
    private static SceneObject RaffleAlert(out Label sum, out Label text)
    {
        var button = new Button();
        var note = SlabButton(button, Palette.Paper, 20,
            Picture(Art.Ticket).Sized(52).At(Anchor.Left, 38),
            Text(out sum, Typography.Prize(24).Left).Inset(left: 76, top: 6, right: 12, bottom: 30),
            Text(out text, Typography.Ink(13).Left).Inset(left: 76, top: 36, right: 12, bottom: 6))
                .BottomBand(BottomBarView.Height + 8, 70, Margin);
        button.Clicked += BonusButtonsManager.GoToRaffle;
        // The note waits at -60 until 0.6, reaches its resting place at 1, stays until 4.6 and is
        // back at -60 at 5. note.Y is read here, so the note must already be placed. The closing
        // event deactivates it, which lets the next SetActive(true) enable it and play the clip
        // again.
        var slide = new Clip("Note", 5).MoveY(note, (0.6f, -60), (1, note.Y), (4.6f, note.Y), (5, -60))
            .Event(5, () => note.SetActive(false));
        return note.With(new ClipPlayer(slide) { PlayOnEnable = true }).Hidden();
    }
}
