using SkiaSharp;

namespace Zimbrel.Look;

/// <summary>The pieces that every prize wheel is made of. Wedge 0 is centred on the top, and the others follow clockwise.</summary>
public static class WheelArt
{
    /// <summary>The width of the golden rim; the face is smaller than the wheel by twice this.</summary>
    public const float RimWidth = 18;

    private const int BulbCount = 20;

    private static readonly Hue[] Rainbow = [Palette.Rose, Palette.Plum, Palette.Sky, Palette.Mint, Palette.Flame];

    /// <summary>A white arrowhead that points down.</summary>
    private static readonly Sprite Arrowhead = new((canvas, rect) =>
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(0, 0), new(rect.Right, 0), new(rect.MidX, rect.Bottom)]);
        using var path = builder.Detach();
        using var shadow = SKImageFilter.CreateDropShadow(0, 2, 2, 2, SKColors.Black.Faded(0.4f));
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        (edge.Color, edge.ImageFilter) = (Palette.Ink, shadow);
        canvas.DrawPath(path, edge);
        using var gradient = Palette.Paper.Gradient(rect);
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPath(path, fill);
    }, bleed: 10);

    /// <summary>A hue for each wedge, with no two neighbours alike.</summary>
    public static Hue[] Hues(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Rainbow[i > 0 && i == count - 1 && i % Rainbow.Length == 0 ? 2 : i % Rainbow.Length])];

    /// <summary>
    /// The disc that turns: a wedge for each hue, and a darker ring over the given share of the radius. Its clear edge lets a
    /// frame redraw only the parts of it that changed.
    /// </summary>
    public static Sprite Face(IReadOnlyList<Hue> hues, float innerShare = 0) =>
        new((canvas, rect) => PaintFace(canvas, rect, hues, innerShare), bleed: 3) { ClearEdge = true };

    private static void PaintFace(SKCanvas canvas, SKRect rect, IReadOnlyList<Hue> hues, float innerShare)
    {
        var (centre, radius, sweep) = (new SKPoint(rect.MidX, rect.MidY), rect.Width / 2, 360f / hues.Count);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < hues.Count; i++)
        {
            using var shade = SKShader.CreateRadialGradient(
                centre, radius, [hues[i].Top, hues[i].Bottom], [0.3f, 1], SKShaderTileMode.Clamp);
            paint.Shader = shade;
            canvas.DrawArc(rect, (i - 0.5f) * sweep - 90, sweep, useCenter: true, paint);
        }

        (paint.Shader, paint.Color) = (null, Palette.Night.Lip.Faded(0.45f));
        canvas.DrawCircle(centre, radius * innerShare, paint);

        // The dividers also hide the seams between neighbouring wedges.
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 1.5f, Palette.Gold.Top);
        for (var i = 0; i < hues.Count; i++)
        {
            var tip = Maths.Direction((i - 0.5f) * sweep - 90) * radius;
            canvas.DrawLine(centre, centre + new SKPoint(tip.X, tip.Y), paint);
        }

        paint.StrokeWidth = 3;
        canvas.DrawCircle(centre, radius * innerShare, paint);
    }

    /// <summary>The golden frame with its blinking bulbs. It stands still; its children fill the opening.</summary>
    public static SceneObject Rim(float diameter, params ReadOnlySpan<SceneObject> children)
    {
        var rim = Group(
            Picture(Surfaces.Base(Palette.Gold, Surfaces.Pill)).Inset(top: 2, bottom: -6),
            Picture(Surfaces.Plate(Palette.Gold, Surfaces.Pill)),
            Fill(Palette.Gold.Lip, Surfaces.Pill).Inset(RimWidth - 2),
            Bulbs(0).As(out var even),
            Bulbs(1).As(out var odd),
            Group(children).Inset(RimWidth));
        var blink = new Clip("Blink", 1.2f) { Loop = true }
            .Fade(even, (0, 1), (0.6f, 0.4f), (1.2f, 1))
            .Fade(odd, (0, 0.4f), (0.6f, 1), (1.2f, 0.4f));
        return rim.Sized(diameter).With(new ClipPlayer(blink) { PlayOnEnable = true });

        SceneObject Bulbs(int first) => Group([.. Enumerable.Range(0, BulbCount / 2)
            .Select(i => Maths.Direction(90 + (2 * i + first) * 360f / BulbCount) * (diameter - RimWidth + 2) / 2)
            .Select(static at => Fill(Palette.White, Surfaces.Pill).Sized(8).At(at.X, at.Y))]);
    }

    /// <summary>The pointer, on the top edge of its parent. It swings about its base.</summary>
    public static SceneObject Pointer() => Picture(Arrowhead).Sized(24, 32).Pivoted(Anchor.Top).At(Anchor.Top, 0, 12);
}
