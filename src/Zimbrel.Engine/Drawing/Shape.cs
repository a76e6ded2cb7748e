namespace Zimbrel.Engine;

/// <summary>A flat rounded rectangle in the colour of its tint. It is drawn afresh each frame, so its size may be animated.</summary>
public sealed class Shape : Graphic
{
    /// <summary>Limited to half the shorter edge, so a large value gives a pill or a circle.</summary>
    public float CornerRadius { get; set => Restyle(ref field, value); }

    /// <summary>When above 0, only an outline of this width is drawn, inside the rectangle.</summary>
    public float Outline { get; set => Restyle(ref field, value); }

    protected internal override float Reach => 0;

    /// <summary>Square corners are drawn without smoothing.</summary>
    protected internal override bool KeepsPixelsUnderClip => CornerRadius <= 0;

    protected internal override bool IsOpaque => Tint.Alpha == 255 && CornerRadius <= 0 && Outline <= 0;

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        var paint = painter.Fill(Tint);
        (paint.IsStroke, paint.StrokeWidth, paint.IsAntialias) = (Outline > 0, Outline, CornerRadius > 0);
        rect.Inflate(-Outline / 2, -Outline / 2);
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        if (rect is { Width: > 0, Height: > 0 })
        {
            painter.Canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }
}
