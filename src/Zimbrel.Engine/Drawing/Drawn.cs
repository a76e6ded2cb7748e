namespace Zimbrel.Engine;

/// <summary>How a frame differs from the one last kept.</summary>
public enum FrameChange
{
    /// <summary>Not a pixel.</summary>
    None,

    /// <summary>Only what slow loops that run by themselves move, which may wait a frame.</summary>
    Ambient,

    /// <summary>Something else moved, appeared or changed its look.</summary>
    Lively,

    /// <summary>The frame is to be drawn whole: it is the first, or the window or its pixels changed.</summary>
    Whole,
}

/// <summary>One graphic as it was drawn: its place, opacity and look, and the pixels that it may reach.</summary>
/// <param name="Lively">Grows with every change of the graphic, its object or theirs above, that no ambient loop made.</param>
/// <param name="Layer">The place of its layer in the drawing order.</param>
internal readonly record struct Drawn(
    Graphic Graphic, Matrix3x2 Matrix, Vector2 Size, float Alpha, bool IsGrey, int Clip, long Look, SKRectI Bounds, long Lively, int Layer)
{
    public bool LooksAs(in Drawn other) =>
        Matrix == other.Matrix && Size == other.Size && Alpha == other.Alpha && IsGrey == other.IsGrey && Clip == other.Clip
        && Look == other.Look && Bounds == other.Bounds;
}
