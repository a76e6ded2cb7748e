using SkiaSharp;
using Zimbrel.Driver;
using Zimbrel.Look;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class TurnsAsOneTests
{
    private const int Size = 170;

    /// <summary>
    /// A turning wheel drawn as one picture must look as its twin drawn piece by piece does, to within a shade of smoothing,
    /// follow at once what changes on it while it turns, and once still be drawn exactly piece by piece again.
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

        var still = Turned(0).AsOne;
        asOne.Enabled = false;
        Assert.Equal(Shot().AsOne, still);

        // Turning again, it is drawn otherwise than piece by piece: as one.
        asOne.Enabled = true;
        Turned(7);
        var again = Turned(7).AsOne;
        Assert.True(asOne.IsTurning);
        asOne.Enabled = false;
        Assert.NotEqual(Shot().AsOne, again);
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
    private static int FarApart((SKColor[] One, SKColor[] Other) pair) => pair.One.Zip(pair.Other).Count(static pixel =>
        Math.Abs(pixel.First.Red - pixel.Second.Red) > 85 || Math.Abs(pixel.First.Green - pixel.Second.Green) > 85
        || Math.Abs(pixel.First.Blue - pixel.Second.Blue) > 85);
}
