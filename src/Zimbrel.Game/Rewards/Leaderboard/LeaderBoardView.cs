/*
 * Builds the leaderboard's screen, hidden, and the LeaderBoardController that fills it. Podium and
 * rows scroll in one list and go to the controller as one sequence, where index 0 is first place.
 * One more entry is pinned over the list for the player's own rank. The board, the busy sign and
 * the failure note are alternatives, of which the controller shows one at a time.
 */
using Zimbrel.Translation;
using static Zimbrel.Translation.LeaderBoardKeys;

namespace Zimbrel;

/// <summary>The leaderboard's screen. Its heights bring an own row into view about where its pinned copy leaves.</summary>
public static class LeaderBoardView
{
    public static SceneObject Build()
    {
        // Kept in rank order because the controller fills entries by index; only the x offsets put
        // second place on the left and third on the right.
        LeaderBoardItem[] podium = [Place(1, Palette.Gold, 0, 92), Place(2, Palette.Foil, -114, 74), Place(3, Palette.Flame, 114, 62)];
        var rows = Enumerable.Range(0, LeaderBoardController.Places - podium.Length).Select(static _ => Entry()).ToList();
        var nobody = EmptyNote(Art.Trophy, out _, "Nobody has won coins today yet.").At(Anchor.Bottom, 0, 95).Hidden();
        var top = Group([
            Rays(420, 0.22f).At(Anchor.Top, 0, -130),
            Row(8,
                Text("", Typography.Soft(14).Right).Translated(LeaderBoardKeys.Text).Sized(250, 22),
                Text("$10", Typography.Prize(24, Palette.Mint).Left).Sized(76, 30)).TopBand(0, 30),
            .. podium.Select(static place => place.Object),
            nobody]).TopBand(0, 262);
        // The seven arguments must match the array that the controller passes on each tick: 1, 3
        // and 5 take hours, minutes and seconds, and the even ones belong to the translated words.
        var timer = Fill(Palette.Well, Surfaces.Pill).Sized(250, 38).Add(
            Picture(Art.IconClock).Sized(18).At(Anchor.Left, 22),
            Text("", Typography.Plain(15)).Inset(left: 36, right: 14)
                .Translated(out var timerText, "{0} {1}{2} {3}{4} {5}{6}", Timeline, null, Hours, null, Minutes, null, Seconds));

        var pinned = Entry();
        // Resized from a row's 46 to 65 high; centred 33 above the bottom, its lower edge meets
        // that of the view.
        pinned.Object.Sized(374.58f, 65).At(Anchor.Bottom, 0, 33).With(new PointerTarget { IsOpaque = true });
        var countdown = new RealTimeCountdown();
        var screen = Layer(Layers.Tab,
            Backdrop(),
            ScreenTitle("").Translated(TitleText).TopBand(LobbyScene.HeaderHeight, 38, 64),
            IconButton("Back", Art.IconBack, out var back).At(Anchor.TopLeft, 33, -LobbyScene.HeaderHeight - 20).OnBackKey(),
            Group(ScrollList(out var scroll, 4, [top, timer, .. rows.Select(static row => row.Object)]), pinned.Object)
                .Inset(top: LobbyScene.HeaderHeight + 42, bottom: BottomBarView.Height).Hidden().As(out var holder),
            Busy().As(out var loading),
            Group(
                EmptyNote(Art.Trophy, out _, "The leaderboard could not be loaded.").At(0, 60),
                PrimaryButton("TRY AGAIN", out var retry).At(0, -70)).Hidden().As(out var trouble)).With(countdown).Hidden();
        // The controller sits on the group around the screen, so it can still fetch and rebuild
        // while the screen is hidden.
        return Group(screen).With(new LeaderBoardController
        {
            leaderItems = [.. podium, .. rows],
            userLeader = pinned,
            screen = screen,
            holder = holder,
            loading = loading,
            trouble = trouble,
            nobody = nobody,
            mainScroll = scroll,
            countdown = countdown,
            timerText = timerText,
            retry = retry,
            back = back,
        });
    }

    /// <summary>
    /// Leaves userPlaceText unset, by which LeaderBoardItem.InitItem knows a podium place and
    /// shortens its name. The rank is therefore fixed text on the slab.
    /// </summary>
    private static LeaderBoardItem Place(int place, Hue hue, float x, float height)
    {
        var size = place == 1 ? 76 : 62;
        // Stacked upwards from the slab. For first place, 92 high, the name spans 94 to 116, the
        // portrait 118 to 194 and the crown 184 to 228, just inside the group's 230.
        Group(
                Slab(hue, 16,
                    Text(place.Text(), Typography.Headline(place == 1 ? 38 : 24, hue)).Inset(bottom: 22),
                    Text(out var coins, Typography.Headline(15, hue)).BottomBand(5, 20, 6)).BottomBand(0, height),
                Text(out var name, Typography.Plain(14).Shortened).BottomBand(height + 2, 22),
                Portrait(out var photo, size).At(Anchor.Bottom, 0, height + 26 + size / 2f),
                Picture(place == 1 ? Art.Crown : null).Sized(44).At(Anchor.Bottom, 0, height + size + 38))
            .Sized(108, 230).At(Anchor.Bottom, x, 118)
            .With(new LeaderBoardItem { userName = name, userMoney = coins, userImage = photo }, out var item);
        return item;
    }

    private static LeaderBoardItem Entry()
    {
        // Rank and "25+" share one spot: InitItem blanks the rank when it shows the mark. The
        // mark's text is fixed, so it must change along with LeaderBoardController.Places.
        Picture(Surfaces.Plate(Palette.Panel, 14)).TopBand(0, 46, Margin).Add(
                Outline(Palette.Gold.Top, 14, 2.5f).As(out var frame),
                Text(out var place, Typography.Soft(15)).Sized(38, 24).At(Anchor.Left, 25),
                Text("25+", Typography.Plain(15) with { Colour = Palette.Rose.Top }).Sized(38, 24).At(Anchor.Left, 25).As(out var offBoard),
                Portrait(out var photo, 38).At(Anchor.Left, 66),
                Text(out var name, Typography.Plain(14).Left.Shortened).Inset(left: 94, right: 118),
                Text(out var coins, Typography.Plain(15).Right).Sized(78, 24).At(Anchor.Right, -77),
                Picture(Art.Coin).Sized(22).At(Anchor.Right, -22))
            .With(new LeaderBoardItem
            {
                userName = name,
                userMoney = coins,
                userImage = photo,
                userPlaceText = place,
                offBoardMark = offBoard,
                boarder = frame,
            }, out var item);
        return item;
    }
}
