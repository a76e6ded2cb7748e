namespace Zimbrel.Engine;

/// <summary>Mono sound of a known length, whose samples are made when they are first heard.</summary>
public sealed class SoundClip(float length, Action<Synth> compose)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var synth = new Synth(length);
        compose(synth);
        return synth.Finish();
    });

    public float Length => length;

    public ReadOnlySpan<float> Samples => _samples.Value;
}
