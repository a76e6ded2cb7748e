namespace Zimbrel;

/// <summary>A wave that swells once, with a label that pulses as it passes. Both advance by the physics step on each frame.</summary>
public sealed class WaveAnimation : Component
{
    public required float speed, startValue, endValue;
    public required SceneObject megaLabel;
    public float megaLabelTime = 0.4f, megaLabelSpeedMultiply = 10;

    private float Seconds => Time.DeltaTime / (speed * Time.PhysicsDeltaTime);

    public void StartAnimation()
    {
        StopAllRoutines();
        StartRoutine(Tween.Over(Seconds, t => Object.SetScale(float.Lerp(startValue, endValue, t))));
        StartRoutine(IE_Pulse());
    }

    private Routine IE_Pulse()
    {
        yield return Wait.Seconds(Seconds * megaLabelTime);
        yield return Wait.For(Tween.Over(Seconds / megaLabelSpeedMultiply, t => megaLabel.SetScale(float.Lerp(1, 1.1f, t))));
        yield return Wait.For(Tween.Over(1.5f * Seconds / megaLabelSpeedMultiply, t => megaLabel.SetScale(float.Lerp(1.1f, 1, t))));
    }
}
