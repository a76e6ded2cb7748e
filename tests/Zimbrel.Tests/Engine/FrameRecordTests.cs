using SkiaSharp;
using Zimbrel.Look;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class FrameRecordTests
{
    /// <summary>
    /// Coins flying apart across the frame are more pieces than are kept apart, so some are joined: the nearest, so that what is
    /// drawn stays close to their trails instead of the box around them all, and every one of them is still drawn.
    /// </summary>
    [Fact]
    public void Many_pieces_that_move_apart_are_joined_nearest_first_and_all_still_drawn() => Bare(static _ =>
    {
        var pixels = new SKSizeI(Viewport.Width, Viewport.Height);
        static (int X, int Y) Place(int i) => (-160 + (i % 6 * 64), -350 + (i / 6 * 95));
        SKRectI Square(int x, int y) => SKRectI.Create((pixels.Width / 2) + x - 5, (pixels.Height / 2) - y - 5, 10, 10);
        SceneObject[] coins = [.. Enumerable.Range(0, 48).Select(static i => Fill(Palette.Gold.Top).Sized(10).At(Place(i).X, Place(i).Y))];
        Scenes.Add(Layer(0, coins));
        using var frame = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        App.Step();
        App.Survey(pixels);
        App.DrawChanges(frame.Canvas);

        Array.ForEach(coins, static coin => coin.AnchoredPosition += new System.Numerics.Vector2(3, 3));
        App.Step();
        App.Survey(pixels);
        var damage = App.DrawChanges(frame.Canvas).ToArray();

        Assert.InRange(damage.Length, 2, 32);
        var trails = coins.Select((_, i) => SKRectI.Union(Square(Place(i).X, Place(i).Y), Square(Place(i).X + 3, Place(i).Y + 3))).ToArray();
        Assert.All(trails, trail => Assert.Contains(damage, rect => SKRectI.Intersect(rect, trail) == trail));
        var (drawn, around) = (damage.Sum(static rect => (long)rect.Width * rect.Height), trails.Aggregate(SKRectI.Union));
        Assert.True(drawn * 4 < (long)around.Width * around.Height, $"{drawn} pixels were drawn for trails within {around}.");
    });
}
