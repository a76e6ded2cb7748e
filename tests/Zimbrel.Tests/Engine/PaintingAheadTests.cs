using SkiaSharp;
using Zimbrel.Driver;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class PaintingAheadTests
{
    /// <summary>A popup hidden in a scene is painted while the scene loads, and its first opening shows it without painting it again.</summary>
    [Fact]
    public void A_hidden_popup_is_painted_with_its_scene_and_shown_from_that_painting() => Bare(static player =>
    {
        var paintings = new int[2];
        Sprite Counted(int index, SKColor colour) => new((canvas, rect) =>
        {
            Interlocked.Increment(ref paintings[index]);
            using var paint = new SKPaint { Color = colour };
            canvas.DrawRect(rect, paint);
        });
        var (shown, hidden) = (Counted(0, SKColors.Blue), Counted(1, SKColors.Red));
        SceneObject? popup = null;
        Scenes.Register("Ahead", () => Layer(0, Picture(shown).Sized(100).At(0, 200), popup = Picture(hidden).Sized(120).Hidden()));
        SKColor Centre()
        {
            using var shot = Screen.Capture(new SKSizeI(Viewport.Width, Viewport.Height));
            using var pixels = SKBitmap.FromImage(shot);
            return pixels.GetPixel(Viewport.Width / 2, Viewport.Height / 2);
        }

        Renderer.PaintsAhead = true;
        Scenes.LoadAsync("Ahead");
        player.Frames(5);
        var before = Centre();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref paintings[1]) > 0, TimeSpan.FromSeconds(10)), "The popup was not painted ahead.");
        popup!.SetActive(true);
        player.Frames(1);

        Assert.Equal((SKColors.Black, SKColors.Red), (before, Centre()));
        Assert.Equal([1, 1], paintings);
    });
}
