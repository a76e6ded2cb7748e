namespace Zimbrel.Engine;

/// <summary>How an image shows less than all of itself.</summary>
public enum FillMethod { FromLeft, FromBottom, Clockwise }

/// <summary>Shows a sprite in its object's rectangle; without one it draws nothing.</summary>
public class Image : Graphic
{
    private SKPath? _sector;

    public Sprite? Sprite { get; set => Restyle(ref field, value); }

    /// <summary>Keeps the proportions of a sprite that has its own, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set => Restyle(ref field, value); } = true;

    /// <summary>When above 0, corners of this size stay as they are and only the rest stretches: for sizes that are animated.</summary>
    public float Slice { get; init; }

    public FillMethod FillMethod { get; init; }

    /// <summary>The share that is shown, held within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            Restyle(ref field, Maths.Clamp01(value));
            _sector?.Dispose();
            _sector = null;
        }
    } = 1;

    /// <summary>A sprite is drawn into its rectangle and its bleed.</summary>
    protected internal override float Reach => Sprite?.Bleed ?? 0;

    protected internal override bool KeepsPixelsUnderClip => FillAmount == 1 || FillMethod != FillMethod.Clockwise;

    protected internal override bool KeepsPixelsTurned => KeepsPixelsUnderClip && Sprite is { ClearEdge: true, Bleed: >= 2 };

    protected internal override bool IsOpaque =>
        Sprite is { IsOpaque: true } sprite && FillAmount == 1 && Tint.Alpha == 255 && (!PreserveAspect || Slice > 0 || sprite.NaturalSize is null);

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        if (Sprite is null || FillAmount == 0)
        {
            return;
        }

        if (PreserveAspect && Slice == 0 && Sprite.NaturalSize is { } natural)
        {
            rect = rect.AspectFit(natural);
        }

        var saved = painter.Canvas.Save();
        if (FillAmount < 1)
        {
            ClipToFill(painter.Canvas, rect);
        }

        if (Slice > 0)
        {
            DrawSliced(painter, Sprite, rect);
        }
        else
        {
            painter.Draw(Sprite, rect, Tint);
        }

        painter.Canvas.RestoreToCount(saved);
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        switch (FillMethod)
        {
            case FillMethod.FromLeft: canvas.ClipRect(rect with { Right = rect.Left + rect.Width * FillAmount }); break;
            case FillMethod.FromBottom: canvas.ClipRect(rect with { Top = rect.Bottom - rect.Height * FillAmount }); break;
            default: canvas.ClipPath(_sector ??= Sector(rect), antialias: true); break;
        }
    }

    private SKPath Sector(SKRect rect)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(rect.MidX, rect.MidY);
        path.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * FillAmount, false);
        return path.Detach();
    }

    private void DrawSliced(Painter painter, Sprite sprite, SKRect rect)
    {
        var image = painter.Raster(sprite, new SKSize(3 * Slice, 3 * Slice));
        var scale = image.Width / (3 * Slice + 2 * sprite.Bleed);
        var corner = (int)((Slice + sprite.Bleed) * scale);
        var outer = SKRect.Inflate(rect, sprite.Bleed, sprite.Bleed);
        painter.Canvas.Scale(1 / scale);
        painter.Canvas.DrawImageNinePatch(
            image,
            new SKRectI(corner, corner, image.Width - corner, image.Height - corner),
            new SKRect(outer.Left * scale, outer.Top * scale, outer.Right * scale, outer.Bottom * scale),
            SKFilterMode.Linear,
            painter.Tinted(Tint));
    }
}
