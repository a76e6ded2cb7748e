namespace Zimbrel;

/// <summary>The burst over a big win.</summary>
public sealed class ScratchStarExplosion : Component
{
    public required IReadOnlyList<ParticleEmitter> particleSystems;

    /// <summary>Starts the burst of the active scene, if it has one.</summary>
    public static Action? StartAnimation { get; private set; }

    public void ShowAnimation()
    {
        foreach (var emitter in particleSystems)
        {
            emitter.Play();
        }
    }

    protected override void OnEnable() => StartAnimation = ShowAnimation;

    protected override void OnDisable() => StartAnimation = null;
}
