namespace Zimbrel.Engine;

/// <summary>Makes its object's rectangle take the pointer, which then reaches nothing drawn beneath it.</summary>
public class PointerTarget : Component
{
    /// <summary>Units by which the rectangle is widened on every side for the pointer.</summary>
    public float Reach { get; init; }

    /// <summary>The object hides what lies beneath it from the eye as well.</summary>
    public bool IsOpaque { get; init; }

    internal bool Covers(Vector2 screenPoint) =>
        new Box(new Vector2(-Reach), Object.Size + new Vector2(Reach)).Contains(Object.FromScreen(screenPoint));
}
