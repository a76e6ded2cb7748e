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

    /// <summary>The layer: the object and what lies on it, upright.</summary>
    internal KeptPixels Layer { get; } = new();

    /// <summary>What the layer holds, if it holds anything yet; it is drawn again when that changes.</summary>
    internal int? Content { get; set; }

    /// <summary>The layer's canvas, at this size; made anew, it holds nothing.</summary>
    internal SKCanvas LayerOf(SKSizeI pixels)
    {
        var (canvas, made) = Layer.Of(pixels);
        Content = made ? null : Content;
        return canvas;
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
        Layer.Dispose();
        Content = null;
    }
}
