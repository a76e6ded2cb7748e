namespace Zimbrel.Engine;

/// <summary>One-off movements, as routines.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, first with 0 and last with exactly 1.</summary>
    public static Routine Over(float seconds, Action<float> apply, Func<float, float>? ease = null)
    {
        for (var time = 0f; time < seconds; time += Time.DeltaTime)
        {
            apply(ease?.Invoke(time / seconds) ?? time / seconds);
            yield return Wait.Frame;
        }

        apply(1);
    }
}
