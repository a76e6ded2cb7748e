using SkiaSharp;

namespace Zimbrel.Tests;

public sealed class BandsTests
{
    private static readonly SKImageInfo Frame = new(640, 700);

    /// <summary>Speckles of every colour, so that any pixel sampled or blended differently shows.</summary>
    private static readonly SKImage Speckles = MakeSpeckles(420);

    /// <summary>
    /// The drawing, the share of its pixels that may come out otherwise and by how much. Skia walks the edges of a shape from
    /// the top of the clip, so where a band begins, a pixel on the edge of a turned picture or of a smooth clip can be a shade
    /// apart from a drawing in one piece; upright edges never are.
    /// </summary>
    public static TheoryData<string, double, int> Drawings => new()
    {
        { "scaled picture", 0, 0 },
        { "turned picture", 0.0001, 255 },
        { "through a smooth path", 0.02, 24 },
    };

    /// <summary>
    /// A drawing split into bands over several threads must come out as the same drawing in one piece, and the same each
    /// time, as a kept frame is drawn in part and in whole alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_drawing_in_bands_is_the_drawing_in_one_piece(string drawing, double shareApart, int mostApart)
    {
        var reach = SKRect.Create(40.4f, 60.7f, 500, 500);
        var whole = Drawn(drawing, canvas => Draw(canvas, (drawing, reach)));
        SKColor[] Banded() => Drawn(drawing, canvas =>
            Assert.True(Bands.TryDraw(canvas, reach, (drawing, reach), static (canvas, state) => Draw(canvas, ((string, SKRect))state))));
        var banded = Banded();

        var apart = whole.Zip(banded).Where(static pair => pair.First != pair.Second).ToList();
        Assert.True(apart.Count <= shareApart * whole.Length, $"{apart.Count} of {whole.Length} pixels differ.");
        Assert.All(apart, pair => Assert.InRange(Distance(pair.First, pair.Second), 0, mostApart));
        Assert.Equal(banded, Banded());
    }

    [Fact]
    public void A_small_drawing_or_a_clip_other_than_a_rectangle_is_left_to_the_caller()
    {
        using var surface = SKSurface.Create(Frame);
        var canvas = surface.Canvas;
        Assert.False(Bands.TryDraw(canvas, SKRect.Create(0, 0, 150, 150), this, static (_, _) => throw new InvalidOperationException()));

        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(0, 0, 600, 600), 40), antialias: true);
        Assert.False(Bands.TryDraw(canvas, SKRect.Create(0, 0, 600, 600), this, static (_, _) => throw new InvalidOperationException()));
    }

    [Fact]
    public void A_band_that_fails_is_reported_on_the_drawing_thread()
    {
        using var surface = SKSurface.Create(Frame);
        var failure = Assert.Throws<InvalidOperationException>(() =>
            Bands.TryDraw(surface.Canvas, SKRect.Create(0, 0, 600, 600), this, static (_, _) => throw new FormatException("bad band")));
        Assert.IsType<FormatException>(failure.InnerException);

        // The bands are free again for the next drawing.
        Assert.True(Bands.TryDraw(surface.Canvas, SKRect.Create(0, 0, 600, 600), this, static (canvas, _) => canvas.Clear(SKColors.Red)));
    }

    private static SKColor[] Drawn(string drawing, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Frame);
        surface.Canvas.Clear(SKColors.DarkSlateBlue);
        surface.Canvas.ClipRect(SKRect.Create(8, 12, 600, 660));
        surface.Canvas.SetMatrix(SKMatrix.CreateRotationDegrees(drawing == "turned picture" ? 17.3f : 0, 320, 350)
            .PostConcat(SKMatrix.CreateScale(drawing == "scaled picture" ? 1.37f : 1.02f, 1.02f)));
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private static int Distance(SKColor one, SKColor other) => new[]
    {
        Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue), Math.Abs(one.Alpha - other.Alpha),
    }.Max();

    private static void Draw(SKCanvas canvas, (string Drawing, SKRect Reach) job)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(230) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        if (job.Drawing != "through a smooth path")
        {
            canvas.DrawImage(Speckles, job.Reach, sampling, paint);
            return;
        }

        using var builder = new SKPathBuilder();
        for (var i = 0; i < 12; i++)
        {
            var (from, to) = (i * 30 * MathF.PI / 180, (i * 30 + 13) * MathF.PI / 180);
            builder.MoveTo(job.Reach.MidX, job.Reach.MidY);
            builder.LineTo(job.Reach.MidX + 300 * MathF.Cos(from), job.Reach.MidY + 300 * MathF.Sin(from));
            builder.LineTo(job.Reach.MidX + 300 * MathF.Cos(to), job.Reach.MidY + 300 * MathF.Sin(to));
            builder.Close();
        }

        using var wedges = builder.Detach();
        canvas.Save();
        canvas.ClipPath(wedges, antialias: true);
        canvas.DrawImage(Speckles, job.Reach, sampling, paint);
        canvas.Restore();
    }

    private static SKImage MakeSpeckles(int size)
    {
        var random = new Random(7);
        using var bitmap = new SKBitmap(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                bitmap.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(128, 256)));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

}
