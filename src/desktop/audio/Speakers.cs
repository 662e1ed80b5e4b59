/*
 * Opens the default playback device through SDL and lets its callback, Feed, ask the AudioOutput
 * for samples. The output reaches that static callback as a GCHandle passed through SDL as a plain
 * pointer, so the handle has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vialbloom.Desktop;

/// <summary>The default sound device, which pulls the engine's mix on a thread of its own.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Counts floats over both channels, so a block is 512 stereo frames or 4096 bytes.
    /// </summary>
    private const int BLOCK_SAMPLES = 1024;

    private readonly SDL_AudioStream* m_stream;
    private GCHandle<AudioOutput> m_output;

    /// <summary>Where there is no device, the game runs silent.</summary>
    public Speakers(AudioOutput output)
    {
        m_output = new GCHandle<AudioOutput>(output);
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SAMPLE_RATE };
        nint state = GCHandle<AudioOutput>.ToIntPtr(m_output);
        AlsaErrors.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, state);
        // SDL opens the stream paused, so nothing is heard until it is resumed.
        output.HasDevice = m_stream is not null && SDL_ResumeAudioStreamDevice(m_stream);
        if (!output.HasDevice)
            Log.Warning($"There is no sound device, so the game plays silent ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may run until then and reads the handle that is
        // freed next.
        SDL_DestroyAudioStream(m_stream);
        m_output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint output, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* block = stackalloc float[BLOCK_SAMPLES];
        // Rounds up to whole blocks: a request for 5000 bytes gets 8192, and the stream queues the
        // surplus.
        for (; wantedBytes > 0; wantedBytes -= BLOCK_SAMPLES * sizeof(float))
        {
            GCHandle<AudioOutput>.FromIntPtr(output).Target.Mix(new Span<float>(block, BLOCK_SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)block, BLOCK_SAMPLES * sizeof(float));
        }
    }
}
