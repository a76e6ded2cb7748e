namespace Zimbrel.Engine;

/// <summary>Easing functions from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
