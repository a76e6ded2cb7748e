namespace Zimbrel.Engine;

/// <summary>
/// Draws the rectangles of a frame that changed. Skia cuts a shape's edges at the bounds of the clip, which shades the pixels
/// along them a little differently; so the graphics that reach into the rectangles are drawn unclipped, as in a whole
/// drawing, into a scratch frame, and the rectangles are copied from there. Only those that draw alike under any clip, such
/// as upright pictures, are clipped to the rectangles that they reach.
/// </summary>
internal static class Damage
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    private static readonly KeptPixels Scratch = new();

    /// <param name="draw">Draws the frame, with only the graphics that reach into the rectangles.</param>
    public static void Draw(SKCanvas canvas, SKSizeI pixels, List<SKRectI> damage, Action<SKCanvas, SKSizeI, List<SKRectI>> draw)
    {
        draw(Scratch.Of(pixels).Canvas, pixels, damage);
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var rect in damage)
        {
            canvas.DrawImage(Scratch.Image, rect, rect, SKSamplingOptions.Default, Copy);
        }

        canvas.Restore();
    }

    /// <summary>The smallest rectangle that holds the parts of the damage within these bounds, and about how many pixels they cover.</summary>
    public static (SKRectI Holder, long Area) Within(List<SKRectI> damage, SKRectI bounds)
    {
        var (holder, area) = (SKRectI.Empty, 0L);
        foreach (var rect in damage)
        {
            var part = SKRectI.Intersect(rect, bounds);
            if (!part.IsEmpty)
            {
                holder = holder.IsEmpty ? part : SKRectI.Union(holder, part);
                area += (long)part.Width * part.Height;
            }
        }

        return (holder, area);
    }

    /// <summary>Sets the region to the parts of the damage within these bounds.</summary>
    public static void Within(List<SKRectI> damage, SKRectI bounds, SKRegion region)
    {
        region.SetEmpty();
        foreach (var rect in damage)
        {
            var part = SKRectI.Intersect(rect, bounds);
            if (!part.IsEmpty)
            {
                region.Op(part, SKRegionOperation.Union);
            }
        }
    }

    public static bool Touches(List<SKRectI> damage, SKRectI bounds)
    {
        foreach (var rect in damage)
        {
            if (rect.IntersectsWith(bounds))
            {
                return true;
            }
        }

        return false;
    }
}
