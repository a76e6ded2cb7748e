/*
 * Converts each of a rectangle's four corners to screen coordinates and counts those within the
 * viewport; a rectangle is fully visible when all four are.
 */
namespace Zimbrel;

/// <summary>Whether a rectangle's corners are on the screen.</summary>
public static class RendererExtensions
{
    public static int CountCornersVisibleFrom(this SceneObject rect) =>
        new[] { Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight }
            .Count(corner => Viewport.Bounds.Contains(rect.ToScreen(corner * rect.Size)));

    public static bool IsFullyVisibleFrom(this SceneObject rect) => rect.CountCornersVisibleFrom() == 4;
}
