/*
 * Mixes overlapping clips into one mono stream. Play adds a voice with the source's volume and
 * pitch at that moment, Stop marks a source's voices to fade, and Mix adds up the voices and drops
 * those that are over. Gate guards the list, which the audio thread shares with callers of Play
 * and Stop.
 */
namespace Zimbrel.Engine;

/// <summary>Sums the sounding voices. The host's audio thread pulls from it; without a device nothing is queued.</summary>
public static class Mixer
{
    private const int MaxVoices = 24;
    /// <summary>
    /// Fades over 0.015 × 44100, about 662 samples, as cutting a wave short would click.
    /// </summary>
    private const float FadeOutPerSample = 1 / (0.015f * SoundClip.SampleRate);

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>Set by a host that calls <see cref="Mix"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills a buffer with the next mono samples. Loud sums are rounded off instead of clipped.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.AddTo(buffer);
            }

            Voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in buffer)
        {
            // A sum of 2 becomes about 0.96, while quiet samples hardly change.
            sample = MathF.Tanh(sample);
        }
    }

    internal static void Play(SoundSource source, SoundClip clip)
    {
        lock (Gate)
        {
            // Without a device no Mix call would remove voices; at the limit a new sound is
            // dropped.
            if (HasDevice && Voices.Count < MaxVoices)
            {
                Voices.Add(new Voice(source, clip, source.Volume, source.Pitch));
            }
        }
    }

    internal static void Stop(SoundSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    private sealed class Voice(SoundSource source, SoundClip clip, float volume, float pitch)
    {
        private double _position;
        private float _fade = 1;

        public SoundSource Source => source;

        public bool IsStopping { get; set; }

        public bool IsOver => _fade <= 0 || _position >= clip.Samples.Length - 1;

        public void AddTo(Span<float> buffer)
        {
            var samples = clip.Samples;
            // Stops before the last sample because each step also reads the next one: position
            // 10.25 blends three quarters of sample 10 with a quarter of 11.
            for (var i = 0; i < buffer.Length && _fade > 0 && _position < samples.Length - 1; i++, _position += pitch)
            {
                var index = (int)_position;
                buffer[i] += float.Lerp(samples[index], samples[index + 1], (float)(_position - index)) * volume * _fade;
                _fade -= IsStopping ? FadeOutPerSample : 0;
            }
        }
    }
}
