/*
 * Guards the emitter with one flag that TryPlay sets and the emitter's stop clears, so calls made
 * in between do nothing.
 */
namespace Zimbrel;

/// <summary>Lets an emitter play once it is permitted, and not again before it has stopped.</summary>
public sealed class ParticleSystemSimpleHolder : Component
{
    public required ParticleEmitter particleSystem;

    /// <summary>
    /// Also serves as the lock: enabling the component sets it although nothing plays, so TryPlay
    /// waits for EnableParticle or a stop.
    /// </summary>
    private bool _isPlaying;

    public void EnableParticle() => _isPlaying = false;

    public void DisableParticle() => _isPlaying = true;

    public void TryPlay()
    {
        if (!_isPlaying)
        {
            Log.Info("ParticleSystemSimpleHolder playing " + Object.Name);
            _isPlaying = true;
            particleSystem.Clear();
            particleSystem.Play();
        }
    }

    protected override void OnCreate() => particleSystem.Stopped += () =>
    {
        Log.Info("ParticleSystemSimpleHolder stopped " + Object.Name);
        EnableParticle();
    };

    protected override void OnEnable() => DisableParticle();
}
