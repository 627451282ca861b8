/*
 * Builds two looks that move: a flock, made entirely by its animation, and a nest whose fixed
 * shape holds two eggs with a chick added between them. The functions given as Animate hang parts
 * on the scene root and return a looping clip whose tracks are keyed by part name, so a part's
 * name must be unique within its look and match its track. The meshes are made from small shape
 * functions that build each piece round its own pivot, with the front towards negative Z.
 */
using static Fendlewick.Content.Motion;
using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

// The flock and the nest.
internal static partial class ObstacleLooks
{
    private static readonly Mesh Finch = Shape.Mesh("Finch", () => Bird(Red, Yellow) + BirdTail());
    private static readonly Mesh FinchWing = Shape.Mesh("Finch's wing", Wing);
    private static readonly Mesh FinchLeftWing = Shape.Mesh("Finch's left wing", () => Wing().Scaled(-1, 1, 1));
    private static readonly Mesh Chick = Shape.Mesh("Chick", () => Bird(Yellow, Orange));
    /// <summary>
    /// Static initializers run from top to bottom, so these lines have to stay below the meshes
    /// they take.
    /// </summary>
    private static readonly InkLine FinchLine = new(Finch), ChickLine = new(Chick);

    private static readonly Material Feathers = new() { Name = "Feathers", Glow = 0.4f, IsDoubleSided = true };

    private static readonly Vector3[] Flock = [new(-0.37f, 0.85f, -0.12f), new(0.37f, 0.9f, -0.05f), new(0, 1.36f, 0.12f)];

    /// <summary>
    /// The shape is null because the birds come from AddFlock, where each one can move by itself.
    /// </summary>
    public static ObstacleLook FlyingBirds { get; } = new("Flying birds", null) { Animate = AddFlock };

    public static ObstacleLook BirdNest { get; } = new("Bird's nest", () => Shape.Group(
        Shape.Group(
            Lathe([(0.46f, 0), (0.58f, 0.2f), (0.5f, 0.34f), (0, 0.24f)], crease: 90).Paint(DeepBark, Bark),
            Shape.Repeat(3, WovenRing),
            Shape.Repeat(6, Twig)).Scaled(1, 1, 0.72f),
        BirdEgg(Aqua).Turned(0, 0, 16).At(-0.33f, 0.44f, 0),
        BirdEgg(Pink).Turned(0, 0, -16).At(0.33f, 0.44f, 0)).Grounded(0.2f))
    {
        Animate = AddChick,
    };

    /// <summary>A round bird without wings that faces the runner.</summary>
    private static Shape Bird(Color plumage, Color beak) => Shape.Group(
        Ball(0.21f, 9).Paint(point => Color.Lerp(plumage, Cream, (-point.Y - 0.5f * point.Z - 0.07f) / 0.06f)),
        Eye().Turned(16, -27, 0).At(0.088f, 0.06f, -0.178f).Paired(),
        Cylinder(0.055f, 0.12f, 0, 4).Paint(beak).Scaled(1.2f, 1, 0.8f).Turned(-100, 0, 0).At(0, 0.005f, -0.19f),
        Shape.Repeat(2, i => Disc(0.07f, 6).Scaled(0.45f, 1, 1).At(0, 0.06f, 0).Turned(0, 0, 45 * i - 18).At(0, 0.18f, 0))
            .Paint(plumage));

    private static Shape Eye() =>
        Layers(Disc(0.04f, 7).Paint(Ink), Disc(0.015f, 4).Paint(Color.White).At(0.008f, 0.014f, 0)).Unlit();

    /// <summary>
    /// The feathers are 0.38, 0.32 and 0.26 long and fan out at 12, -12 and -36 degrees. Each lies
    /// 0.01 behind the last, so that they don't share a plane where they overlap.
    /// </summary>
    private static Shape Wing() =>
        Shape.Repeat(3, i => Feather(0.38f - 0.06f * i).Turned(0, 0, 12 - 24 * i).At(0, 0, 0.01f * i)).Turned(20, 0, 0);

    /// <summary>
    /// The disc reaches just behind the pivot, so the feathers join at the shoulder. The colour
    /// depends on distance and not on length: yellow is reached at 0.34, so the longest feather
    /// gets a yellow tip while the shortest, ending near 0.25, stops about halfway.
    /// </summary>
    private static Shape Feather(float length) => Disc(0.5f, 7).At(0.45f, 0, 0).Scaled(length, 0.15f, 1)
        .Paint(point => Color.Lerp(DeepRed, Yellow, (point.X - 0.14f) / 0.2f));

    private static Shape BirdTail() =>
        Cutout([new(0, 0), new(-0.11f, 0.22f), new(0.11f, 0.22f)]).TwoSided().Paint(Red).Turned(65, 0, 0).At(0, 0, 0.13f);

    private static Clip AddFlock(SceneObject root)
    {
        Dictionary<string, Func<float, Pose>> tracks = [];
        foreach (var (index, place) in Flock.Index())
        {
            // Lags of 0, 0.37 and 0.74 keep the birds out of step.
            var lag = 0.37f * index;
            var bird = root.AddPart($"Bird {index}", Finch, at: place);
            FinchLine.AddTo(bird);
            tracks[bird.Name] = t => Pose.Rest.Moved(0, 0.045f * Wave(t + lag), 0).Turned(0, 0, 7 * Wave(t + lag + 0.25f));
            foreach (var side in (int[])[-1, 1])
            {
                // The shoulder is relative to the bird, since the wing is a part of it and rides
                // along as it bobs.
                var shoulder = new Vector3(0.15f * side, 0.02f, 0);
                var wing = bird.AddPart($"Wing {index} {side}", side > 0 ? FinchWing : FinchLeftWing, Feathers, shoulder);
                // Four beats to one bob, a whole number, so the wings are back in place when the
                // body is. With Wave between -1 and 1 the angle runs from -30 to 54 degrees, and
                // side mirrors it.
                tracks[wing.Name] = t => Pose.Rest.Turned(0, 0, side * (12 + 42 * Wave(4 * t + lag)));
            }
        }
        return new Clip("fly", 1.2f, Loops: true, tracks);
    }

    private static Clip AddChick(SceneObject root)
    {
        var chick = root.AddPart("Chick", Chick, at: new(0, 0.5f, -0.08f));
        ChickLine.AddTo(chick);
        return new Clip("cheep", 1.1f, Loops: true, new Dictionary<string, Func<float, Pose>>
        {
            [chick.Name] = t => Pose.Rest.Moved(0, 0.05f * MathF.Abs(Wave(t)), 0).Turned(0, 0, 12 * Wave(t)),
        });
    }

    private static Shape WovenRing(int row)
    {
        var radius = 0.5f + 0.06f * row;
        // Seven whole ripples to one round let the ends of the strand meet.
        var strand = Curve(14, t => new(radius * Wave(t), 0.028f * Wave(7 * t + 0.25f), radius * Wave(t + 0.25f)));
        return Tube(strand, _ => 0.075f, 4).Paint(Orange, row == 1 ? Straw : Yellow)
            .Turned(0, 26 * row, 0).At(0, 0.08f + 0.115f * row, 0);
    }

    private static Shape Twig(int index) =>
        Cylinder(0.028f, 0.26f, 0, 3).Paint(Straw).Turned(0, 0, index % 2 == 0 ? 60 : -65).At(0, 0.3f, -0.64f)
            .Turned(0, 38 * index - 95, 0);

    private static Shape BirdEgg(Color shell) => Egg(0.15f, 0.2f, 0.15f, 7).Paint(shell, Color.Lerp(shell, Color.White, 0.6f));
}
