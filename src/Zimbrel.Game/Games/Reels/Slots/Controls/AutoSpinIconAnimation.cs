/*
 * Runs one endless routine for as long as the icon is enabled. UiController hides the icon while
 * the stop look is on, so each return starts again with the first pause.
 */
namespace Zimbrel.Slots;

/// <summary>Turns the autospin icon three times, every half minute.</summary>
public sealed class AutoSpinIconAnimation : Component
{
    private const int Turns = 3;
    private const float Pause = 1;
    private const float Rest = 30;

    public required float _spinDuration;
    public required Func<float, float> _animationCurve;

    protected override void OnEnable() => StartRoutine(IE_AnimateIcon());

    /// <summary>
    /// Without this, the next OnEnable would add a second loop turning the same icon.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    private Routine IE_AnimateIcon()
    {
        // An interrupted turn may have left the icon tilted.
        Object.Angle = 0;
        yield return Wait.Seconds(Pause);
        while (true)
        {
            for (var turn = 0; turn < Turns; turn++)
            {
                for (var time = Time.DeltaTime; time < _spinDuration; time += Time.DeltaTime)
                {
                    Object.Angle = 360 * _animationCurve(time / _spinDuration);
                    yield return Wait.Frame;
                }

                // The loop ends before the curve is read at 1, so this completes the turn.
                Object.Angle = 0;
                yield return Wait.Seconds(Pause + Time.DeltaTime);
            }

            yield return Wait.Seconds(Rest);
        }
    }
}
