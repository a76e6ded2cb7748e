namespace Zimbrel.Engine;

/// <summary>The painted sprites, by size. Those that have gone unused are dropped, the sooner the fuller it gets.</summary>
internal static class RasterCache
{
    private const long Budget = 40 << 20;
    private const int IdleFramesAllowed = 1200;

    private static readonly Dictionary<(Sprite, SKSizeI), Entry> Entries = [];
    private static long s_frame;
    private static long s_bytes;

    public static SKImage Get(Sprite sprite, SKSize size, SKSizeI pixels)
    {
        if (!Entries.TryGetValue((sprite, pixels), out var entry))
        {
            Entries[(sprite, pixels)] = entry = new Entry(sprite.Rasterise(size, pixels));
            s_bytes += entry.Image.Info.BytesSize;
        }

        entry.LastUsed = s_frame;
        return entry.Image;
    }

    /// <summary>A frame drawn in part does not count towards dropping what it did not draw, which may still be on the screen.</summary>
    public static void EndFrame(bool partial)
    {
        if (partial)
        {
            if (s_bytes > Budget)
            {
                DropUnusedSince(s_frame - 2);
            }

            return;
        }

        s_frame++;
        if (s_bytes > Budget || s_frame % Time.StepsPerSecond == 0)
        {
            DropUnusedSince(s_frame - (s_bytes > Budget ? 2 : IdleFramesAllowed));
        }
    }

    public static void Clear() => DropUnusedSince(long.MaxValue);

    private static void DropUnusedSince(long frame)
    {
        foreach (var (key, entry) in Entries)
        {
            if (entry.LastUsed < frame)
            {
                s_bytes -= entry.Image.Info.BytesSize;
                entry.Image.Dispose();
                Entries.Remove(key);
            }
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastUsed { get; set; }
    }
}
