using SkiaSharp;

namespace Zimbrel.Scratch;

/// <summary>The strokes of the demonstration hand: a second mask over the foil, which gives nothing of the card away.</summary>
public sealed class ShaderScript : Graphic
{
    /// <summary>Shown where the hand has been.</summary>
    public required Sprite backTexture2D;

    /// <summary>The brush's width in card units.</summary>
    public float brushSize = 30;

    private Mask? _mask;

    public void AnimationDrawTexture(Vector2 point) =>
        _mask?.Stroke(point / Drawing.CardUnits, point / Drawing.CardUnits, brushSize / Drawing.CardUnits);

    protected override long Look => base.Look + (_mask?.Version ?? 0);

    protected override void OnEnable()
    {
        (_mask, ScratchEvents.DrawAnim) = (new Mask(), AnimationDrawTexture);
        LookChanged();
    }

    protected override void OnDisable()
    {
        ScratchEvents.DrawAnim = null;
        _mask?.Dispose();
    }

    protected override void Draw(Painter painter, SKRect rect) => _mask?.Draw(painter, backTexture2D, rect, wherePainted: true);
}
