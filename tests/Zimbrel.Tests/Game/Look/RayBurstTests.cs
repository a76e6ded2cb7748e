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
            var drawn = Draw(player, Holder(new RayBurst()), pose);
            AssertAlike(drawn, Draw(player, Picture(Surfaces.Rays), pose));
        });

    /// <summary>The rays drawn turned are kept and copied until they change: each turn, move and fade must show.</summary>
    [Fact]
    public void Rays_kept_between_frames_follow_each_turn_move_and_fade() => Bare(static player =>
    {
        var rays = Holder(new RayBurst());
        var kept = Scenes.Add(Layer(0, rays));
        foreach (var pose in new[] { (12f, 1f, 1f), (13.2f, 1f, 1f), (13.2f, 1.01f, 1f), (13.2f, 1.01f, 0.4f), (13.2f, 1.01f, 0.4f) })
        {
            kept.SetActive(true);
            Posed(rays, pose);
            var drawn = Capture(player);
            kept.SetActive(false);
            AssertAlike(drawn, Draw(player, Picture(Surfaces.Rays), pose));
        }
    });

    private static SKColor[] Draw(Player player, SceneObject rays, (float Angle, float Scale, float Alpha) pose)
    {
        var layer = Scenes.Add(Layer(0, Posed(rays, pose)));
        var pixels = Capture(player);
        layer.Destroy();
        player.Frames(1);
        return pixels;
    }

    private static SceneObject Posed(SceneObject rays, (float Angle, float Scale, float Alpha) pose)
    {
        rays.Sized(300).At(-20.3f + pose.Scale, 41.7f).Turned(pose.Angle).Faded(pose.Alpha).SetScale(pose.Scale);
        return rays;
    }

    private static SKColor[] Capture(Player player)
    {
        player.Frames(1);
        using var image = Screen.Capture(new SKSizeI(2 * Viewport.Width, 2 * Viewport.Height));
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private static void AssertAlike(SKColor[] drawn, SKColor[] picture)
    {
        var differences = drawn.Zip(picture, static (a, b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).ToArray();

        // Only the edges of the wedges may differ, by the resampling of the turned picture.
        Assert.True(picture.Count(static pixel => pixel.Red > 20) > 40_000);
        Assert.True(differences.Average() < 0.2, $"The mean difference is {differences.Average()}");
        Assert.True(differences.Count(static difference => difference > 64) < 100);
    }
}
