namespace Zimbrel.Engine;

/// <summary>Raw input. The host reports events as they come, and each frame sees those that came before it.</summary>
public static class Input
{
    public const int PointerSlots = 10;

    private static readonly Pointer[] Slots = [.. Enumerable.Range(0, PointerSlots).Select(static slot => new Pointer(slot))];
    private static readonly Queue<PointerReport> PointerReports = new();
    private static readonly List<Keystroke> ReportedKeys = [];
    private static readonly List<Keystroke> FrameKeys = [];
    private static Vector2 s_reportedWheel;

    private enum Change { Down, Move, Up }

    public static Pointer Mouse => Slots[0];

    /// <summary>The mouse, then the fingers.</summary>
    public static ReadOnlySpan<Pointer> Pointers => Slots;

    /// <summary>Notches that the wheel turned in this frame; positive is up and right.</summary>
    public static Vector2 Wheel { get; private set; }

    public static IReadOnlyList<Keystroke> Keystrokes => FrameKeys;

    /// <summary>Whether a key went down in this frame and nothing has taken it.</summary>
    public static bool WentDown(Key key) => IndexOf(key) >= 0;

    /// <summary>Like <see cref="WentDown"/>, and hides the key from everything that looks later in the frame.</summary>
    public static bool Take(Key key)
    {
        var index = IndexOf(key);
        if (index >= 0)
        {
            FrameKeys.RemoveAt(index);
        }

        return index >= 0;
    }

    public static void ReportPointerDown(int slot, Vector2 position) => Report(slot, Change.Down, position);

    public static void ReportPointerMove(int slot, Vector2 position) => Report(slot, Change.Move, position);

    public static void ReportPointerUp(int slot, Vector2 position) => Report(slot, Change.Up, position);

    public static void ReportWheel(Vector2 notches) => s_reportedWheel += notches;

    public static void ReportKey(Key key, bool shift = false) => ReportedKeys.Add(new Keystroke(key, shift));

    public static void ReportText(string text) => ReportedKeys.Add(new Keystroke(null, Text: text));

    internal static void BeginFrame()
    {
        (Wheel, s_reportedWheel) = (s_reportedWheel, default);
        FrameKeys.Clear();
        FrameKeys.AddRange(ReportedKeys);
        ReportedKeys.Clear();
        foreach (var pointer in Slots)
        {
            pointer.BeginFrame();
        }

        // A press or release ends the pointer's frame: even the quickest click is seen down, then up, where it happened.
        while (PointerReports.TryPeek(out var report) && Slots[report.Slot] is { WentDown: false, WentUp: false } pointer)
        {
            PointerReports.Dequeue();
            switch (report.Change)
            {
                case Change.Down: pointer.Press(report.Position); break;
                case Change.Move: pointer.MoveTo(report.Position); break;
                case Change.Up: pointer.Release(report.Position); break;
            }
        }
    }

    private static void Report(int slot, Change change, Vector2 position)
    {
        if (slot is >= 0 and < PointerSlots)
        {
            PointerReports.Enqueue(new PointerReport(slot, change, position));
        }
    }

    private static int IndexOf(Key key)
    {
        for (var i = 0; i < FrameKeys.Count; i++)
        {
            if (FrameKeys[i].Key == key)
            {
                return i;
            }
        }

        return -1;
    }

    private readonly record struct PointerReport(int Slot, Change Change, Vector2 Position);
}
