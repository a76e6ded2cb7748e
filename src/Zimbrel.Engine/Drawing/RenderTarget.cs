namespace Zimbrel.Engine;

/// <summary>An off-screen picture that keeps what is drawn into it: on the GPU when the host has one.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly SKSurface _surface;
    private readonly SKBitmap _pixel = new(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
    private SKImage? _snapshot;

    public RenderTarget(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var onGpu = Renderer.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : null;
        (_surface, IsOnGpu, Size) = (onGpu ?? SKSurface.Create(info), onGpu is not null, info.Size);
        _surface.Canvas.Clear();
    }

    public SKSizeI Size { get; }

    public bool IsOnGpu { get; }

    /// <summary>What has been drawn so far; good until the next <see cref="Edit"/>.</summary>
    public SKImage Image => _snapshot ??= _surface.Snapshot();

    /// <summary>The canvas to draw on, in pixels from the top left.</summary>
    public SKCanvas Edit()
    {
        // With no snapshot alive the surface is drawn on in place, without a copy.
        _snapshot?.Dispose();
        _snapshot = null;
        return _surface.Canvas;
    }

    /// <summary>Reads one pixel back, waiting for the GPU if need be.</summary>
    public SKColor ReadPixel(int x, int y)
    {
        _surface.ReadPixels(_pixel.Info, _pixel.GetPixels(), _pixel.RowBytes, x, y);
        return _pixel.GetPixel(0, 0);
    }

    /// <summary>Reads all pixels back: four bytes each, red first and alpha last.</summary>
    public byte[] ReadPixels()
    {
        using var bitmap = new SKBitmap(_pixel.Info.WithSize(Size));
        _surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Bytes;
    }

    public void Dispose()
    {
        _snapshot?.Dispose();
        _surface.Dispose();
        _pixel.Dispose();
    }
}
