/*
 * Plays a mixer's output as mono 32-bit float sound through an SDL stream. TryOpen gives SDL the
 * address of Feed and a GCHandle to the mixer, as native code cannot hold a managed reference. SDL
 * passes the handle back on its own thread, where Feed renders samples and queues them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SparkleStreet.Desktop;

/// <summary>Feeds the mixer to the default speaker, from SDL's own thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkLength = 512;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise act on a copy.
    /// </summary>
    GCHandle mixer;

    SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null where there is no sound device. It opens paused.</summary>
    public static SoundDevice? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream is not null)
            return new SoundDevice(stream, handle);
        handle.Free();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the mixer through a freed
        // handle.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkLength];
        // A request for 4800 bytes is 1200 samples, rendered as 512, 512 and 176; one for zero
        // bytes renders nothing.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkLength)
        {
            var length = Math.Min(left, ChunkLength);
            mixer.Render(new Span<float>(chunk, length));
            SDL_PutAudioStreamData(stream, (nint)chunk, length * sizeof(float));
        }
    }
}
