using SkiaSharp;
using Zimbrel.Driver;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class TurningTests
{
    /// <summary>
    /// Turned stripes of pure black and white: smooth sampling blends their edges into greys, the nearest pixel never does.
    /// A wheel that turns fast may be drawn coarse on the CPU, but slow or still it must be smooth again at once.
    /// </summary>
    [Fact]
    public void A_wheel_is_drawn_coarse_only_while_it_turns_fast() => Bare(static player =>
    {
        var stripes = new Sprite(static (canvas, rect) =>
        {
            using var white = new SKPaint { Color = SKColors.White };
            canvas.Clear(SKColors.Black);
            for (var x = 0f; x < rect.Width; x += 8)
            {
                canvas.DrawRect(x, 0, 4, rect.Height, white);
            }
        });
        var wheel = Picture(stripes).Sized(200).Turned(30).With(new CoarseWhileTurning());
        Scenes.Add(Layer(0, wheel));
        int BlendedAfter(float turnEachStep)
        {
            wheel.Angle += turnEachStep;
            player.Frames(1);
            using var shot = Screen.Capture(new SKSizeI(Viewport.Width, Viewport.Height));
            using var pixels = SKBitmap.FromImage(shot);
            var blended = 0;
            for (var y = 350; y < 460; y++)
            {
                for (var x = 130; x < 240; x++)
                {
                    blended += pixels.GetPixel(x, y).Red is > 30 and < 225 ? 1 : 0;
                }
            }

            return blended;
        }

        var still = BlendedAfter(0);
        var fast = BlendedAfter(10);
        var stoppedAgain = BlendedAfter(0);
        var slow = BlendedAfter(1);

        Assert.True(still > 2000, $"A still wheel shows {still} blended pixels.");
        Assert.Equal(0, fast);
        Assert.True(stoppedAgain > 2000 && slow > 2000, $"Stopped again {stoppedAgain}, turning slowly {slow}.");
    });
}
