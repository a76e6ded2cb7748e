namespace Zimbrel.Engine;

/// <summary>
/// The painted sprites, by size. Those that have gone unused are dropped, the sooner the fuller it gets, but those made
/// ready for the scene last loaded stay while there is room. Sprites can be painted ahead on other threads.
/// </summary>
internal static class RasterCache
{
    private const long Budget = 64 << 20;
    private const int IdleFramesAllowed = 1200;

    private static readonly Dictionary<(Sprite, SKSizeI), Entry> Entries = [];
    private static readonly Dictionary<(Sprite, SKSizeI), Painting> Ahead = [];
    private static readonly List<(Sprite, SKSizeI)> Done = [];
    private static long s_frame;
    private static long s_bytes;
    private static int s_scene;

    public static SKImage Get(Sprite sprite, SKSize size, SKSizeI pixels)
    {
        if (!Entries.TryGetValue((sprite, pixels), out var entry))
        {
            var image = Ahead.Remove((sprite, pixels), out var painting) ? painting.Take() : sprite.Rasterise(size, pixels);
            entry = Add((sprite, pixels), image);
        }

        entry.LastUsed = s_frame;
        return entry.Image;
    }

    /// <summary>Starts on another thread to paint a sprite that the scene last loaded may show, and keeps it once painted.</summary>
    public static void Prepare(Sprite sprite, SKSize size, SKSizeI pixels)
    {
        if (Entries.TryGetValue((sprite, pixels), out var entry))
        {
            entry.KeptFor = s_scene;
        }
        else if (!Ahead.ContainsKey((sprite, pixels)))
        {
            Ahead[(sprite, pixels)] = Painting.Start(sprite, size, pixels);
        }
    }

    /// <summary>Whether a sprite painted ahead is still being painted.</summary>
    public static bool IsPaintingAhead => Ahead.Values.Any(static painting => !painting.IsCompleted);

    /// <summary>What was made ready for the scene before is no longer kept for its sake.</summary>
    public static void NextScene() => s_scene++;

    /// <summary>Once the new scene has been made ready, drops what the last frame did not show and that scene will not.</summary>
    public static void DropWhatTheSceneLeft() => DropUnusedSince(s_frame - 1, keepPrepared: true);

    /// <summary>A frame drawn in part does not count towards dropping what it did not draw, which may still be on the screen.</summary>
    public static void EndFrame(bool partial)
    {
        TakeWhatIsPainted();
        if (partial)
        {
            if (s_bytes > Budget)
            {
                DropUnusedSince(s_frame - 2, keepPrepared: false);
            }

            return;
        }

        s_frame++;
        if (s_bytes > Budget || s_frame % Time.StepsPerSecond == 0)
        {
            DropUnusedSince(s_frame - (s_bytes > Budget ? 2 : IdleFramesAllowed), keepPrepared: s_bytes <= Budget);
        }
    }

    public static void Clear()
    {
        foreach (var painting in Ahead.Values)
        {
            painting.Abandon();
        }

        TakeWhatIsPainted();
        DropUnusedSince(long.MaxValue, keepPrepared: false);
    }

    private static Entry Add((Sprite, SKSizeI) key, SKImage image)
    {
        var entry = Entries[key] = new Entry(image) { LastUsed = s_frame };
        s_bytes += image.Info.BytesSize;
        return entry;
    }

    private static void TakeWhatIsPainted()
    {
        foreach (var (key, painting) in Ahead)
        {
            if (painting.IsCompleted)
            {
                Done.Add(key);
            }
        }

        foreach (var key in Done)
        {
            // A recipe that failed is painted again when it is shown, and fails there in plain sight.
            if (Ahead.Remove(key, out var painting) && !painting.Failed)
            {
                Add(key, painting.Take()).KeptFor = s_scene;
            }
        }

        Done.Clear();
    }

    private static void DropUnusedSince(long frame, bool keepPrepared)
    {
        foreach (var (key, entry) in Entries)
        {
            if (entry.LastUsed < frame && !(keepPrepared && entry.KeptFor == s_scene))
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

        public int KeptFor { get; set; } = -1;
    }
}
