/*
 * Builds the object that plays the game's sounds and describes each sound as a length in seconds
 * with a function that draws it on a synthesizer. Simple sounds are written inline as chimes or
 * tones, and the longer recipes are the private methods below, some of them shared by several
 * sounds through their parameters.
 */
namespace Zimbrel;

/// <summary>The game's sounds, all in C major. Notes are semitones from middle C.</summary>
public static class SoundBank
{
    /// <summary>
    /// C is the one an octave above middle C, so a lower note is written by subtraction: G - Octave
    /// is 19 - 12 = 7.
    /// </summary>
    private const float C = 12, D = 14, E = 16, G = 19, A = 21, Octave = 12;

    public static SceneObject Build() => Holder().With(new SoundSource(), out var source).With(new SoundBase
    {
        audio = source,
        click = new(0.09f, static s => s.Tone(0, G, 0.08f, 0.35f, glide: 5)),
        realDealButtonClick = new(0.2f, static s => s.Chime(0, 0.04f, 0.15f, G - Octave, C)),
        Open_pop = new(0.25f, static s => Whoosh(s, 500, 2400, glide: 12)),
        Close_Pop = new(0.25f, static s => Whoosh(s, 2400, 500, glide: -12)),
        Error = new(0.5f, static s => s.Chime(0, 0.14f, 0.35f, E - Octave, C - Octave)),
        No_Win = new(0.9f, static s => s.Chime(0, 0.17f, 0.5f, G - Octave, E - Octave, C - Octave)),
        Win = new(1.2f, static s => s.Chime(0, 0.085f, 0.85f, C, E, G, C + Octave)),
        Money_win = new(1.7f, static s => s.Chime(0, 0.08f, 1.1f, G - Octave, C, E, G, C + Octave, E + Octave, G + Octave)),
        Redeem_voucher = new(1.5f, static s => s.Chime(0, 0.12f, 0.9f, C, G, E, C + Octave, E + Octave)),
        Scratch_win = new(0.8f, static s => s.Chime(0, 0.055f, 0.55f, E, G, A, C + Octave, E + Octave)),
        Scratch_sound = new(0.5f, Rubbing),
        Slot_No_win_to_user = new(1.6f, FallingCoins),
        SLOT_Spin = new(2.4f, static s => Ticks(s, 2.3f, 0.06f, slowing: 1, note: 7)),
        Slot_stop = [Thud(0), Thud(4), Thud(7)],
        Raffle_Spinner = new(5, static s => Ticks(s, 4.9f, 0.05f, slowing: 1.045f, note: G)),
        Raffle_Add_ticket = new(0.2f, static s => s.Chime(0, 0.04f, 0.15f, E, G)),
        Raffle_Minus_ticket = new(0.2f, static s => s.Chime(0, 0.04f, 0.15f, E, C)),
        Raffle_Add_ticket_balance = new(0.8f, static s => s.Chime(0, 0.06f, 0.4f, C, D, E, G, A, C + Octave)),
        pitchMin = 0.98f,
        pitchMax = 1.02f,
        volumeMin = 0.9f,
        volumeMax = 1,
    });

    /// <summary>
    /// Serves both pop sounds: opening sweeps the noise upwards and closing mirrors it.
    /// </summary>
    private static void Whoosh(Synth synth, float fromHertz, float toHertz, float glide)
    {
        synth.Noise(0, 0.2f, fromHertz, toHertz, 0.25f);
        // Starting half the glide away from C centres the slide on it: a glide of 12 starts at 6,
        // and one of -12 starts at 18.
        synth.Tone(0.02f, C - glide / 2, 0.2f, 0.25f, glide);
    }

    private static void Rubbing(Synth synth)
    {
        for (var stroke = 0; stroke < 5; stroke++)
        {
            // Even strokes sweep from 2200 to 3600 Hz and odd ones back, like a hand going to and
            // fro. Each lasts longer than the 0.085 s step, so they overlap, and the last ends at
            // 0.34 + 0.16 = 0.5 s, the clip's length.
            synth.Noise(stroke * 0.085f, 0.16f, 2200 + stroke % 2 * 1400, 3600 - stroke % 2 * 1400, 0.22f);
        }
    }

    private static void FallingCoins(Synth synth)
    {
        ReadOnlySpan<float> notes = [C, G, E, A, D];
        for (var coin = 0; coin < 22; coin++)
        {
            // Steps of 3 through five notes visit each before any repeats: indexes 0, 3, 1, 4, 2,
            // which sound C, A, G, D, E.
            synth.Bell(coin * 0.06f, notes[coin * 3 % notes.Length] + Octave, 0.22f, 0.13f);
        }
    }

    private static void Ticks(Synth synth, float length, float gap, float slowing, float note)
    {
        // The gap is stretched before it is added, so with 0.05 and 1.045 the second tick falls at
        // 0.05225 s. A slowing below 1 could shrink the gaps so fast that the loop never reaches
        // the length.
        for (var time = 0f; time < length; time += gap *= slowing)
        {
            synth.Tick(time, note);
        }
    }

    /// <summary>
    /// The reels' stops pass 0, 4 and 7, so together they spell a C major chord.
    /// </summary>
    private static SoundClip Thud(float note) => new(0.3f, synth =>
    {
        synth.Tone(0, note - Octave, 0.18f, 0.5f, glide: -7);
        synth.Bell(0, note + Octave, 0.28f, 0.15f);
    });
}
