namespace Zimbrel.Engine;

/// <summary>Plays clips, which overlap until it is stopped. They take their time whether or not there is a device.</summary>
public sealed class SoundSource : Component
{
    private double _silentFrom;

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Max(0.1f, value); } = 1;

    public bool IsPlaying => Time.Realtime < _silentFrom;

    public void PlayOneShot(SoundClip clip)
    {
        _silentFrom = Math.Max(_silentFrom, Time.Realtime + clip.Length / Pitch);
        Mixer.Play(this, clip);
    }

    public void Stop()
    {
        _silentFrom = 0;
        Mixer.Stop(this);
    }

    protected override void OnPause() => Stop();

    protected override void OnDisable() => Stop();
}
