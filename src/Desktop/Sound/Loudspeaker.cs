/*
 * Connects the game's Mixer to an SDL audio stream, which calls Feed whenever it wants more
 * samples. Start adds voices to the mixer, or returns a silent one if no stream could be opened,
 * so callers need not care whether there is sound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Plays a <see cref="Mixer"/> on the default audio device. Without a device the game is silent.</summary>
public sealed unsafe class Loudspeaker : IAudioOutput, IDisposable
{
    /// <summary>
    /// Counted in single floats over all channels, so a chunk is 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 1024;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code can carry only a pointer, so Feed finds the mixer through this handle, which
    /// must outlive the stream.
    /// </summary>
    private GCHandle<Mixer> handle;

    public Loudspeaker(ILogSink log)
    {
        handle = new GCHandle<Mixer>(mixer);
        var format =
            new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(handle));

        // Null if either the audio subsystem or the device failed to start.
        if (stream is null)
            log.Write(LogLevel.Warning, $"There is no audio device, so the game plays silently. {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public IVoice Start(AudioClip clip, float volume, bool loops) =>
        stream is null ? new SilentVoice() : mixer.Start(clip, volume, loops);

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer be called once the handle is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Allocated once outside the loop, as stack memory is released only when the method
        // returns.
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: 5000 bytes wanted bring two chunks, 8192 bytes, and the
        // stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    private sealed class SilentVoice : IVoice
    {
        public bool IsPaused { get; set; }

        public void Stop()
        {
        }
    }
}
