using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>Feeds the default sound device from the mixer.</summary>
internal sealed unsafe class SoundDevice(SDL_AudioStream* stream) : IDisposable
{
    private static int s_alsaComplained;

    /// <summary>Null on a machine without sound, where the game plays on silently.</summary>
    public static SoundDevice? TryOpen()
    {
        KeepAlsaOffTheTerminal();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        var opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        Mixer.HasDevice = opened is not null && SDL_ResumeAudioStreamDevice(opened);
        Log.Info(Mixer.HasDevice ? "Sound is on" : "There is no sound device");
        return opened is null ? null : new SoundDevice(opened);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Linux's sound library writes its complaints to the terminal, eight lines at every start where there is no sound
    /// card, and more once it has a handler. The first of them goes to the log instead, unformatted, which says enough.</summary>
    private static void KeepAlsaOffTheTerminal()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            snd_lib_error_set_handler(&LogAlsaComplaint);
        }
        catch (DllNotFoundException)
        {
            // Without the library SDL uses other drivers, or none.
        }
    }

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);

    /// <summary>The library's handler takes further arguments for its format; they are left where they are.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LogAlsaComplaint(byte* file, int line, byte* function, int error, byte* format)
    {
        if (Interlocked.Exchange(ref s_alsaComplained, 1) == 0)
        {
            Log.Info($"The sound library says: {Marshal.PtrToStringUTF8((nint)function)}: {Marshal.PtrToStringUTF8((nint)format)}");
        }
    }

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
