namespace Zimbrel.Engine;

/// <summary>
/// Draws what costs much on the CPU in horizontal bands, on several threads at once: a turning wheel costs a resampling of
/// every pixel that it covers, which one core does in milliseconds. Each band is drawn alike into the same pixels, clipped
/// to its rows. Skia walks a shape's edges from the top of the clip, so on the edges of a turned picture or of a smooth clip
/// a pixel can come out a shade apart from a drawing in one piece; but the bands lie where the drawing and the clip put
/// them, so the same drawing under the same clip always comes out the same, in a frame drawn in part as in one drawn whole.
/// </summary>
public static class Bands
{
    /// <summary>Pixels below which the picture is drawn in one piece: handing it out costs more than it saves.</summary>
    private const int LeastPixels = 40_000;

    private static readonly int Count = Math.Clamp(Environment.ProcessorCount / 2, Math.Min(2, Environment.ProcessorCount), 4);
    private static readonly Band[] All = [.. Enumerable.Range(0, Count).Select(static _ => new Band())];
    private static readonly CountdownEvent Finished = new(0);
    private static readonly Helper Help = new();

    private static readonly Picture Pictures = new();

    private static object? s_state;
    private static Action<SKCanvas, object>? s_draw;
    private static SKMatrix s_matrix;
    private static SKRectI s_area;
    private static Exception? s_fault;
    private static int s_busy;

    /// <summary>
    /// Draws a picture into <paramref name="dest"/> of a raster canvas whose clip is a rectangle, and tells whether it did;
    /// where it did not, the caller draws it in one piece.
    /// </summary>
    internal static bool TryDraw(SKCanvas canvas, SKImage image, SKRect dest, SKSamplingOptions sampling, SKPaint paint)
    {
        if (!Take(canvas))
        {
            return false;
        }

        try
        {
            (Pictures.Image, Pictures.Dest, Pictures.Sampling, Pictures.Paint) = (image, dest, sampling, paint);
            return TryDraw(canvas, dest, Pictures, Picture.Draw, taken: true);
        }
        finally
        {
            (Pictures.Image, Pictures.Paint) = (null, null);
            Volatile.Write(ref s_busy, 0);
        }
    }

    /// <summary>
    /// Has <paramref name="draw"/> draw what lies within <paramref name="reach"/> onto canvases that stand for a raster canvas
    /// whose clip is a rectangle, each with its matrix and clipped to a band, and tells whether it did; where it did not,
    /// the caller draws in one piece, as also while another thread draws in bands. The drawing must only read what it is given.
    /// </summary>
    public static bool TryDraw(SKCanvas canvas, SKRect reach, object state, Action<SKCanvas, object> draw) =>
        TryDraw(canvas, reach, state, draw, taken: false);

    /// <summary>
    /// Set while no input comes, when the game shows its slow motion at the slower pace: a frame that only that motion changed
    /// may then take its time, and what the other threads would spend waking and waiting costs more than it saves.
    /// </summary>
    public static bool AtRest { get; set; }

    /// <summary>Whether the frame being drawn shows more than slow motion: a wheel that spins, coins that fly, a new screen.</summary>
    internal static bool InMotion { get; set; } = true;

    /// <summary>Takes the bands for a canvas that they can draw on, unless another thread has them.</summary>
    private static bool Take(SKCanvas canvas) =>
        Count >= 2 && (!AtRest || InMotion) && canvas.IsClipRect && Interlocked.Exchange(ref s_busy, 1) == 0;

    private static bool TryDraw(SKCanvas canvas, SKRect reach, object state, Action<SKCanvas, object> draw, bool taken)
    {
        if (!taken && !Take(canvas))
        {
            return false;
        }

        try
        {
            return canvas.Surface?.PeekPixels() is { } pixmap && TryDraw(canvas, pixmap, reach, state, draw);
        }
        finally
        {
            if (!taken)
            {
                Volatile.Write(ref s_busy, 0);
            }
        }
    }

    private static bool TryDraw(SKCanvas canvas, SKPixmap pixmap, SKRect reach, object state, Action<SKCanvas, object> draw)
    {
        using (pixmap)
        {
            var matrix = canvas.TotalMatrix;
            var area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(reach), outwards: true), canvas.DeviceClipBounds);
            if ((long)area.Width * area.Height < LeastPixels)
            {
                return false;
            }

            (s_state, s_draw, s_matrix, s_area) = (state, draw, matrix, area);
            foreach (var band in All)
            {
                band.Bind(pixmap);
            }

            // A helper that comes late, after the drawing is done, finds every band taken and leaves.
            Finished.Reset(Count);
            foreach (var band in All)
            {
                band.Offer();
            }

            for (var i = 1; i < Count; i++)
            {
                ThreadPool.UnsafeQueueUserWorkItem(Help, preferLocal: false);
            }

            // This thread draws whatever no helper has taken up, so that a busy pool never keeps it waiting.
            DrawUntaken();
            Finished.Wait();
            (s_state, s_draw) = (null, null);
            if (Interlocked.Exchange(ref s_fault, null) is { } fault)
            {
                throw new InvalidOperationException("A band of a drawing failed.", fault);
            }

            return true;
        }
    }

    private static void DrawUntaken()
    {
        for (var i = 0; i < Count; i++)
        {
            if (All[i].Take())
            {
                try
                {
                    Draw(i);
                }
                catch (Exception fault)
                {
                    Interlocked.CompareExchange(ref s_fault, fault, null);
                }
                finally
                {
                    Finished.Signal();
                }
            }
        }
    }

    private static void Draw(int band)
    {
        var rows = (s_area.Height + Count - 1) / Count;
        var top = s_area.Top + band * rows;
        var bottom = Math.Min(s_area.Bottom, top + rows);
        if (top >= bottom)
        {
            return;
        }

        var canvas = All[band].Canvas!;
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(s_area.Left, top, s_area.Right, bottom));
        canvas.SetMatrix(s_matrix);
        s_draw!(canvas, s_state!);
        canvas.RestoreToCount(saved);
    }

    private sealed class Picture
    {
        public static readonly Action<SKCanvas, object> Draw = static (canvas, state) =>
        {
            var picture = (Picture)state;
            canvas.DrawImage(picture.Image, picture.Dest, picture.Sampling, picture.Paint);
        };

        public SKImage? Image { get; set; }

        public SKRect Dest { get; set; }

        public SKSamplingOptions Sampling { get; set; }

        public SKPaint? Paint { get; set; }
    }

    private sealed class Helper : IThreadPoolWorkItem
    {
        public void Execute() => DrawUntaken();
    }

    /// <summary>A band's canvas over the pixels being drawn, made again only when they move, and whether it is taken.</summary>
    private sealed class Band
    {
        private readonly SKBitmap _bitmap = new();
        private (nint Pixels, SKImageInfo Info, int RowBytes) _over;
        private int _taken = 1;

        public SKCanvas? Canvas { get; private set; }

        public void Bind(SKPixmap pixmap)
        {
            var over = (pixmap.GetPixels(), pixmap.Info, pixmap.RowBytes);
            if (Canvas is not null && over == _over)
            {
                return;
            }

            Canvas?.Dispose();
            _bitmap.InstallPixels(over.Info, over.Item1, over.RowBytes);
            (Canvas, _over) = (new SKCanvas(_bitmap), over);
        }

        public void Offer() => Interlocked.Exchange(ref _taken, 0);

        public bool Take() => Interlocked.Exchange(ref _taken, 1) == 0;
    }
}
