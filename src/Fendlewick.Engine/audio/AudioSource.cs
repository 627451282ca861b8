namespace Fendlewick.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool PlaysOnActivate { get; set; }

    /// <summary>How far from the camera it can be heard; null is heard alike everywhere.</summary>
    public float? Range { get; init; }

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    internal float Gain
    {
        get
        {
            if (Mute || !IsLive) return 0;
            if (Range is not { } range || Camera.Main is not { } listener) return Volume;
            var nearness = Maths.InverseLerp(range, 0, Vector3.Distance(listener.Transform.Position, Transform.Position));
            return Volume * nearness * nearness;
        }
    }

    /// <summary>Goes on from a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, IsPaused: true })
        {
            voice.IsPaused = false;
            return;
        }
        Stop();
        if (Clip is not null && IsLive) voice = Mixer.Start(new Voice(this, Clip, 1, mayLoop: true));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Start(new Voice(this, clip, volume, mayLoop: false));

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.Release();
        voice = null;
    }

    protected override void OnActivate()
    {
        if (PlaysOnActivate) Play();
    }

    protected override void OnDeactivate() => Stop();
}
