using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>Feeds the default sound device from the mixer.</summary>
internal sealed unsafe class SoundDevice(SDL_AudioStream* stream) : IDisposable
{
    /// <summary>Null on a machine without sound, where the game plays on silently.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        var opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        Mixer.HasDevice = opened is not null && SDL_ResumeAudioStreamDevice(opened);
        Log.Info(Mixer.HasDevice ? "Sound is on" : "There is no sound device");
        return opened is null ? null : new SoundDevice(opened);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* target, int bytesNeeded, int bytesWanted)
    {
        const int Chunk = 256;
        var samples = stackalloc float[Chunk];
        for (; bytesNeeded > 0; bytesNeeded -= Chunk * sizeof(float))
        {
            Mixer.Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(target, (nint)samples, Chunk * sizeof(float));
        }
    }
}
