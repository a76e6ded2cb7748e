namespace Zimbrel;

/// <summary>The curves that things fly along.</summary>
public static class MathParabola
{
    /// <summary>The straight line, raised by <paramref name="height"/> at its middle.</summary>
    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Maths.Lerp(start, end, t) + new Vector2(0, 4 * height * t * (1 - t));

    /// <summary>A quadratic curve from a to c that bends towards b.</summary>
    public static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float t) => Maths.Lerp(Maths.Lerp(a, b, t), Maths.Lerp(b, c, t), t);
}
