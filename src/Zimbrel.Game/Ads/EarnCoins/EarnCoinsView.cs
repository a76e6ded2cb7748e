/*
 * Builds the tab's scrolling panel of videos, offers, daily drop and invite, and wires it to the
 * bottom bar. The bar's events show and hide the panel, and showing it enables the EarnCoins
 * component that fetches the video list. A root around the panel stays active and carries the
 * promo badges' component. The returned record exposes the two entries that a layout switches, and
 * the daily drop button, which gets no click handler here.
 */
namespace Zimbrel;

/// <summary>The lobby's Earn tab, with the parts that other pieces of the lobby switch or listen to.</summary>
public sealed record EarnCoinsView(SceneObject Object, SceneObject Videos, SceneObject Offers, Button DailyDrop)
{
    /// <summary>
    /// Pairs an entry with the layout flag that governs it; the daily drop and the invite have no
    /// flag here.
    /// </summary>
    public (SceneObject, Func<Navigation_layout, bool>)[] SwitchedEntries =>
        [(Videos, static layout => layout.earn.watch_videos), (Offers, static layout => layout.earn.special_offers)];

    public static EarnCoinsView Build(BottomBar bottomBar)
    {
        // ToList builds the rows once, so that the column below and EarnCoins.items share the same
        // objects. Their order matters: rewards are matched to rows by position, and reward number
        // 1 marks items[0] as taken.
        var rows = new[] { Art.Coin, Art.CoinPile, Art.CoinSack }.Select(VideoRow).ToList();
        var videos = ListRow(290,
            Text("Watch videos", Typography.Headline(18).Left).Frame(16, 12, 160, 28),
            Fill(Palette.Well, Surfaces.Pill).Sized(124, 28).At(Anchor.TopRight, -74, -26).Add(
                Picture(Art.IconClock).Sized(16).At(Anchor.Left, 17),
                Text(out var timer, Typography.Plain(13), "—").Inset(left: 28, right: 8)),
            Column(6, [.. rows.Select(static row => row.Object)]).Inset(top: 48, bottom: 10));
        var offers = Entry(Palette.Flame, Art.Chest, "SPECIAL OFFERS", "Finish small tasks for coins", out var specialOffers)
            .Add(DoubleBadge(44, 17).At(Anchor.TopRight, -26, -14).As(out var offersBadge));
        var drop = Entry(Palette.Rose, Art.Gift, "DAILY DROP", "Free spins and coins every day", out var dailyDrop);
        var invite = Entry(Palette.Sea, Art.Friends, "INVITE FRIENDS", "Ask your friends to join you", out var inviteFriends);

        var panel = Layer(Layers.Tab,
                Backdrop(),
                ScreenTitle("EARN COINS").TopBand(LobbyScene.HeaderHeight, 38, Margin),
                ScrollList(out _, 14, videos, offers, drop, invite)
                    .Inset(top: LobbyScene.HeaderHeight + 42, bottom: BottomBarView.Height - 12))
            .With(new RealTimeCountdown(), out var countdown)
            .With(new EarnCoins
            {
                items = rows,
                timerLabel = timer,
                countdown = countdown,
                specialOffers = specialOffers,
                inviteFriends = inviteFriends,
            })
            .Hidden();

        // The tab is found by the enum's number, so imageWithState must keep the order of
        // BottomBarState.
        var tab = bottomBar.imageWithState[(int)BottomBar.BottomBarState.EarnCoins];
        tab.activeEvent += () => panel.SetActive(true);
        tab.hideEvent += () => panel.SetActive(false);
        tab.button.Object.Add(DoubleBadge(26, 11).At(24, 19).As(out var tabBadge));
        // The tab's badge can show while the panel is closed, so the component that holds both
        // badges sits on the root and not on the hidden panel.
        var root = Group(panel).With(new OfferwalPromoX2 { x2Object = tabBadge, x2ObjectInEarnCoins = offersBadge });
        return new EarnCoinsView(root, videos, offers, dailyDrop);
    }

    /// <summary>
    /// The index picks the placement, so there can be no more pictures than AdPlacements.EarnCoins
    /// has names. It also sizes the picture: 38, 45 and 52 for rows 0, 1 and 2.
    /// </summary>
    private static AdsItem VideoRow(Sprite picture, int index)
    {
        var watch = WatchAdView.VideoButton(AdPlacements.EarnCoins[index], "WATCH", out _, out _).Sized(140, 50);
        var taken = Mark(Picture(Surfaces.Plate(Palette.Mint, Surfaces.Pill)).Add(Picture(Art.IconCheck).Inset(4)), "Collected");
        var waiting = Mark(Picture(Art.Lock), "Locked");
        Fill(Palette.Well, 16).TopBand(0, 72, 10).Add(
                Picture(picture).Sized(38 + 7 * index).At(Anchor.Left, 34),
                Text(out var amount, Typography.Prize(24).Left, "· · ·").Inset(left: 68, right: 150),
                Group(watch, taken, waiting).Sized(140, 50).At(Anchor.Right, -77))
            .With(new AdsItem { Buttons = [watch, taken, waiting], itemPrizeText = amount }, out var item);
        // Until a list arrives, the first row offers its video and the others show the lock, since
        // isUsedByUser starts out false.
        item.Init(isNext: index == 0);
        return item;
    }

    private static SceneObject Mark(SceneObject icon, string text) =>
        Group(icon.Sized(28).At(Anchor.Left, 32), Text(text, Typography.Soft(15).Left).Inset(left: 56));

    private static SceneObject Entry(Hue hue, Sprite picture, string title, string slogan, out Button button) =>
        SlabButton(button = new Button(), hue, 22,
            Picture(picture).Sized(64).At(Anchor.Left, 50),
            Text(title, Typography.Headline(21, hue).Left).Inset(left: 98, top: 16, right: 12, bottom: 44),
            Text(slogan, Typography.Plain(14).Left).Inset(left: 98, top: 46, right: 12, bottom: 18)).TopBand(0, 92, Margin);

    /// <summary>
    /// Starts hidden; OfferwalPromoX2 receives both badges made here.
    /// </summary>
    private static SceneObject DoubleBadge(float size, float textSize) => Fill(Palette.White, Surfaces.Pill).Sized(size).Add(
        Picture(Surfaces.Plate(Palette.Rose, Surfaces.Pill)).Inset(2),
        Text("x2", Typography.Plain(textSize))).Turned(-10).Hidden();
}
