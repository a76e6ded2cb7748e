namespace Zimbrel.Engine;

/// <summary>The portrait screen that the game sees, and how it sits in a window of any size.</summary>
public static class Viewport
{
    public const int Width = 375;
    public const int Height = 812;

    /// <summary>The camera is centred and sees ten world units of height.</summary>
    public const float UnitsPerWorldUnit = Height / 10f;

    public static Vector2 Size => new(Width, Height);

    public static Box Bounds => new(Vector2.Zero, Size);

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / UnitsPerWorldUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * UnitsPerWorldUnit + Size / 2;

    /// <summary>Turns a point of a window, measured from its top left, into a screen point.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 windowSize) =>
        Matrix3x2.Invert(ToWindow(windowSize), out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Maps screen points onto a window: as large as fits, centred, with Y turned downwards.</summary>
    public static Matrix3x2 ToWindow(Vector2 windowSize)
    {
        var scale = Math.Min(windowSize.X / Width, windowSize.Y / Height);
        var margin = Vector2.Round((windowSize - Size * scale) / 2);
        return new Matrix3x2(scale, 0, 0, -scale, margin.X, margin.Y + Height * scale);
    }
}
