namespace Zimbrel.SpinGame;

/// <summary>The sparks that fly about the wheel while it rolls towards a big win.</summary>
public sealed class SpinnerSpecialAnimationController : Component
{
    public required List<SpinnerSpecialPartile> particles;

    public void OnStartSpin()
    {
        StopAllRoutines();
        particles.ForEach(particle => StartRoutine(particle.IE_Move()));
    }

    public void OnEndSpin() => particles.ForEach(static particle => particle.stop = true);
}
