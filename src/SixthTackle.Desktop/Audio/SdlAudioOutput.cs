using SDL;
using SixthTackle.Engine.Audio;
using static SDL.SDL3;

namespace SixthTackle.Desktop.Audio;

/// <summary>
/// The sound device as a stream of 48 kHz float stereo. Opening fails quietly when there is no sound
/// card: the game then runs silent, its sources still keeping time.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int kRate = 48000;

    // More than this queued (seconds) means frames ran faster than real time: drop rather than lag behind.
    private const double kMaxQueuedSeconds = 0.2;

    private SDL_AudioStream* _stream;

    private SdlAudioOutput(SDL_AudioStream* stream) => _stream = stream;

    public int SampleRate => kRate;

    /// <summary>The device, or null (with the reason) when the machine has none.</summary>
    public static SdlAudioOutput? TryOpen(out string problem)
    {
        problem = "";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            problem = SDL_GetError() ?? "no audio system";
            return null;
        }

        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = kRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream is null)
        {
            problem = SDL_GetError() ?? "no sound device";
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudioOutput(stream);
    }

    public void Submit(ReadOnlySpan<float> stereo)
    {
        if (_stream is null || SDL_GetAudioStreamQueued(_stream) > kMaxQueuedSeconds * kRate * 2 * sizeof(float))
        {
            return;
        }

        fixed (float* p = stereo)
        {
            SDL_PutAudioStreamData(_stream, (IntPtr)p, stereo.Length * sizeof(float));
        }
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
    }
}
