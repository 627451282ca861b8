using SDL;
using static SDL.SDL3;

namespace Fendlewick.Desktop;

/// <summary>The default audio device.</summary>
internal sealed unsafe class Speaker : IAudioOutput
{
    private const int BytesPerFrame = 2 * sizeof(float);

    // Enough to outlast a slow frame, and little enough that a jump is heard as it is seen.
    private const int QueuedFrames = AudioClip.SampleRate * 60 / 1000;

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    public int FramesWanted => QueuedFrames - SDL_GetAudioStreamQueued(stream) / BytesPerFrame;

    /// <summary>Null when there is nothing to play on.</summary>
    public static Speaker? Open()
    {
        // The sound library would otherwise complain on standard error, at length, about a missing card.
        var hasNoCard = OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd");
        var isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_AUDIO_DRIVER));
        if (hasNoCard && !isDriverChosen) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is not null && SDL_ResumeAudioStreamDevice(stream) ? new Speaker(stream) : null;
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }
}
