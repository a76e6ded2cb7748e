namespace Zimbrel.Engine;

/// <summary>
/// While its object turns, on the CPU, the object and everything on it are drawn upright into a picture of their own, which
/// is kept while nothing on it changes, and only that picture is turned: one resampling a frame where each piece would cost
/// one. What lies on it is then resampled twice, which cannot be told in motion; still, it is drawn piece by piece again.
/// What reaches further than a tenth of the object's size beyond it is cut off while it turns.
/// </summary>
public sealed class TurnsAsOne : Component
{
    private float _lastAngle;

    /// <summary>Whether the object turned in the last step.</summary>
    public bool IsTurning { get; private set; }

    internal SKSurface? Layer { get; private set; }

    /// <summary>Reads the layer's pixels where they lie, as they are at each drawing.</summary>
    internal SKImage? LayerImage { get; private set; }

    /// <summary>What the layer holds, if it holds anything yet; it is drawn again when that changes.</summary>
    internal int? Content { get; set; }

    internal SKSizeI Pixels { get; private set; }

    /// <summary>A layer of this many pixels, made anew if its size changed.</summary>
    internal SKCanvas LayerOf(SKSizeI pixels)
    {
        if (Layer is null || Pixels != pixels)
        {
            DropLayer();
            Layer = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
            using var pixmap = Layer.PeekPixels();
            (LayerImage, Pixels) = (SKImage.FromPixels(pixmap), pixels);
        }

        return Layer.Canvas;
    }

    protected override void OnEnable() => (_lastAngle, IsTurning) = (Object.Angle, false);

    protected override void OnLateUpdate()
    {
        IsTurning = Object.Angle != _lastAngle;
        _lastAngle = Object.Angle;
    }

    protected override void OnDisable() => DropLayer();

    protected override void OnDestroy() => DropLayer();

    private void DropLayer()
    {
        LayerImage?.Dispose();
        Layer?.Dispose();
        (LayerImage, Layer, Content) = (null, null, null);
    }
}
