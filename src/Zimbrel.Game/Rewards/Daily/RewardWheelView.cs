/*
 * Builds the wheel that DailyWheel turns and the panel that WheelResultPanel fills. Segments ties
 * the picture to the backend: its order gives each position its caption, and its count sets the
 * wedges and the highlights. Changing it without the backend would make the wheel stop at a
 * caption that differs from the prize.
 */
namespace Zimbrel;

/// <summary>The reward wheel and its result panel.</summary>
public static class RewardWheelView
{
    /// <summary>In the backend's order.</summary>
    public static IReadOnlyList<string> Segments { get; } = ["x2", "$0.25", "x3", "x2", "x10", "$0.50", "x3", "x5"];

    public static SceneObject Wheel(RewardController screen)
    {
        // One highlight for each segment in the same order, since DailyWheel lights the one at the
        // landing index and takes the number of positions from this list.
        var lights = Enumerable.Range(0, Segments.Count).Select(static index => Wedges.Highlight(index, Segments.Count)).ToArray();
        // Highlights and captions are children of the face and turn with it; the pointer is added
        // to the rim instead, so it stays still.
        var face = Picture(WheelArt.Face(WheelArt.Hues(Segments.Count), 0.24f)).Add([.. lights, .. Segments.Select(Segment)])
            .With(new CoarseWhileTurning()).With(new TurnsAsOne());
        var spin = new Button();
        return Group(
                Text("Spin to boost today's prize!", Typography.Soft(17)).TopBand(128, 26, Margin),
                Rays(640, 0.25f).At(0, 10),
                WheelArt.Rim(343, face, Picture(Art.Coin).Sized(66)).At(0, 10).Add(WheelArt.Pointer()),
                PillButton(spin, Palette.Mint, "SPIN", out var caption, 24).At(Anchor.Bottom, 0, 110))
            .With(new DailyWheel { Rewardcontroller = screen, face = face, spinButton = spin, spinText = caption, wheelImages = lights });
    }

    public static WheelResultPanel Result()
    {
        // Day 0 and the coin only fill the tile until Setup writes the granted day and its prize.
        var tile = RewardTrackView.Tile(0, Art.Coin);
        // Shrinks the tile of 106 by 124 to about 81 by 94, the size of a chip.
        tile.Object.SetScale(0.76f);
        // The coin and money groups share one place, and Setup shows just one of them. Either way
        // three columns result, at -96, 0 and 96.
        Popup(Art.Wheel,
                Title("YOUR PRIZE"),
                Group(
                    tile.Object.At(-96, 0),
                    Group(Chip(Palette.Sky, Art.Bolt, out var multiplier), Chip(Palette.Flame, Art.CoinPile, out var sum).At(96, 0))
                        .As(out var coins),
                    Group(Text("+", Typography.Ink(36)), Chip(Palette.Mint, Art.Cash, out var cash).At(96, 0))
                        .As(out var money)).PopupRow(100),
                Title(out var outcome),
                Amount(out var total),
                PrimaryButton("AWESOME", out var confirm).OnBackKey())
            .Hidden()
            .With(new WheelResultPanel
            {
                wonPrizeObject = tile,
                coindTransform = coins,
                moneyTransform = money,
                multiplierChip = multiplier,
                sumChip = sum,
                cashChip = cash,
                currHave = outcome,
                incTo = total,
                awesome = confirm,
            }, out var panel);
        return panel;
    }

    /// <summary>
    /// A leading dollar sign selects the cash picture and the smaller type, so a caption must not
    /// be empty.
    /// </summary>
    private static SceneObject Segment(string caption, int index) => Group(
        Text(caption, Typography.Headline(caption[0] == '$' ? 22 : 30)).Sized(84, 36).At(0, 22),
        Picture(caption[0] == '$' ? Art.Cash : Art.CoinPile).Sized(40).At(0, -18)).Sized(84).OnWedge(index, Segments.Count, 102);

    private static SceneObject Chip(Hue hue, Sprite picture, out Label text) => Slab(hue, 14,
        Picture(picture).Sized(44).At(0, 12),
        Text(out text, Typography.Headline(16, hue)).BottomBand(5, 22, 4)).Sized(81, 94);
}
