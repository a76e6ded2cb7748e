namespace Zimbrel.Engine;

/// <summary>
/// While its object turns, on the CPU, the object and everything on it are drawn upright into a picture of their own, which
/// is kept while nothing on it changes, and only that picture is turned: one resampling a frame where each piece would cost
/// one. What lies on it is then resampled twice, which cannot be told in motion. Still but turned, it is drawn piece by piece
/// once, smooth, into a picture that lies on the frame's pixels, and copied from there until something on it changes. What
/// reaches further than a tenth of the object's size beyond it is cut off.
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

    /// <summary>The layer that holds the object while it stands still but turned, on the frame's pixels.</summary>
    internal KeptPixels Held { get; } = new();

    /// <summary>What <see cref="Held"/> holds, if anything.</summary>
    internal int? HeldContent { get; set; }

    /// <summary>What the object, still, showed in the last survey, if it could be held.</summary>
    internal int? LastStill { get; set; }

    /// <summary>Whether the last survey found it still and showing what the one before did, and so held.</summary>
    internal bool IsSteady { get; set; }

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
        Held.Dispose();
        (Content, HeldContent, LastStill, IsSteady) = (null, null, null, false);
    }
}
