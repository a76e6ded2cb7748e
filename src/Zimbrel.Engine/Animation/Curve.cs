namespace Zimbrel.Engine;

/// <summary>A value over time, eased from key to key and level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public Func<float, float> Easing { get; init; } = Ease.InOut;

    public float Evaluate(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(0, i - 1)], keys[i]);
                return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, Easing((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
