using SkiaSharp;

namespace Zimbrel.Look;

/// <summary>
/// The rays of <see cref="Surfaces.Rays"/>, to be turned. On the CPU a turned picture costs a resampling of every pixel of
/// its square on every frame. The rays' fade is the same at any angle, so there, while they are turned, it is copied upright
/// through the turned wedges into a layer of their own, which is kept and copied again until they turn on or move.
/// </summary>
public sealed class RayBurst : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKPath? _wedges;
    private SKSize _size;
    private readonly KeptPixels _layer = new();
    private (SKMatrix Matrix, SKRect Rect, SKImage? Glow) _layerFor;
    private (SKImage? Glow, SKMatrix InLayer, SKRect Rect, float Scale) _painting;

    protected override void Draw(Painter painter, SKRect rect)
    {
        var toPixels = painter.Canvas.TotalMatrix;
        if (Renderer.Gpu is not null || toPixels is { SkewX: 0, SkewY: 0 })
        {
            painter.Draw(Surfaces.Rays, rect, Tint);

            // Rays shown upright soon turn: the glow that they are then copied from is made ready with them.
            _ = Renderer.Gpu is null ? painter.Raster(Surfaces.Glow, rect.Size) : null;
            return;
        }

        var centre = toPixels.MapPoint(rect.MidX, rect.MidY);
        var scale = MathF.Sqrt(Math.Abs(toPixels.ScaleX * toPixels.ScaleY - toPixels.SkewX * toPixels.SkewY));
        var (width, height) = (rect.Width * scale, rect.Height * scale);

        // The layer lies on whole pixels, so that it is copied pixel for pixel; the rays keep their place within it.
        var reach = SKRectI.Inflate(SKRectI.Ceiling(SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height), outwards: true), 1, 1);
        var inLayer = toPixels.PostConcat(SKMatrix.CreateTranslation(-reach.Left, -reach.Top));
        var glow = painter.Raster(Surfaces.Glow, rect.Size);
        if (painter.IsPreparing)
        {
            // The glow is only being made ready: the layer is painted from it once it is.
            return;
        }

        if (_layer.Image is null || _layerFor != (inLayer, rect, glow))
        {
            Paint(glow, inLayer, rect, reach.Size, scale);
            _layerFor = (inLayer, rect, glow);
        }

        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_layer.Image, reach.Left, reach.Top, SKSamplingOptions.Default, painter.Tinted(Tint));
        canvas.RestoreToCount(saved);
    }

    protected override void OnDestroy()
    {
        _wedges?.Dispose();
        _wedges = null;
        _layer.Dispose();
    }

    private void Paint(SKImage glow, SKMatrix inLayer, SKRect rect, SKSizeI pixels, float scale)
    {
        if (_wedges is null || _size != rect.Size)
        {
            _wedges?.Dispose();
            _size = rect.Size;
            _wedges = Surfaces.RaysPath(new SKPoint(rect.MidX, rect.MidY), rect.Width / 2);
        }

        var canvas = _layer.Of(pixels).Canvas;
        canvas.Clear(SKColors.Transparent);
        _painting = (glow, inLayer, rect, scale);
        if (!Bands.TryDraw(canvas, SKRect.Create(pixels.Width, pixels.Height), this, PaintWedges))
        {
            PaintWedges(canvas, this);
        }

        _painting.Glow = null;
    }

    /// <summary>Copies the glow through the wedges; the bands of the layer take it in turns.</summary>
    private static void PaintWedges(SKCanvas canvas, object state)
    {
        var burst = (RayBurst)state;
        var (glow, inLayer, rect, scale) = burst._painting;
        canvas.Save();
        canvas.SetMatrix(inLayer);
        canvas.ClipPath(burst._wedges, antialias: true);
        var centre = inLayer.MapPoint(rect.MidX, rect.MidY);
        var (width, height) = (rect.Width * scale, rect.Height * scale);
        canvas.ResetMatrix();
        if (Math.Abs(width - glow!.Width) <= 0.51f && Math.Abs(height - glow.Height) <= 0.51f)
        {
            // At its true size: copied pixel for pixel.
            canvas.DrawImage(glow, MathF.Round(centre.X - glow.Width / 2f), MathF.Round(centre.Y - glow.Height / 2f), SKSamplingOptions.Default);
        }
        else
        {
            canvas.DrawImage(glow, SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height), Smooth);
        }

        canvas.Restore();
    }
}
