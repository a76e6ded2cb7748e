namespace Zimbrel.Engine;

/// <summary>
/// A square that strokes are painted into, and that knows the share of it that they cover. On the GPU three summing
/// passes reduce it to one pixel that is read back; on the CPU the pixels are counted directly.
/// </summary>
public sealed class Mask : IDisposable
{
    public const int Edge = 512;

    private const int Block = 8;
    private const int KeptEdge = 4096;
    private const byte Half = 128;

    // Each pass adds up blocks of 8 by 8. Counts are packed into the three colour bytes, which keeps them exact.
    private const string SummingPass = """
        uniform shader source;
        uniform float first;
        half4 main(float2 at) {
            float2 corner = floor(at) * 8 + 0.5;
            float sum = 0;
            for (int y = 0; y < 8; y++) {
                for (int x = 0; x < 8; x++) {
                    float4 pixel = source.eval(corner + float2(x, y));
                    sum += first > 0 ? step(0.5, pixel.a) : dot(floor(pixel.rgb * 255 + 0.5), float3(65536, 256, 1));
                }
            }
            return half4(float3(floor(sum / 65536), mod(floor(sum / 256), 256), mod(sum, 256)) / 255, 1);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Summing =
        new(static () => SKRuntimeEffect.CreateShader(SummingPass, out var errors) ?? throw new InvalidOperationException(errors));

    private readonly RenderTarget _target = new(Edge, Edge);
    private readonly SKPaint _brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private RenderTarget[]? _sums;
    private float? _coverage = 0;
    private int _version;

    // What was last drawn through the mask, in the window's pixels, for as long as neither it nor its place changes: on the GPU
    // when the window is drawn there.
    private SKSurface? _drawn;
    private (Sprite? Sprite, SKSizeI Size, SKPoint Offset, int Version, bool WherePainted, float Alpha, bool IsGrey) _drawnFor;

    /// <summary>Counts the strokes and clearings.</summary>
    public long Version => _version;

    /// <summary>Opaque where it is painted; good until the next stroke.</summary>
    public SKImage Image => _target.Image;

    /// <summary>The painted share, from 0 to 1. It is measured again only after a stroke.</summary>
    public float Coverage => _coverage ??= (float)(_target.IsOnGpu ? CountBySumming() : CountDirectly()) / (Edge * Edge);

    public void Clear()
    {
        _target.Edit().Clear();
        _coverage = 0;
        _version++;
    }

    /// <summary>Paints a line with round ends. Points and width are shares of the edge, from the bottom left.</summary>
    public void Stroke(Vector2 from, Vector2 to, float width)
    {
        _brush.StrokeWidth = width * Edge;
        var canvas = _target.Edit();
        canvas.DrawCircle(to.X * Edge, (1 - to.Y) * Edge, width * Edge / 2, _brush);
        canvas.DrawLine(from.X * Edge, (1 - from.Y) * Edge, to.X * Edge, (1 - to.Y) * Edge, _brush);
        _coverage = null;
        _version++;
    }

    /// <summary>Draws a sprite only where the mask is painted, or else only where it is not.</summary>
    public void Draw(Painter painter, Sprite sprite, SKRect rect, bool wherePainted)
    {
        // Upright, the cut sprite is kept in pixels, on the same grid as the window's, and copied while nothing changes.
        var toPixels = painter.Canvas.TotalMatrix;
        var bounds = toPixels.MapRect(rect);
        var (left, top) = (MathF.Floor(bounds.Left), MathF.Floor(bounds.Top));
        var size = new SKSizeI(Math.Max(1, (int)MathF.Ceiling(bounds.Right - left)), Math.Max(1, (int)MathF.Ceiling(bounds.Bottom - top)));
        if (painter.IsPreparing || toPixels is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
            || size.Width > KeptEdge || size.Height > KeptEdge)
        {
            Cut(painter, sprite, rect, wherePainted);
            return;
        }

        var matrix = painter.Matrix;
        var key = (sprite, size, new SKPoint(bounds.Left - left, bounds.Top - top), _version, wherePainted, painter.Alpha, painter.IsGrey);
        if (_drawn is null || _drawnFor != key)
        {
            if (_drawn is null || _drawnFor.Size != size)
            {
                _drawn?.Dispose();
                _drawn = Surface(size);
            }

            _drawnFor = key;
            var canvas = painter.Canvas;
            _drawn.Canvas.Clear();
            painter.Canvas = _drawn.Canvas;
            painter.Matrix = matrix * Matrix3x2.CreateTranslation(-left, -top);
            Cut(painter, sprite, rect, wherePainted);
            painter.Canvas = canvas;
        }

        painter.Canvas.ResetMatrix();
        _drawn.Draw(painter.Canvas, left, top, null);
        painter.Matrix = matrix;
    }

    private static SKSurface Surface(SKSizeI size) => (Renderer.Gpu is { } gpu
        ? SKSurface.Create(gpu, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
        : null) ?? SKSurface.Create(new SKImageInfo(size.Width, size.Height));

    private void Cut(Painter painter, Sprite sprite, SKRect rect, bool wherePainted)
    {
        var saved = painter.Canvas.SaveLayer(rect, null);
        painter.Draw(sprite, rect, SKColors.White);
        var cut = painter.Tinted(SKColors.White);
        cut.BlendMode = wherePainted ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        painter.Canvas.DrawImage(Image, rect, new SKSamplingOptions(SKFilterMode.Linear), cut);
        painter.Canvas.RestoreToCount(saved);
    }

    public int CountDirectly()
    {
        var pixels = _target.ReadPixels();
        var count = 0;
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            count += pixels[alpha] / Half;
        }

        return count;
    }

    public int CountBySumming()
    {
        _sums ??= [new(Block * Block, Block * Block), new(Block, Block), new(1, 1)];
        var source = _target;
        foreach (var sum in _sums)
        {
            using var pixels = source.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default);
            using var uniforms = new SKRuntimeEffectUniforms(Summing.Value) { ["first"] = source == _target ? 1f : 0f };
            using var shader = Summing.Value.ToShader(uniforms, new SKRuntimeEffectChildren(Summing.Value) { ["source"] = pixels });
            using var pass = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            sum.Edit().DrawPaint(pass);
            source = sum;
        }

        return source.ReadPixels() is [var high, var middle, var low, _] ? (high << 16) | (middle << 8) | low : 0;
    }

    public void Dispose()
    {
        _target.Dispose();
        _brush.Dispose();
        _drawn?.Dispose();
        Array.ForEach(_sums ?? [], static sum => sum.Dispose());
    }
}
