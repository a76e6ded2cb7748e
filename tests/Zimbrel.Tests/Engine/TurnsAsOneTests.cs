using SkiaSharp;
using Zimbrel.Driver;
using Zimbrel.Look;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class TurnsAsOneTests
{
    private const int Size = 170;

    // What compositing in another order can round apart, and no more.
    private const int Shade = 4;

    /// <summary>
    /// A turning wheel drawn as one picture must look as its twin drawn piece by piece does, to within a shade of smoothing,
    /// follow at once what changes on it while it turns, and once still be drawn smooth again, from its pieces drawn once.
    /// </summary>
    [Fact]
    public void A_wheel_turned_as_one_looks_as_its_twin_drawn_piece_by_piece_and_follows_its_changes() => Bare(static player =>
    {
        var (asOne, labels) = (new TurnsAsOne(), new Label[2]);
        SceneObject Wheel(int side) => Fill(Palette.Night.Top, Surfaces.Pill).Sized(Size).At(side * 92, 0)
            .Add(Text(out labels[side < 0 ? 0 : 1], Typography.Headline(28), "WIN").Sized(110, 36).At(0, 40), Picture(Art.Coin).Sized(44).At(0, -36));
        SceneObject[] wheels = [Wheel(-1).With(asOne), Wheel(1)];
        Scenes.Add(Layer(0, wheels));
        player.Frames(2);

        (SKColor[] AsOne, SKColor[] Pieces) Turned(float degrees)
        {
            Array.ForEach(wheels, wheel => wheel.Angle += degrees);
            player.Frames(1);
            return Shot();
        }

        static (SKColor[] AsOne, SKColor[] Pieces) Shot()
        {
            using var shot = Screen.Capture(new SKSizeI(Viewport.Width, Viewport.Height));
            using var pixels = SKBitmap.FromImage(shot);
            return (Around(pixels, -1), Around(pixels, 1));
        }

        var turning = Turned(7);
        Assert.True(asOne.IsTurning);
        Assert.InRange(FarApart(turning), 0, 30);

        Array.ForEach(labels, label => label.Text = "LOSE");
        var changed = Turned(7);
        Assert.InRange(FarApart(changed), 0, 30);
        Assert.True(FarApart((turning.AsOne, changed.AsOne)) > 100, "The change should show.");

        // Still, it is drawn smooth, piece by piece, once, and held: its smoothed edges blended first onto nothing are a few
        // shades apart from those blended straight onto the frame, where the turning wheel's, resampled twice, are further.
        Turned(0);
        var still = Turned(0).AsOne;
        Assert.False(asOne.IsTurning);
        asOne.Enabled = false;
        var held = (Shot().AsOne, still);
        Assert.Equal(0, Apart(held, 4 * Shade));

        // Turning again, it is drawn otherwise than piece by piece: as one, resampled twice.
        asOne.Enabled = true;
        Turned(7);
        var again = Turned(7).AsOne;
        Assert.True(asOne.IsTurning);
        asOne.Enabled = false;
        Assert.True(Apart((Shot().AsOne, again), Shade) > 10 * Math.Max(Apart(held, Shade), 1), "A turning wheel should be drawn as one.");
    });

    private static SKColor[] Around(SKBitmap pixels, int side)
    {
        var centre = new SKPointI((int)(Viewport.Width / 2f + side * 92), (int)(Viewport.Height / 2f));
        var colours = new List<SKColor>();
        for (var y = centre.Y - Size / 2 - 4; y < centre.Y + Size / 2 + 4; y++)
        {
            for (var x = centre.X - Size / 2 - 4; x < centre.X + Size / 2 + 4; x++)
            {
                colours.Add(pixels.GetPixel(x, y));
            }
        }

        return [.. colours];
    }

    /// <summary>Pixels that differ by more than a third of the range in some channel: text shown or missing, not a shade of smoothing.</summary>
    private static int FarApart((SKColor[] One, SKColor[] Other) pair) => Apart(pair, 85);

    /// <summary>Pixels that differ by more than so much in some channel.</summary>
    private static int Apart((SKColor[] One, SKColor[] Other) pair, int by) => pair.One.Zip(pair.Other).Count(pixel =>
        Math.Abs(pixel.First.Red - pixel.Second.Red) > by || Math.Abs(pixel.First.Green - pixel.Second.Green) > by
        || Math.Abs(pixel.First.Blue - pixel.Second.Blue) > by);
}
