namespace Zimbrel.Engine;

/// <summary>
/// Pixels kept from frame to frame on the CPU: a surface to draw into, and an image that reads its pixels where they lie, as
/// they are each time it is drawn, so that nothing is copied to show them. Made anew, holding nothing, when the size changes.
/// </summary>
public sealed class KeptPixels : IDisposable
{
    private SKSurface? _surface;

    /// <summary>The pixels as an image; null until a canvas has been asked for.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>The canvas over pixels of this size, and whether they were made anew for it.</summary>
    public (SKCanvas Canvas, bool Made) Of(SKSizeI size)
    {
        var made = _surface is null || Image!.Width != size.Width || Image.Height != size.Height;
        if (made)
        {
            Dispose();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            using var pixmap = _surface.PeekPixels();
            Image = SKImage.FromPixels(pixmap);
        }

        return (_surface!.Canvas, made);
    }

    /// <summary>Lets the pixels go; asked for again, they are made anew.</summary>
    public void Dispose()
    {
        Image?.Dispose();
        _surface?.Dispose();
        (Image, _surface) = (null, null);
    }
}
