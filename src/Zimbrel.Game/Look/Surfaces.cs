using SkiaSharp;

namespace Zimbrel.Look;

/// <summary>The painted surfaces that take any size: slabs, backdrops and rays.</summary>
public static class Surfaces
{
    /// <summary>The depth of a slab's lip, by which a button sinks when pressed.</summary>
    public const float Lip = 4;

    /// <summary>A radius that makes a pill of any size.</summary>
    public const float Pill = 999;

    private static readonly Dictionary<(string, Hue, float), Sprite> Made = [];

    /// <summary>White rays from the centre that fade towards the rim.</summary>
    public static Sprite Rays { get; } = new((canvas, rect) =>
    {
        using var fade = Radial(rect, Palette.White);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        PaintRays(canvas, new SKPoint(rect.MidX, rect.MidY), rect.Width / 2, paint);
    });

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Sprite Glow { get; } = new((canvas, rect) =>
    {
        using var fade = Radial(rect, Palette.White);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(rect, paint);
    });

    /// <summary>A glossy rounded face on its lip, with a shadow. The lip lies inside the rectangle.</summary>
    public static Sprite Slab(Hue hue, float radius) => Shared(nameof(Slab), hue, radius, 12, (canvas, rect) =>
    {
        Base(hue, radius).Paint(canvas, rect);
        Face(hue, radius).Paint(canvas, rect with { Bottom = rect.Bottom - Lip });
    });

    /// <summary>A slab's lip and shadow alone.</summary>
    public static Sprite Base(Hue hue, float radius) => Shared(nameof(Base), hue, radius, 12, (canvas, rect) =>
    {
        // A blurred round rectangle is drawn from a small stretched patch, where a shadow filter would blur every pixel.
        var lip = rect with { Top = Lip };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
        using var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.Faded(0.3f), MaskFilter = blur };
        Round(canvas, SKRect.Create(lip.Left, lip.Top + 3, lip.Width, lip.Height), radius, shadow);
        using var paint = new SKPaint { IsAntialias = true, Color = hue.Lip };
        Round(canvas, lip, radius, paint);
    });

    /// <summary>A slab's glossy face alone.</summary>
    public static Sprite Face(Hue hue, float radius) => Shared(nameof(Face), hue, radius, 0, (canvas, rect) =>
    {
        Plate(hue, radius).Paint(canvas, rect);
        var shine = SKRect.Create(3, 2, rect.Width - 6, Math.Min(rect.Height - 4, 48));
        using var gloss = SKShader.CreateLinearGradient(
            new(0, shine.Top), new(0, shine.Top + shine.Height * 0.55f),
            [Palette.White.Faded(0.32f), Palette.White.Faded(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gloss };
        Round(canvas, shine, Math.Max(0, radius - 3), paint);
    });

    /// <summary>A rounded gradient with neither gloss nor lip.</summary>
    public static Sprite Plate(Hue hue, float radius) => Shared(nameof(Plate), hue, radius, 0, (canvas, rect) =>
    {
        hue.Fill(canvas, rect, radius);
    });

    /// <summary>A full-screen gradient with faint rays and sparks, opaque where the hue is.</summary>
    public static Sprite Backdrop(Hue hue) => Shared(nameof(Backdrop), hue, 0, 0, hue is { Top.Alpha: 255, Bottom.Alpha: 255 }, (canvas, rect) =>
    {
        Plate(hue, 0).Paint(canvas, rect);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White.Faded(0.035f) };
        PaintRays(canvas, new SKPoint(rect.MidX, rect.MidY - 206), rect.Width + rect.Height, paint);

        // Laid out from the middle, so that the window's surround continues the viewport's pattern.
        paint.Color = Palette.White.Faded(0.3f);
        var scatter = new Random(7);
        for (var i = 0; i < 420; i++)
        {
            var at = new SKPoint(rect.MidX + scatter.Next(-1500, 1500), rect.MidY + scatter.Next(-900, 900) / 2f);
            var radius = 2 + 3 * scatter.NextSingle();
            if (!canvas.QuickReject(SKRect.Create(at.X - radius, at.Y - radius, 2 * radius, 2 * radius)))
            {
                PaintSpark(canvas, at, radius, paint);
            }
        }
    });

    /// <summary>Twelve wedges about a point.</summary>
    public static void PaintRays(SKCanvas canvas, SKPoint centre, float length, SKPaint paint)
    {
        using var path = RaysPath(centre, length);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The outline of <see cref="PaintRays"/>.</summary>
    public static SKPath RaysPath(SKPoint centre, float length)
    {
        using var builder = new SKPathBuilder();
        for (var angle = 0; angle < 360; angle += 30)
        {
            builder.MoveTo(centre);
            builder.ArcTo(new SKRect(centre.X - length, centre.Y - length, centre.X + length, centre.Y + length), angle - 7.4f, 14.8f, false);
            builder.Close();
        }

        return builder.Detach();
    }

    public static void PaintSpark(SKCanvas canvas, SKPoint centre, float radius, SKPaint paint) =>
        PaintStar(canvas, centre, 4, radius, radius / 4, paint);

    public static void PaintStar(SKCanvas canvas, SKPoint centre, int points, float outer, float inner, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Enumerable.Range(0, 2 * points)
            .Select(i => Maths.Direction(i * 180f / points - 90) * (i % 2 == 0 ? outer : inner))
            .Select(tip => centre + new SKPoint(tip.X, tip.Y))]);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private static SKShader Radial(SKRect rect, SKColor colour) =>
        SKShader.CreateRadialGradient(new(rect.MidX, rect.MidY), rect.Width / 2, [colour, colour.Faded(0)], SKShaderTileMode.Clamp);

    private static void Round(SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private static Sprite Shared(string kind, Hue hue, float radius, float bleed, Action<SKCanvas, SKRect> paint) =>
        Shared(kind, hue, radius, bleed, opaque: false, paint);

    /// <remarks>Recipes ask for others while they are painted, on other threads too, so the shelf is taken in turn.</remarks>
    private static Sprite Shared(string kind, Hue hue, float radius, float bleed, bool opaque, Action<SKCanvas, SKRect> paint)
    {
        lock (Made)
        {
            return Made.TryGetValue((kind, hue, radius), out var sprite) ? sprite
                : Made[(kind, hue, radius)] = new Sprite(paint, bleed) { IsOpaque = opaque };
        }
    }
}
