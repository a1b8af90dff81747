/*
 * Opens an SDL playback stream that pulls its sound: when SDL wants data it calls Feed, which has
 * the mixer fill chunks and queues them. Feed is static, so it reaches the mixer through a GC
 * handle passed as the callback's user data. Mixing therefore happens on the thread SDL calls
 * from, not within a run's step.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mivondra.Engine;

/// <summary>Feeds a <see cref="Mixer"/> to the default sound device, or to a silent one where there is none.</summary>
public sealed unsafe class SdlAudio : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixerHandle;

    public SdlAudio(Mixer mixer, ILog log)
    {
        _mixerHandle = new GCHandle<Mixer>(mixer);
        _stream = Open();
        if (_stream is null)
        {
            log.Write(LogLevel.Info, $"No sound device ({SDL_GetError()}); the game runs silently.");
            // SDL chooses its driver when the subsystem starts, so it is shut down before the hint
            // is set and Open starts it again.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            _stream = Open();
        }

        // SDL opens a device stream paused; without this nothing would play.
        SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Holds every sound where it is, for as long as the game itself stands still.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            }
        }
    }

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; Feed needs the handle until then.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are queued, so a request is rounded up: 5000 wanted bytes take two
        // chunks of 4096, and the stream keeps the surplus.
        for (int bytes = 0; bytes < wantedBytes; bytes += ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = AudioClip.SampleRate,
        };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixerHandle))
            : null;
    }
}
