using SkiaSharp;
using Zimbrel.Look;

namespace Zimbrel.Tests;

public sealed class BackdropTests
{
    /// <summary>A page on a backdrop hides the layers beneath, which are then left undrawn; so every pixel of it must be opaque.</summary>
    [Theory]
    [InlineData(375f, 812f, 443, 960)]
    [InlineData(375f, 812f, 751, 1626)]
    [InlineData(412.3f, 812f, 487, 960)]
    public void A_backdrop_said_to_be_opaque_covers_every_pixel(float width, float height, int pixelsWide, int pixelsHigh) =>
        Bare((width, height, pixelsWide, pixelsHigh), static (_, size) =>
        {
            foreach (var hue in new[] { Palette.Night, Palette.Panel, Palette.Navy })
            {
                var backdrop = Surfaces.Backdrop(hue);
                Assert.True(backdrop.IsOpaque);
                using var image = backdrop.Rasterise(new SKSize(size.width, size.height), new SKSizeI(size.pixelsWide, size.pixelsHigh));
                using var bitmap = SKBitmap.FromImage(image);
                Assert.All(bitmap.Pixels, static pixel => Assert.Equal(255, pixel.Alpha));
            }
        });
}
