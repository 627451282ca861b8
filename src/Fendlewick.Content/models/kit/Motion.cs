namespace Fendlewick.Content;

/// <summary>What clips are written with. Time is the fraction of the clip that has played.</summary>
internal static class Motion
{
    public static Pose Turn(float x, float y = 0, float z = 0) => Pose.Rest.Turned(x, y, z);

    /// <summary>Taller by the amount, or flatter by a negative one, and as much narrower as keeps its bulk.</summary>
    public static Pose Stretch(float amount) =>
        Pose.Rest.Scaled(1 / MathF.Sqrt(1 + amount), 1 + amount, 1 / MathF.Sqrt(1 + amount));

    /// <summary>A sine that comes round once for each whole number.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back between the two times, as a thrown ball does.</summary>
    public static float Hop(float time, float from = 0, float to = 1)
    {
        var fraction = Maths.InverseLerp(from, to, time);
        return 4 * fraction * (1 - fraction);
    }

    public static float Ease(float time, float from, float to) => Maths.SmoothStep(Maths.InverseLerp(from, to, time));

    /// <summary>Eases from each pose to the next; they are given with their times, in order.</summary>
    public static Func<float, Pose> Through(params (float At, Pose Pose)[] keys) => Through(keys, Pose.Lerp);

    public static Func<float, T> Through<T>((float At, T Value)[] keys, Func<T, T, float, T> blend) => time =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].At < time) next++;
        return blend(keys[next - 1].Value, keys[next].Value, Ease(time, keys[next - 1].At, keys[next].At));
    };

    public static Clip Clip(string name, float seconds, bool loops, params (string Part, Func<float, Pose> Track)[] tracks) =>
        new(name, seconds, loops, tracks.ToDictionary(track => track.Part, track => track.Track));

    /// <summary>Keeps parts of the model moving for as long as it is shown.</summary>
    public static void KeepMoving(
        this SceneObject model, float seconds, params (string Part, Func<float, Pose> Track)[] tracks) =>
        model.Add(new ClipPlayer(Clip("idle", seconds, loops: true, tracks)) { AutoPlay = "idle" });

    /// <summary>The same for what is on the track, which stops when the run is paused.</summary>
    public static void MoveWithTheRun(
        this SceneObject model, float seconds, params (string Part, Func<float, Pose> Track)[] tracks)
    {
        model.KeepMoving(seconds, tracks);
        model.Add<AnimationSpeed>();
    }
}
