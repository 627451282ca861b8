using System.Diagnostics;
using static SDL.SDL3;

namespace Fendlewick.Desktop;

/// <summary>
/// The game's sound, on whatever device will take it. While there is none (a sound server restarted, the last output
/// unplugged), the mix goes on at the pace of the clock, so that the music and the effects come back where they would have
/// been, and the device is looked for again every few seconds.
/// </summary>
internal sealed class Speaker : IAudioOutput, IDisposable
{
    /// <summary>Said when a device that played has gone.</summary>
    public const string Gone = "The sound has gone. The game plays on in silence and listens for it.";

    /// <summary>Said when a device plays again, after one had gone.</summary>
    public const string Back = "The sound is back.";

    /// <summary>The window library's name for its client of the sound server.</summary>
    private const string SdlServerDriver = "pulseaudio";

    // Enough to outlast a slow frame, and little enough that a jump is heard as it is seen.
    private const int QueuedFrames = AudioClip.SampleRate * 60 / 1000;

    private readonly ISoundDevice device;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastAsked;
    private bool isPlaying, hasPlayed, hasSaidNone;

    private Speaker(ISoundDevice device) => this.device = device;

    public int FramesWanted
    {
        get
        {
            var (now, before) = (clock.Elapsed, lastAsked);
            lastAsked = now;
            device.Tend(now);
            if (device.IsPlaying != isPlaying) Report(isPlaying = device.IsPlaying);
            if (!isPlaying && !hasSaidNone && !hasPlayed && now > ISoundDevice.Patience) SayNone();

            // Silence is mixed as a device would take it: as the clock goes, and never more than its queue.
            var silent = Math.Min(QueuedFrames, (int)((now - before).TotalSeconds * AudioClip.SampleRate));
            return isPlaying ? QueuedFrames - device.FramesQueued : silent;
        }
    }

    /// <summary>
    /// The sound server that a Linux desktop runs is spoken to directly: the window library's own client for it dies where
    /// the server has no output at all, so a player who names that client gets this one. Elsewhere, and where the player
    /// names another driver, the window library plays.
    /// </summary>
    public static Speaker Open()
    {
        var chosen = SDL_GetHint(SDL_HINT_AUDIO_DRIVER) ?? "";
        var isServerChosen = chosen.Split(',', StringSplitOptions.TrimEntries)[0] == SdlServerDriver;
        if (OperatingSystem.IsLinux() && isServerChosen && PulseStream.IsAvailable) return new Speaker(new PulseStream());
        if (!OperatingSystem.IsLinux() || chosen.Length > 0) return new Speaker(new SdlSoundDevice());

        // Without a card, a server is the only way out, and the card's driver would complain at length about the missing card.
        var hasCard = Directory.Exists("/dev/snd");
        if (PulseStream.IsAvailable && (PulseStream.IsServerSeen || !hasCard)) return new Speaker(new PulseStream());

        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, hasCard ? "pipewire,alsa" : "pipewire");
        return new Speaker(new SdlSoundDevice());
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        if (isPlaying) device.Write(samples);
    }

    public void OnRemoved(uint audioDevice) => device.OnRemoved(audioDevice);

    public void Dispose() => device.Dispose();

    private void Report(bool plays)
    {
        if (plays && hasPlayed) Log.Warning(Back);
        else if (!plays) Log.Warning(Gone);
        hasPlayed = true;
    }

    private void SayNone()
    {
        hasSaidNone = true;
        Log.Info("There is no sound device. The game plays in silence and listens for one.");
    }
}
