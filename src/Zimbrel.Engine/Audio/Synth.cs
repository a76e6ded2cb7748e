namespace Zimbrel.Engine;

/// <summary>Adds soft-edged tones and noise to a clip. Times are seconds, and notes are semitones from middle C.</summary>
public sealed class Synth
{
    private const float Rate = SoundClip.SampleRate;
    private const float Attack = 0.004f;
    private const float Ceiling = 0.8f;

    private readonly float[] _samples;

    internal Synth(float length) => _samples = new float[(int)(length * Rate)];

    /// <summary>A struck bell: a tone with two quickly dying overtones.</summary>
    public void Bell(float start, float note, float length, float volume = 0.25f)
    {
        Tone(start, note, length, volume);
        Tone(start, note + 12, length * 0.6f, volume * 0.35f);
        Tone(start, note + 23.9f, length * 0.3f, volume * 0.15f);
    }

    /// <summary>Bells one after another.</summary>
    public void Chime(float start, float gap, float length, params ReadOnlySpan<float> notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Bell(start + i * gap, notes[i], length);
        }
    }

    /// <summary>A sine that dies away while its pitch slides by <paramref name="glide"/> semitones.</summary>
    public void Tone(float start, float note, float length, float volume = 0.3f, float glide = 0)
    {
        var phase = 0.0;
        Add(start, length, progress =>
        {
            phase += 261.63 * Math.Pow(2, (note + glide * progress) / 12) / Rate;
            return (float)double.SinPi(2 * phase) * volume * MathF.Exp(-4 * progress) * (1 - progress);
        });
    }

    /// <summary>Noise through a band filter that sweeps between two frequencies, swelling and fading.</summary>
    public void Noise(float start, float length, float fromHertz, float toHertz, float volume = 0.3f)
    {
        var random = new Random(_samples.Length + (int)(start * Rate));
        float low = 0, band = 0;
        Add(start, length, progress =>
        {
            var tuning = 2 * float.SinPi(float.Lerp(fromHertz, toHertz, progress) / Rate);
            low += tuning * band;
            band += tuning * (2 * random.NextSingle() - 1 - low - 0.8f * band);
            return band * volume * float.SinPi(progress);
        });
    }

    /// <summary>The knock of a peg on a pointer.</summary>
    public void Tick(float start, float note = 19, float volume = 0.25f)
    {
        Tone(start, note, 0.035f, volume, glide: -7);
        Noise(start, 0.012f, 3000, 2000, volume * 0.6f);
    }

    /// <summary>Fades the tail and scales a clip that would be too loud.</summary>
    internal float[] Finish()
    {
        var gain = Math.Min(1, Ceiling / _samples.Max(Math.Abs));
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= gain * Math.Min(1, (_samples.Length - 1 - i) / (0.01f * Rate));
        }

        return _samples;
    }

    private void Add(float start, float length, Func<float, float> wave)
    {
        var (first, count) = ((int)(start * Rate), (int)(length * Rate));
        for (var i = 0; i < count && first + i < _samples.Length; i++)
        {
            _samples[first + i] += wave((float)i / count) * Math.Min(1, i / (Attack * Rate));
        }
    }
}
