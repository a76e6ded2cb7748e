namespace Zimbrel.Engine;

/// <summary>
/// In a window wider than the viewport, what reaches the viewport's sides, such as the neighbours of a paged row, fades into
/// the surround instead of ending on a hard edge in mid-screen.
/// </summary>
internal static class EdgeFade
{
    /// <summary>In viewport units.</summary>
    private const float Width = 18;

    private static readonly SKPaint Paint = new();
    private static SKShader? s_left, s_right;
    private static (SKImage? Surround, SKRect Area) s_drawn;

    /// <summary>Lays the surround over both sides of the drawn area, opaque at its edge and gone <see cref="Width"/> inside.</summary>
    public static void Draw(SKCanvas canvas, SKImage surround, SKRect area, float density)
    {
        var width = Width * density;
        if (s_drawn != (surround, area))
        {
            s_left?.Dispose();
            s_right?.Dispose();
            s_drawn = (surround, area);
            (s_left, s_right) = (Faded(surround, area.Left, area.Left + width), Faded(surround, area.Right, area.Right - width));
        }

        // The graphics leave their own matrix behind; the sides are in the window's pixels.
        canvas.ResetMatrix();
        Paint.Shader = s_left;
        canvas.DrawRect(area with { Right = area.Left + width }, Paint);
        Paint.Shader = s_right;
        canvas.DrawRect(area with { Left = area.Right - width }, Paint);
    }

    /// <summary>The surround, with an opacity that falls from whole at one edge to nothing at the other.</summary>
    private static SKShader Faded(SKImage surround, float edge, float inside)
    {
        using var picture = surround.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var ramp = SKShader.CreateLinearGradient(
            new SKPoint(edge, 0), new SKPoint(inside, 0), [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        return SKShader.CreateCompose(picture, ramp, SKBlendMode.DstIn);
    }
}
