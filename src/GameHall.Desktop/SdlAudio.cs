/*
 * Connects the mixer to the default playback device through an SDL audio stream. The constructor
 * hands SDL a callback, Feed, and a handle to the mixer. From then on SDL pulls: it calls Feed
 * when the stream needs data, and Feed renders mono float samples into it. Pause and Resume only
 * stop and start that pulling.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GameHall.Desktop;

/// <summary>Feeds the mixer's stream to the sound card. Without one, the game plays on in silence.</summary>
sealed unsafe class SdlAudio : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public SdlAudio(Mixer mixer)
    {
        // Native code can't hold a managed reference, so it gets this handle, which also keeps the
        // mixer from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.Rate };
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Only a sound server can help here; ALSA would just fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        mixer.HasDevice = stream is not null;
        Resume();
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, so that Feed can't run any more once its handle is freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        const int Chunk = 512;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[Chunk];
        // Whole chunks of 2048 bytes are sent, so 5000 wanted bytes take three rounds and the
        // surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            mixer.Render(new(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
