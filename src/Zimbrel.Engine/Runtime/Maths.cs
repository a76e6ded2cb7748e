namespace Zimbrel.Engine;

/// <summary>Interpolation and angle arithmetic. Angles are degrees, positive counter-clockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held within 0 to 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + Math.Sign(to - from) * maxStep;

    /// <summary>The same angle from 0 up to 360.</summary>
    public static float WrapAngle(float angle) => (angle % 360 + 360) % 360;

    /// <summary>The shortest signed turn from one angle to another, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = WrapAngle(to - from);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>Turns the short way round towards an angle, by at most <paramref name="maxStep"/>.</summary>
    public static float TurnTowards(float from, float to, float maxStep) =>
        WrapAngle(from + MoveTowards(0, DeltaAngle(from, to), maxStep));

    /// <summary>The unit vector at an angle from the positive x axis.</summary>
    public static Vector2 Direction(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));
}
