using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Platform;
using static SDL.SDL3;

namespace TuneBay.Desktop.Audio;

/// <summary>The system's default sound output. It takes sound from the mixer on its own thread, so a slow frame is not heard.</summary>
internal sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    private const int FramesPerMix = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundDevice(Mixer mixer)
    {
        this.mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(this.mixer));
    }

    /// <returns>Null on a machine that cannot play sound.</returns>
    public static SoundDevice? TryOpen(Mixer mixer, ILog log)
    {
        QuietenAlsa();
        var device = new SoundDevice(mixer);
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        log.Info($"[Audio] Running silently, because there is no sound device ({SDL_GetError()}).");
        device.Dispose();
        return null;
    }

    /// <summary>Does nothing: the device keeps its own time.</summary>
    public void Advance(float seconds)
    {
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library prints a screenful of errors where our one line of log says enough.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        Vector2* frames = stackalloc Vector2[FramesPerMix];
        int bytesPerMix = FramesPerMix * sizeof(Vector2);
        for (int fed = 0; fed < bytesWanted; fed += bytesPerMix)
        {
            mixer.Mix(new Span<Vector2>(frames, FramesPerMix));
            SDL_PutAudioStreamData(stream, (nint)frames, bytesPerMix);
        }
    }
}
