namespace Zimbrel.Engine;

/// <summary>The shared pseudo-random generator, supplied by the host.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => App.Host.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Host.Random.Next(min, max);

    /// <summary>A number between the two bounds, given in either order.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);
}
