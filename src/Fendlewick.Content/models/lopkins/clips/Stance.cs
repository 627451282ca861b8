namespace Fendlewick.Content;

/// <summary>
/// A pose for each part of a lopkin, named as its objects are. Left parts are posed as if they were right ones, so a turn about z
/// lifts either paw outwards and draws either ear inwards; a turn about x tips an ear forwards and swings a limb back.
/// </summary>
internal readonly record struct Stance()
{
    /// <summary>The stars rest at this scale, too small to see, until a stance brings them out.</summary>
    public const float Speck = 0.001f;

    public Pose Body { get; init; } = Pose.Rest;
    public Pose Head { get; init; } = Pose.Rest;
    public Pose LeftEar { get; init; } = Pose.Rest;
    public Pose RightEar { get; init; } = Pose.Rest;
    public Pose LeftPaw { get; init; } = Pose.Rest;
    public Pose RightPaw { get; init; } = Pose.Rest;
    public Pose LeftFoot { get; init; } = Pose.Rest;
    public Pose RightFoot { get; init; } = Pose.Rest;
    public Pose Streamer { get; init; } = Pose.Rest;
    public Pose Stars { get; init; } = Pose.Rest;

    public Pose Ears { init => LeftEar = RightEar = value; }
    public Pose Paws { init => LeftPaw = RightPaw = value; }
    public Pose Feet { init => LeftFoot = RightFoot = value; }

    public static Stance Lerp(in Stance from, in Stance to, float fraction) => new()
    {
        Body = Pose.Lerp(from.Body, to.Body, fraction),
        Head = Pose.Lerp(from.Head, to.Head, fraction),
        LeftEar = Pose.Lerp(from.LeftEar, to.LeftEar, fraction),
        RightEar = Pose.Lerp(from.RightEar, to.RightEar, fraction),
        LeftPaw = Pose.Lerp(from.LeftPaw, to.LeftPaw, fraction),
        RightPaw = Pose.Lerp(from.RightPaw, to.RightPaw, fraction),
        LeftFoot = Pose.Lerp(from.LeftFoot, to.LeftFoot, fraction),
        RightFoot = Pose.Lerp(from.RightFoot, to.RightFoot, fraction),
        Streamer = Pose.Lerp(from.Streamer, to.Streamer, fraction),
        Stars = Pose.Lerp(from.Stars, to.Stars, fraction),
    };

    /// <summary>Eases from each stance to the next; they are given with their fractions of the clip, in order.</summary>
    public static Func<float, Stance> Through(params (float At, Stance Stance)[] keys) =>
        Motion.Through(keys, (a, b, t) => Lerp(a, b, t));

    public static Clip Once(string name, float seconds, Func<float, Stance> stance) => new(name, seconds, false, Tracks(stance));

    public static Clip Loop(string name, float seconds, Func<float, Stance> stance) => new(name, seconds, true, Tracks(stance));

    /// <summary>The body drawn out upwards, or squashed by a negative amount, with its bulk and its footing kept.</summary>
    public static Pose Stretch(float amount) => Motion.Stretch(amount).Moved(0, LopkinModel.Middle * amount, 0);

    /// <summary>The same move to the other side.</summary>
    public Stance Mirrored() => this with
    {
        Body = Mirrored(Body),
        Head = Mirrored(Head),
        Streamer = Mirrored(Streamer),
        LeftEar = RightEar,
        RightEar = LeftEar,
        LeftPaw = RightPaw,
        RightPaw = LeftPaw,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
    };

    private static Dictionary<string, Func<float, Pose>> Tracks(Func<float, Stance> stance) => new()
    {
        [nameof(Body)] = t => stance(t).Body,
        [nameof(Head)] = t => stance(t).Head,
        [nameof(LeftEar)] = t => Mirrored(stance(t).LeftEar),
        [nameof(RightEar)] = t => stance(t).RightEar,
        [nameof(LeftPaw)] = t => Mirrored(stance(t).LeftPaw),
        [nameof(RightPaw)] = t => stance(t).RightPaw,
        [nameof(LeftFoot)] = t => Mirrored(stance(t).LeftFoot),
        [nameof(RightFoot)] = t => stance(t).RightFoot,
        [nameof(Streamer)] = t => stance(t).Streamer,
        [nameof(Stars)] = t => stance(t).Stars,
    };

    private static Pose Mirrored(Pose pose) =>
        pose with { Offset = pose.Offset * new Vector3(-1, 1, 1), Turn = pose.Turn * new Vector3(1, -1, -1) };
}
