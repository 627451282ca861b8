using SDL;
using static SDL.SDL3;

namespace Fendlewick.Desktop;

/// <summary>
/// The default playback device of the window library. When it goes, the library's audio is shut down whole, so that the
/// next try starts afresh with a server or a card that has come back.
/// </summary>
internal sealed unsafe class SdlSoundDevice : ISoundDevice
{
    private const int BytesPerFrame = 2 * sizeof(float);

    private SDL_AudioStream* stream;
    private SDL_AudioDeviceID device;
    private TimeSpan nextTry;

    public bool IsPlaying => stream is not null;

    public int FramesQueued => stream is null ? 0 : SDL_GetAudioStreamQueued(stream) / BytesPerFrame;

    public void Write(ReadOnlySpan<float> samples)
    {
        if (stream is null) return;
        fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Tend(TimeSpan now)
    {
        if (stream is not null || now < nextTry) return;

        nextTry = now + ISoundDevice.Patience;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream)) device = SDL_GetAudioStreamDevice(stream);
        else Close();
    }

    // The stream is opened on the default device, which the library moves to another output when one goes. With none left,
    // it would play on into nothing for good: a server that has gone is not reconnected to until the audio starts afresh.
    public void OnRemoved(uint removed)
    {
        if (stream is not null && ((SDL_AudioDeviceID)removed == device || !HasOutput())) Close();
    }

    public void Dispose() => Close();

    private static bool HasOutput()
    {
        int count;
        var outputs = SDL_GetAudioPlaybackDevices(&count);
        SDL_free(outputs);
        return count > 0;
    }

    private void Close()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
        device = 0;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
