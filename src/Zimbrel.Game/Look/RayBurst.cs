using SkiaSharp;

namespace Zimbrel.Look;

/// <summary>
/// The rays of <see cref="Surfaces.Rays"/>, to be turned. On the CPU a turned picture costs a resampling of every pixel of
/// its square on every frame. The rays' fade is the same at any angle, so there, while they are turned, it is copied upright
/// through the turned wedges, which costs a quarter as much.
/// </summary>
public sealed class RayBurst : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKPath? _wedges;
    private SKSize _size;

    protected override void Draw(Painter painter, SKRect rect)
    {
        var toPixels = painter.Canvas.TotalMatrix;
        if (Renderer.Gpu is not null || toPixels is { SkewX: 0, SkewY: 0 })
        {
            painter.Draw(Surfaces.Rays, rect, Tint);
            return;
        }

        if (_wedges is null || _size != rect.Size)
        {
            _wedges?.Dispose();
            _size = rect.Size;
            _wedges = Surfaces.RaysPath(new SKPoint(rect.MidX, rect.MidY), rect.Width / 2);
        }

        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipPath(_wedges, antialias: true);
        var centre = toPixels.MapPoint(rect.MidX, rect.MidY);
        var scale = MathF.Sqrt(Math.Abs(toPixels.ScaleX * toPixels.ScaleY - toPixels.SkewX * toPixels.SkewY));
        var image = painter.Raster(Surfaces.Glow, rect.Size);
        var (width, height) = (rect.Width * scale, rect.Height * scale);
        canvas.ResetMatrix();
        if (Math.Abs(width - image.Width) <= 0.51f && Math.Abs(height - image.Height) <= 0.51f)
        {
            // At its true size: copied pixel for pixel.
            canvas.DrawImage(image, MathF.Round(centre.X - image.Width / 2f), MathF.Round(centre.Y - image.Height / 2f), SKSamplingOptions.Default, painter.Tinted(Tint));
        }
        else
        {
            canvas.DrawImage(image, SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height), Smooth, painter.Tinted(Tint));
        }

        canvas.RestoreToCount(saved);
    }

    protected override void OnDestroy()
    {
        _wedges?.Dispose();
        _wedges = null;
    }
}
