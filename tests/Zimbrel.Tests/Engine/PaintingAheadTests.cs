using SkiaSharp;
using Zimbrel.Driver;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class PaintingAheadTests
{
    /// <summary>
    /// A popup hidden in a scene is painted while the scene loads, and its first opening shows it without painting it again;
    /// a branch put in later is painted ahead for the frame that first shows it, which shows it whole.
    /// </summary>
    [Fact]
    public void Pictures_painted_ahead_are_shown_from_that_painting() => Bare(static player =>
    {
        var paintings = new int[3];
        Sprite Counted(int index, SKColor colour) => new((canvas, rect) =>
        {
            Interlocked.Increment(ref paintings[index]);
            using var paint = new SKPaint { Color = colour };
            canvas.DrawRect(rect, paint);
        });
        var (shown, hidden) = (Counted(0, SKColors.Blue), Counted(1, SKColors.Red));
        SceneObject? popup = null;
        Scenes.Register("Ahead", () => Layer(0, Picture(shown).Sized(100).At(0, 200), popup = Picture(hidden).Sized(120).Hidden()));
        SKColor Centre(int below = 0)
        {
            using var shot = Screen.Capture(new SKSizeI(Viewport.Width, Viewport.Height));
            using var pixels = SKBitmap.FromImage(shot);
            return pixels.GetPixel(Viewport.Width / 2, (Viewport.Height / 2) + below);
        }

        Renderer.PaintsAhead = true;
        Scenes.LoadAsync("Ahead");
        player.Frames(5);
        var before = Centre();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref paintings[1]) > 0, TimeSpan.FromSeconds(10)), "The popup was not painted ahead.");
        popup!.SetActive(true);
        player.Frames(1);

        var opened = Centre();
        popup.Parent!.Add(Picture(Counted(2, SKColors.Lime)).Sized(80).At(0, -200));
        player.Frames(1);

        Assert.Equal((SKColors.Black, SKColors.Red, SKColors.Lime), (before, opened, Centre(below: 200)));
        Assert.Equal([1, 1, 1], paintings);
    });
}
