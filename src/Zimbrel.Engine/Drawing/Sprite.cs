using Svg.Skia;

namespace Zimbrel.Engine;

/// <summary>
/// A picture given as a recipe. It is painted once for each size at which it is shown, at the window's true pixel
/// density, so keep one instance for each picture.
/// </summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas, SKRect> _paint;
    private readonly Func<SKSize>? _naturalSize;

    /// <param name="paint">Paints the picture into a rectangle at the origin, Y pointing down.</param>
    /// <param name="bleed">Units by which shadows and edges reach beyond that rectangle.</param>
    public Sprite(Action<SKCanvas, SKRect> paint, float bleed = 0) => (_paint, Bleed) = (paint, bleed);

    private Sprite(string name, Func<SKSize> naturalSize, Action<SKCanvas, SKRect> paint) : this(paint) =>
        (Name, _naturalSize) = (name, naturalSize);

    public string Name { get; init; } = "";

    public float Bleed { get; }

    /// <summary>Whether the picture paints every pixel of its rectangle opaque.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// Whether its bleed is left clear all round, at least a pixel wide: turned, such a picture comes out alike under any clip,
    /// as its edges, which a clip would shade otherwise, are clear on both sides.
    /// </summary>
    public bool ClearEdge { get; init; }

    /// <summary>The picture's own size, whose proportions an image keeps; null when it takes any shape.</summary>
    public SKSize? NaturalSize => _naturalSize?.Invoke();

    /// <summary>A vector picture, parsed when it is first needed.</summary>
    public static Sprite FromSvg(string name, Func<Stream> open)
    {
        var svg = new Lazy<SKSvg>(() =>
        {
            using var stream = open();
            return SKSvg.CreateFromStream(stream);
        });
        return new Sprite(name, () => svg.Value.Picture!.CullRect.Size, (canvas, rect) =>
        {
            var picture = svg.Value.Picture!;
            var matrix = SKMatrix.CreateScaleTranslation(
                rect.Width / picture.CullRect.Width, rect.Height / picture.CullRect.Height, rect.Left, rect.Top);
            canvas.DrawPicture(picture, in matrix);
        });
    }

    /// <summary>A picture from the bytes of a PNG, JPEG or WebP file; null when they are no picture or an outsized one.</summary>
    public static Sprite? FromEncoded(byte[] bytes)
    {
        const int MaxEdge = 4096;
        var image = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return image is not { Width: <= MaxEdge, Height: <= MaxEdge }
            ? null
            : new Sprite("", () => new SKSize(image.Width, image.Height), (canvas, rect) =>
                canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    /// <summary>Paints the picture straight onto a canvas, as a part of a larger recipe.</summary>
    public void Paint(SKCanvas canvas, SKRect rect)
    {
        var saved = canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        _paint(canvas, SKRect.Create(rect.Size));
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Paints the picture, bleed included, into a new image of the given size in pixels; a large one in bands, on several
    /// threads at once, so that a picture first shown in a frame holds it up less.
    /// </summary>
    public SKImage Rasterise(SKSize size, SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var (outer, inner) = (new SKSize(size.Width + 2 * Bleed, size.Height + 2 * Bleed), SKRect.Create(new SKPoint(Bleed, Bleed), size));
        surface.Canvas.Scale(pixels.Width / outer.Width, pixels.Height / outer.Height);
        if (!Bands.TryDraw(surface.Canvas, SKRect.Create(outer), (this, inner), static (canvas, job) => Paint(canvas, ((Sprite, SKRect))job)))
        {
            Paint(surface.Canvas, inner);
        }

        return surface.Snapshot();
    }

    private static void Paint(SKCanvas canvas, (Sprite Sprite, SKRect Rect) job) => job.Sprite.Paint(canvas, job.Rect);
}
