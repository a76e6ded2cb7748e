/*
 * Lays out the daily reward screen and wires it to a RewardController, which is returned to the
 * caller. The track of tiles, the wheel's holder and the result panel are siblings in one hidden
 * popup layer, so the controller can swap the track for the wheel, and the wheel can hide itself
 * without hiding the result. Tile also serves the result panel, which shows the day's prize in the
 * same look.
 */
namespace Zimbrel;

/// <summary>The daily reward screen with its seven tiles. It starts hidden.</summary>
public static class RewardTrackView
{
    public static RewardController Build(AnimationsManager presentation)
    {
        // In day order. The wheel pictures at indexes 2 and 6 must agree with
        // RewardController.IsWheelDay, and the number of tiles is what the controller divides by:
        // day 3 of 7 fills 3/7 of the bar.
        Sprite[] pictures = [Art.Coin, Art.Coin, Art.Wheel, Art.CoinPile, Art.CoinPile, Art.CoinSack, Art.Wheel];
        var tiles = pictures.Select(static (picture, index) => Tile(index + 1, picture, wide: index == 6)).ToList();
        // The rows start 134 apart, which is a tile's height of 124 and a gap of 10.
        var track = Group(
            Text(out var day, Typography.Prize(40), "").TopBand(122, 48),
            ProgressBar(out var bar).TopBand(178, 18, 40),
            TileRow(214, tiles[..3]),
            TileRow(348, tiles[3..6]),
            TileRow(482, tiles[6..]),
            Text("Come back every day to climb the track.", Typography.Soft(14)).TopBand(620, 22, Margin),
            Text(out var prize, Typography.Headline(24)).TopBand(652, 34, Margin),
            Busy().At(Anchor.Top, 0, -146).As(out var loading),
            PrimaryButton("CLAIM", out var claim).At(Anchor.Bottom, 0, 76));
        bar.FillAmount = 0;

        // The holder starts empty because the wheel needs the controller, and the controller needs
        // the holder.
        var (wheel, result) = (Group().Hidden(), RewardWheelView.Result());
        Layer(Layers.Popup,
                Backdrop(),
                Text("DAILY REWARD", Typography.Headline(30)).TopBand(78, 42, Margin),
                track,
                wheel,
                IconButton("Close reward", Art.IconClose, out var close).At(Anchor.TopLeft, 33, -36).OnBackKey(),
                result.Object)
            .Hidden()
            .With(new RewardController
            {
                rewardsHolder = track,
                wheelHolder = wheel,
                loading = loading,
                items = tiles,
                dayN = day,
                currHave = prize,
                daySlider = bar,
                ControlButton = claim,
                closeButton = close,
                wheelResultPanelscript = result,
                animationsManager = presentation,
            }, out var controller);
        // Closes that circle now that the controller exists.
        wheel.Add(RewardWheelView.Wheel(controller));
        return controller;
    }

    /// <summary>
    /// The wide tile fills a row alone: 338 is three tiles of 106 and two gaps of 10.
    /// </summary>
    public static RewardsItem Tile(int day, Sprite picture, bool wide = false)
    {
        // The granted look and the highlight stay hidden until RewardsItem.Init sets them.
        Slab(Palette.Panel, 18).Sized(wide ? 338 : 106, 124).Add(
                Slab(Palette.Rose, 18).Hidden().As(out var granted),
                Outline(Palette.Gold.Top, 22, 4).Inset(-4).Pulsing(wide ? 1.01f : 1.03f).Hidden().As(out var highlight),
                Fill(Palette.Well, Surfaces.Pill).Frame(7, 7, 26, 26).Add(Text(out var number, Typography.Plain(14), day.Text())),
                wide ? Picture(picture).Sized(92).At(-80, 2) : Picture(picture).Sized(58).At(0, 10),
                wide ? Text(out var prize, Typography.Prize(36)).Sized(170, 48).At(62, 2)
                    : Text(out prize, Typography.Headline(18)).BottomBand(12, 24, 6))
            .With(new RewardsItem { numberOfDay = number, prize = prize, Colored = granted, BGImage = highlight }, out var tile);
        return tile;
    }

    private static SceneObject TileRow(float top, List<RewardsItem> tiles) =>
        Row(10, [.. tiles.Select(static tile => tile.Object)]).TopBand(top, 124);
}
