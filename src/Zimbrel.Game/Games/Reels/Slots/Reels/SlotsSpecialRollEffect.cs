namespace Zimbrel.Slots;

/// <summary>The trail of sparks that runs down a reel on its way to a big win.</summary>
public sealed class SlotsSpecialRollEffect : Component
{
    private const float MaxHeight = 250;
    private const float SlowRate = 20;

    /// <summary>It dies down by itself once the reel stands.</summary>
    public required ParticleEmitter particle;

    public void OnSlotMovement(float distance)
    {
        if (!particle.IsPlaying || particle.Object.Y <= -MaxHeight)
        {
            particle.Object.Y = 0;
        }

        particle.Object.Y -= distance / SlowRate;
        particle.Play();
    }
}
