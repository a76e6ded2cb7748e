namespace Zimbrel.Engine;

/// <summary>What a graphic draws with. It applies the branch's opacity, and allocates nothing once warm.</summary>
public sealed partial class Painter
{
    private const int MaxRasterEdge = 4096;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKColorFilter _grey = SKColorFilter.CreateColorMatrix(
        [.22f, .44f, .08f, 0, .10f, .22f, .44f, .08f, 0, .09f, .22f, .44f, .08f, 0, .16f, 0, 0, 0, 1, 0]);

    private Matrix3x2 _matrix;

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The frame's own canvas, onto which a large resampled picture may be drawn in bands on the CPU.</summary>
    internal SKCanvas? Frame { get; set; }

    /// <summary>Pixels to a viewport unit.</summary>
    public float Density { get; internal set; } = 1;

    public float Alpha { get; internal set; }

    internal bool IsGrey { get; set; }

    /// <summary>
    /// Set while a layer that is turned as a whole is drawn: a picture there is not moved onto whole pixels of the layer,
    /// which would shift it against the same picture turned by itself.
    /// </summary>
    internal bool InLayer { get; set; }

    /// <summary>Set while the branch turns fast, when resampled pictures may take the nearest pixel on the CPU.</summary>
    internal bool IsCoarse { get; set; }

    /// <summary>How a picture that is not drawn at its true size is sampled.</summary>
    public SKSamplingOptions Sampling => IsCoarse && Renderer.Gpu is null ? Nearest : Smooth;

    /// <summary>Maps the graphic's space onto the surface's pixels.</summary>
    internal Matrix3x2 Matrix
    {
        get => _matrix;
        set
        {
            _matrix = value;
            Canvas.SetMatrix(ToSkia(value));
        }
    }

    /// <summary>The same mapping as Skia writes it.</summary>
    internal static SKMatrix ToSkia(Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>The shared paint, set up to fill with a colour. It is good until the next call on this painter.</summary>
    public SKPaint Fill(SKColor colour)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = colour.WithAlpha((byte)(colour.Alpha * Alpha));
        _paint.ColorFilter = IsGrey ? _grey : null;
        return _paint;
    }

    /// <summary>The shared paint, set up to draw an image with a tint.</summary>
    public SKPaint Tinted(SKColor tint)
    {
        var paint = Fill(SKColors.White.WithAlpha(tint.Alpha));
        paint.IsAntialias = false;
        if (!IsGrey && tint.WithAlpha(255) != SKColors.White)
        {
            paint.ColorFilter = TintFilter(tint.WithAlpha(255));
        }

        return paint;
    }

    public void Draw(Sprite sprite, SKRect rect, SKColor tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var outer = SKRect.Inflate(rect, sprite.Bleed, sprite.Bleed);
        var image = Raster(sprite, rect.Size);
        var matrix = _matrix;
        if (matrix is { M12: 0, M21: 0 } && !InLayer
            && Math.Abs(outer.Width * matrix.M11 - image.Width) <= 0.51f
            && Math.Abs(outer.Height * matrix.M22 - image.Height) <= 0.51f)
        {
            // Upright and at its true size: copied pixel for pixel, which is both sharp and fast.
            var corner = Vector2.Round(Vector2.Transform(new Vector2(outer.Left, outer.Top), matrix));
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, Tinted(tint));
            Matrix = matrix;
        }
        else if (Renderer.Gpu is not null || Canvas != Frame || !Bands.TryDraw(Canvas, image, outer, Sampling, Tinted(tint)))
        {
            Canvas.DrawImage(image, outer, Sampling, Tinted(tint));
        }
    }

    /// <summary>A sprite as pixels, fine enough for the current scale. The image is good for this frame only.</summary>
    public SKImage Raster(Sprite sprite, SKSize size)
    {
        // A scale that is being animated moves through a few fixed sizes instead of repainting on every frame.
        var scale = Math.Max(_matrix[0].Length(), _matrix[1].Length()) / Density;
        var resolution = Density * (scale < 0.55f ? 0.5f : scale < 1.2f ? 1 : scale < 2.2f ? 2 : 3);
        int Pixels(float units) => Math.Clamp((int)MathF.Round((units + 2 * sprite.Bleed) * resolution), 1, MaxRasterEdge);
        var pixels = new SKSizeI(Pixels(size.Width), Pixels(size.Height));
        if (IsPreparing)
        {
            RasterCache.Prepare(sprite, size, pixels);
            return StandIn(pixels);
        }

        return RasterCache.Get(sprite, size, pixels);
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (!_tints.TryGetValue(tint, out var filter))
        {
            if (_tints.Count > 512)
            {
                _tints.Clear();
            }

            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }
}
