using SkiaSharp;

namespace Zimbrel.Look;

/// <summary>A colour family: a gradient from top to bottom, and the dark tone of its lip and text edge.</summary>
public sealed record Hue(SKColor Top, SKColor Bottom, SKColor Lip)
{
    /// <summary>From three opaque colours written as 0xRRGGBB.</summary>
    public static Hue Of(uint top, uint bottom, uint lip) => new(Palette.Rgb(top), Palette.Rgb(bottom), Palette.Rgb(lip));

    // Dithering repeats every eight pixels across, so a strip of a multiple of that width, repeated, is the gradient dithered.
    private const int StripWidth = 64;

    public SKShader Gradient(SKRect rect) =>
        SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), [Top, Bottom], SKShaderTileMode.Clamp);

    /// <summary>
    /// Fills a rounded rectangle with the gradient, dithered. On a canvas that is not turned it is worked out once for a strip
    /// of pixels and copied across, where working out each pixel of a large face would cost several times more.
    /// </summary>
    public void Fill(SKCanvas canvas, SKRect rect, float radius)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        var toPixels = canvas.TotalMatrix;
        var (top, bottom) = (toPixels.MapPoint(0, rect.Top).Y, toPixels.MapPoint(0, rect.Bottom).Y);
        var (first, last) = ((int)MathF.Floor(MathF.Min(top, bottom)), (int)MathF.Ceiling(MathF.Max(top, bottom)));
        if (toPixels is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } || last - first is < 1 or > 8192)
        {
            using var gradient = Gradient(rect);
            using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = gradient };
            canvas.DrawRoundRect(rect, radius, radius, paint);
            return;
        }

        using var strip = SKSurface.Create(new SKImageInfo(StripWidth, last - first, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var gradient = SKShader.CreateLinearGradient(new(0, top - first), new(0, bottom - first), [Top, Bottom], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsDither = true, Shader = gradient })
        {
            strip.Canvas.DrawRect(SKRect.Create(StripWidth, last - first), paint);
        }

        using var pixels = strip.Snapshot();
        var saved = canvas.Save();
        using (var shape = new SKRoundRect(rect, radius, radius))
        {
            canvas.ClipRoundRect(shape, antialias: true);
        }

        canvas.ResetMatrix();
        var across = canvas.DeviceClipBounds;
        for (var x = across.Left - (((across.Left % StripWidth) + StripWidth) % StripWidth); x < across.Right; x += StripWidth)
        {
            canvas.DrawImage(pixels, x, first, SKSamplingOptions.Default);
        }

        canvas.RestoreToCount(saved);
    }
}
