/*
 * Makes sprites whose recipes paint card faces, full-screen backdrops and foils from a hue, on top
 * of the slabs and plates of Surfaces. Card and Backdrop share Decorate, which lays a faint
 * pattern, an accent glow and two sparks about a hero point, while a foil only repeats one star.
 * Tile supplies the grid for all patterns but rays and stripes. The two foils are made once,
 * whereas Card and Backdrop build a new sprite on each call.
 */
using SkiaSharp;

namespace Zimbrel.Look;

/// <summary>
/// A value needs its own case in PaintPattern, whose switch has no default and would draw no
/// pattern for it.
/// </summary>
public enum Pattern { Rays, Dots, Stripes, Waves, Stars, Diamonds, Bubbles }

/// <summary>Paints the card themes from their hues and pattern.</summary>
public static class ThemeArt
{
    private const float CardRadius = 24;

    public static Sprite SilverFoil { get; } = Foil(Palette.Foil);

    public static Sprite GoldFoil { get; } = Foil(Palette.Gold);

    /// <summary>The lobby card's slab, with room for the hero on its right.</summary>
    public static Sprite Card(Hue hue, Hue accent, Pattern pattern) => new((canvas, rect) =>
    {
        Surfaces.Slab(hue, CardRadius).Paint(canvas, rect);
        // The slab is painted before this clip, which would cut off its lip and shadow. Pattern,
        // glow and coin come after it and so stay on the face.
        using var face = new SKRoundRect(rect with { Bottom = rect.Bottom - Surfaces.Lip }, CardRadius);
        canvas.ClipRoundRect(face, antialias: true);
        Decorate(canvas, rect, new SKPoint(rect.Width * 0.75f, rect.Height * 0.44f), 95, accent, pattern);
        Art.Coin.Paint(canvas, SKRect.Create(rect.Right - 54, rect.Bottom - 66, 40, 40));
    }, bleed: 12);

    /// <summary>The whole screen behind a card, with room for the hero near the top.</summary>
    public static Sprite Backdrop(Hue hue, Hue accent, Pattern pattern) => new((canvas, rect) =>
    {
        Surfaces.Plate(hue, 0).Paint(canvas, rect);
        Decorate(canvas, rect, new SKPoint(rect.MidX, 168), 150, accent, pattern);
    });

    private static Sprite Foil(Hue hue) => new((canvas, rect) =>
    {
        Surfaces.Plate(hue, 0).Paint(canvas, rect);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White.Faded(0.42f) };
        // A pitch of a sixth of the width puts six stars in a row at any size.
        Tile(rect, rect.Width / 6, stagger: false, (at, _) => Surfaces.PaintStar(canvas, at, 5, 13, 6, paint));
    });

    private static void Decorate(SKCanvas canvas, SKRect rect, SKPoint hero, float reach, Hue accent, Pattern pattern)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White.Faded(0.1f), StrokeCap = SKStrokeCap.Round };
        PaintPattern(canvas, rect, hero, pattern, paint);

        // The glow is fully clear at the circle's edge, so the halo shows no rim.
        using var glow = SKShader.CreateRadialGradient(hero, reach, [accent.Top.Faded(0.6f), accent.Top.Faded(0)], SKShaderTileMode.Clamp);
        using var halo = new SKPaint { Shader = glow };
        canvas.DrawCircle(hero, reach, halo);

        // PaintPattern leaves the paint stroked for some patterns, but the sparks must be filled.
        // Resetting also drops antialiasing and colour, so both are set again.
        paint.Reset();
        (paint.IsAntialias, paint.Color) = (true, Palette.White);
        Surfaces.PaintSpark(canvas, hero + new SKPoint(reach * 0.58f, -reach * 0.56f), 11, paint);
        Surfaces.PaintSpark(canvas, hero + new SKPoint(-reach * 0.56f, reach * 0.62f - 20), 7, paint);
    }

    private static void PaintPattern(SKCanvas canvas, SKRect rect, SKPoint centre, Pattern pattern, SKPaint paint)
    {
        (paint.IsStroke, paint.StrokeWidth) = (pattern is Pattern.Stripes or Pattern.Waves or Pattern.Bubbles, pattern == Pattern.Stripes ? 16 : 4);
        switch (pattern)
        {
            case Pattern.Rays:
                Surfaces.PaintRays(canvas, centre, rect.Width + rect.Height, paint);
                break;
            case Pattern.Stripes:
                // Lines run at 45 degrees, down and to the left. The one through the bottom-right
                // corner starts at width + height + 8, so the loop has to go beyond the right
                // edge.
                for (var x = 0f; x < rect.Width + rect.Height + 48; x += 48)
                {
                    canvas.DrawLine(x, -8, x - rect.Height - 16, rect.Height + 8, paint);
                }

                break;
            case Pattern.Waves:
                Tile(rect, 44, stagger: true, (at, _) => canvas.DrawArc(SKRect.Create(at.X - 20, at.Y - 14, 40, 28), 20, 140, false, paint));
                break;
            case Pattern.Dots:
                Tile(rect, 38, stagger: true, (at, _) => canvas.DrawCircle(at, 7, paint));
                break;
            case Pattern.Bubbles:
                // The radii cycle through 7, 15, 23, 11 and 19, so neighbours in a row differ.
                Tile(rect, 62, stagger: true, (at, index) => canvas.DrawCircle(at, 7 + index * 7 % 5 * 4, paint));
                break;
            case Pattern.Stars:
                Tile(rect, 52, stagger: true, (at, index) => Surfaces.PaintStar(canvas, at, 5, 8 + index % 3 * 4, 4 + index % 3 * 1.5f, paint));
                break;
            case Pattern.Diamonds:
                // Two points with equal radii give a square standing on its tip. Its reach of 24
                // is half the pitch, so neighbours touch.
                Tile(rect, 48, stagger: false, (at, _) => Surfaces.PaintStar(canvas, at, 2, 24, 24, paint));
                break;
        }
    }

    /// <summary>
    /// Calls back with the centre of each cell and a running index that carries on from row to row.
    /// Cells are measured from zero, not from the rectangle's corner, and the pitch must be above
    /// zero for the loops to advance. With stagger, odd rows start at 0 instead of half a pitch.
    /// </summary>
    private static void Tile(SKRect rect, float pitch, bool stagger, Action<SKPoint, int> paint)
    {
        var index = 0;
        for (var row = 0; row * pitch < rect.Height; row++)
        {
            for (var x = stagger && row % 2 == 1 ? 0 : pitch / 2; x < rect.Width + pitch / 2; x += pitch)
            {
                paint(new SKPoint(x, (row + 0.5f) * pitch), index++);
            }
        }
    }
}
