using SkiaSharp;
using Zimbrel.Driver;
using Zimbrel.Look;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class RayBurstTests
{
    /// <summary>The rays are painted in their own way on the CPU; they must come out as the turned picture of them does.</summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(37f, 1f, 0.5f)]
    [InlineData(-101.5f, 1.37f, 1f)]
    public void Turned_rays_look_like_their_turned_picture(float angle, float scale, float alpha) =>
        Bare((angle, scale, alpha), static (player, pose) =>
        {
            SKColor[] Draw(SceneObject rays)
            {
                rays.Sized(300).At(-20.3f, 41.7f).Turned(pose.angle).Faded(pose.alpha).SetScale(pose.scale);
                var layer = Layer(0, rays);
                Scenes.Add(layer);
                player.Frames(1);
                using var image = Screen.Capture(new SKSizeI(2 * Viewport.Width, 2 * Viewport.Height));
                using var bitmap = SKBitmap.FromImage(image);
                layer.Destroy();
                player.Frames(1);
                return bitmap.Pixels;
            }

            var drawn = Draw(Holder(new RayBurst()));
            var picture = Draw(Picture(Surfaces.Rays));
            var differences = drawn.Zip(picture, static (a, b) =>
                Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).ToArray();

            // Only the edges of the wedges may differ, by the resampling of the turned picture.
            Assert.True(picture.Count(static pixel => pixel.Red > 20) > 40_000);
            Assert.True(differences.Average() < 0.2, $"The mean difference is {differences.Average()}");
            Assert.True(differences.Count(static difference => difference > 64) < 100);
        });
}
