namespace Zimbrel.Engine;

/// <summary>
/// Finds the topmost layer that hides all beneath it: one whose own graphic, or that of a child, paints the whole viewport
/// opaque. Beneath it only the thin strips along the viewport's edges are drawn, which the rounding of its pixels may
/// leave uncovered.
/// </summary>
internal static class Cover
{
    private static readonly SKRegion Region = new();
    private static readonly List<SKRectI> Strips = [];

    /// <summary>The pixels still to draw beneath the cover, when there is one.</summary>
    public static SKRegion Beneath => Region;

    /// <summary>Whether pixels of these bounds lie in a strip beneath the cover.</summary>
    public static bool Touches(SKRectI bounds)
    {
        foreach (var strip in Strips)
        {
            if (strip.IntersectsWith(bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The index of the layer that covers the others, or 0; the strips beneath it are then set.</summary>
    public static int Find(List<Canvas> layers, Matrix3x2 toWindow, SKRect area)
    {
        for (var i = layers.Count - 1; i > 0; i--)
        {
            if (Interior(layers[i].Object, toWindow, area) is { } inside)
            {
                var outside = SKRectI.Ceiling(area, outwards: true);
                Strips.Clear();
                Region.SetEmpty();
                Add(new SKRectI(outside.Left, outside.Top, outside.Right, inside.Top));
                Add(new SKRectI(outside.Left, inside.Bottom, outside.Right, outside.Bottom));
                Add(new SKRectI(outside.Left, inside.Top, inside.Left, inside.Bottom));
                Add(new SKRectI(inside.Right, inside.Top, outside.Right, inside.Bottom));
                return i;
            }
        }

        return 0;
    }

    private static void Add(SKRectI strip)
    {
        if (strip is { Width: > 0, Height: > 0 })
        {
            Strips.Add(strip);
            Region.Op(strip, SKRegionOperation.Union);
        }
    }

    /// <summary>The whole pixels that the layer surely paints opaque over the viewport, or null.</summary>
    private static SKRectI? Interior(SceneObject layer, Matrix3x2 toWindow, SKRect area)
    {
        if (AlphaOf(layer) < 1 || layer.Get<Clipper>() is { Enabled: true })
        {
            return null;
        }

        var matrix = layer.ScreenMatrix * toWindow;
        if (Covering(layer, matrix, area) is { } own)
        {
            return own;
        }

        foreach (var child in layer.Children)
        {
            if (Canvas.IsDrawnWithParent(child) && child.Alpha >= 1 && child.Get<Clipper>() is not { Enabled: true }
                && Covering(child, child.MatrixIn(layer.Size) * matrix, area) is { } inside)
            {
                return inside;
            }
        }

        return null;
    }

    private static SKRectI? Covering(SceneObject node, Matrix3x2 matrix, SKRect area)
    {
        if (matrix is not { M12: 0, M21: 0 })
        {
            return null;
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, IsOpaque: true })
            {
                // A picture copied at its true size may land up to a pixel from its place.
                var (a, b) = (Vector2.Transform(Vector2.Zero, matrix), Vector2.Transform(node.Size, matrix));
                var inside = new SKRectI(
                    (int)MathF.Ceiling(Math.Min(a.X, b.X) + 1), (int)MathF.Ceiling(Math.Min(a.Y, b.Y) + 1),
                    (int)MathF.Floor(Math.Max(a.X, b.X) - 1), (int)MathF.Floor(Math.Max(a.Y, b.Y) - 1));
                var reach = SKRectI.Ceiling(area, outwards: true);
                inside.Intersect(reach);
                return inside.Width > reach.Width / 2 && inside.Height > reach.Height / 2 ? inside : null;
            }
        }

        return null;
    }

    private static float AlphaOf(SceneObject? node) => node is null ? 1 : Maths.Clamp01(node.Alpha) * AlphaOf(node.Parent);
}
