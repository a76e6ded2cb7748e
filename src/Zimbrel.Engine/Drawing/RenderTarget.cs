namespace Zimbrel.Engine;

/// <summary>An off-screen picture that keeps what is drawn into it: on the GPU when the host has one.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly SKImageInfo _info;
    private readonly SKSurface _surface;
    private SKBitmap? _readBack;
    private SKImage? _snapshot;

    public RenderTarget(int width, int height)
    {
        _info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var onGpu = Renderer.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: true, _info) : null;
        (_surface, IsOnGpu) = (onGpu ?? SKSurface.Create(_info), onGpu is not null);
        _surface.Canvas.Clear();
    }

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

    /// <summary>Reads the pixels back, waiting for the GPU if need be: four bytes each, red first. Good until the next read.</summary>
    public ReadOnlySpan<byte> ReadPixels()
    {
        _readBack ??= new SKBitmap(_info);
        _surface.ReadPixels(_info, _readBack.GetPixels(), _readBack.RowBytes, 0, 0);
        return _readBack.GetPixelSpan();
    }

    public void Dispose()
    {
        _snapshot?.Dispose();
        _surface.Dispose();
        _readBack?.Dispose();
    }
}
