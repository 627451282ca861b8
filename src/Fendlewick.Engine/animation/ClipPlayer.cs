namespace Fendlewick.Engine;

/// <summary>Plays clips on the descendants of its object. When nothing plays, the model holds its last pose.</summary>
public sealed class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private readonly ClipState[] states = [.. clips.Select(clip => new ClipState(clip))];
    private Part[]? parts;
    private ClipState? current;
    private float fadeLength;
    private float fadeTime;

    public IReadOnlyList<ClipState> States => states;

    /// <summary>A clip that starts whenever the object becomes active.</summary>
    public string? AutoPlay { get; init; }

    public bool IsPlayingAny => Array.Exists(states, state => state.IsPlaying);

    public ClipState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"\"{SceneObject}\" has no clip \"{name}\".");

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    /// <summary>Starts the clip, unless it is playing already, and stops the others.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Blends from the present pose into the clip. Until that is over, the earlier clips count as playing too.</summary>
    public void CrossFade(string name, float seconds)
    {
        var next = this[name];
        if (next == current && next.IsPlaying && seconds > 0) return;
        if (!next.IsPlaying) next.Time = 0;

        next.IsPlaying = true;
        (current, fadeLength, fadeTime) = (next, seconds, 0);
        foreach (var part in Parts) part.Follow(next.Clip);
        if (seconds <= 0) StopOthers();
    }

    public void Rewind(string name) => this[name].Time = 0;

    /// <summary>Stops, with the model posed as the clip begins.</summary>
    public void HoldFirstPose(string name)
    {
        Play(name);
        foreach (var part in Parts) part.Apply(fraction: 0, weight: 1);
        Stop();
    }

    public void Stop()
    {
        current = null;
        StopOthers();
    }

    protected override void OnActivate()
    {
        if (AutoPlay is not null) Play(AutoPlay);
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnAnimate()
    {
        if (current is null) return;
        foreach (var state in states)
        {
            if (!state.IsPlaying) continue;
            state.Time += Time.DeltaTime * state.Speed;
            if (!state.Clip.Loops && state.Time >= state.Clip.Length) state.IsPlaying = false;
        }

        fadeTime += Time.DeltaTime;
        // Most of the blend comes early, so that a move answers the player at once however long its fade.
        var remaining = fadeTime >= fadeLength ? 0 : 1 - fadeTime / fadeLength;
        foreach (var part in Parts) part.Apply(current.Fraction, 1 - remaining * remaining * remaining);

        if (remaining > 0) return;
        StopOthers();
        if (!current.IsPlaying) current = null;
    }

    private Part[] Parts => parts ??= FindParts();

    private Part[] FindParts()
    {
        var names = states.SelectMany(state => state.Clip.Tracks.Keys).Distinct();
        return [.. names.Select(Transform.Find).OfType<Transform>().Select(found => new Part(found))];
    }

    private ClipState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    private void StopOthers()
    {
        foreach (var state in states) state.IsPlaying &= state == current;
    }

    private sealed class Part(Transform transform)
    {
        private readonly Placement rest = Placement.Of(transform);
        private Placement fadeStart;
        private Func<float, Pose>? track;

        public void Follow(Clip clip)
        {
            track = clip.Tracks.GetValueOrDefault(transform.SceneObject.Name);
            fadeStart = Placement.Of(transform);
        }

        public void Apply(float fraction, float weight)
        {
            var pose = track?.Invoke(fraction) ?? Pose.Rest;
            transform.LocalPosition = Maths.Lerp(fadeStart.Position, rest.Position + pose.Offset, weight);
            transform.LocalRotation = Maths.Lerp(fadeStart.Rotation, rest.Rotation * Quaternion.FromEuler(pose.Turn), weight);
            transform.LocalScale = Maths.Lerp(fadeStart.Scale, rest.Scale * pose.Scale, weight);
        }
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Transform part) => new(part.LocalPosition, part.LocalRotation, part.LocalScale);
    }
}
