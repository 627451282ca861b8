using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

// The flock and the nest.
internal static partial class ObstacleLooks
{
    private static readonly Mesh Bluebird = Shape.Mesh("Bluebird", () => Bird(DeepBlue, Aqua) + BirdTail());
    private static readonly Mesh BluebirdWing = Shape.Mesh("Bluebird's wing", Wing);
    private static readonly Mesh BluebirdLeftWing = Shape.Mesh("Bluebird's left wing", () => Wing().Scaled(-1, 1, 1));
    private static readonly Mesh Chick = Shape.Mesh("Chick", () => Bird(Orange, Yellow));

    private static readonly Vector3[] Flock = [new(-0.37f, 0.85f, -0.12f), new(0.37f, 0.9f, -0.05f), new(0, 1.36f, 0.12f)];

    public static ObstacleLook FlyingBirds { get; } = new("Flying birds", null) { Animate = AddFlock };

    public static ObstacleLook BirdNest { get; } = new("Bird's nest", () => Shape.Group(
        Shape.Group(
            Lathe([(0.44f, 0), (0.64f, 0.16f), (0.66f, 0.3f), (0.55f, 0.38f), (0.42f, 0.28f), (0, 0.22f)], crease: 90).Paint(DeepBark, Bark),
            Shape.Repeat(16, Twig)).Scaled(1, 1, 0.72f),
        SpeckledEgg(Aqua).Turned(0, 0, 16).At(-0.33f, 0.42f, 0),
        SpeckledEgg(Pink).Turned(0, 0, -16).At(0.33f, 0.42f, 0)).Grounded(0.2f))
    {
        Animate = AddChick,
    };

    /// <summary>A round bird without wings that faces the runner.</summary>
    private static Shape Bird(Color shade, Color plumage) => Shape.Group(
        Ball(0.2f, 8).Paint(shade, plumage),
        Egg(0.14f, 0.11f, 0.09f, 6).Paint(Cream).At(0, -0.075f, -0.11f),
        Layers(Disc(0.052f, 7).Paint(Color.White), Disc(0.031f, 6).Paint(Ink)).Unlit().Turned(14, -22, 0).At(0.075f, 0.065f, -0.17f).Paired(),
        Cylinder(0.055f, 0.12f, 0, 4).Paint(Orange).Turned(-100, 0, 0).At(0, 0.005f, -0.18f),
        Shape.Repeat(2, i => Cylinder(0.035f, 0.13f, 0, 3).Turned(0, 0, 40 * i - 15).At(0, 0.17f, 0)).Paint(plumage));

    private static Shape Wing() => Cutout(
        [
            new(0, 0.07f), new(0.16f, 0.13f), new(0.36f, 0.1f), new(0.27f, 0.01f), new(0.29f, -0.04f), new(0.17f, -0.06f),
            new(0.15f, -0.11f), new(0, -0.07f),
        ]).Paint(point => Color.Lerp(DeepBlue, Aqua, point.X / 0.33f)).TwoSided().Turned(25, 0, 0);

    private static Shape BirdTail() =>
        Cutout([new(0, 0), new(-0.11f, 0.22f), new(0.11f, 0.22f)]).TwoSided().Paint(DeepBlue).Turned(65, 0, 0).At(0, 0, 0.13f);

    private static Clip AddFlock(SceneObject root)
    {
        Dictionary<string, Func<float, Pose>> tracks = [];
        foreach (var (index, place) in Flock.Index())
        {
            var lag = 0.37f * index;
            var bird = root.AddPart($"Bird {index}", Bluebird, at: place);
            tracks[bird.Name] = t => Pose.Rest.Moved(0, 0.045f * Wave(t + lag), 0).Turned(0, 0, 7 * Wave(t + lag + 0.25f));
            foreach (var side in (int[])[-1, 1])
            {
                var wing = bird.AddPart($"Wing {index} {side}", side > 0 ? BluebirdWing : BluebirdLeftWing, at: new(0.14f * side, 0.02f, 0));
                tracks[wing.Name] = t => Pose.Rest.Turned(0, 0, side * (12 + 42 * Wave(4 * t + lag)));
            }
        }
        return new Clip("fly", 1.2f, Loops: true, tracks);
    }

    private static Clip AddChick(SceneObject root)
    {
        var chick = root.AddPart("Chick", Chick, at: new(0, 0.46f, -0.08f));
        return new Clip("cheep", 1.1f, Loops: true, new Dictionary<string, Func<float, Pose>>
        {
            [chick.Name] = t => Pose.Rest.Moved(0, 0.05f * MathF.Abs(Wave(t)), 0).Turned(0, 0, 12 * Wave(t)),
        });
    }

    private static Shape Twig(int index)
    {
        var (height, slant) = (index % 2 == 0 ? 0.31f : 0.17f, index % 4 < 2 ? 0.06f : -0.05f);
        return Rod(new(-0.28f, height - slant, -0.65f), new(0.28f, height + slant, -0.65f), 0.028f, 3)
            .Paint(index % 3 == 0 ? Sapwood : Color.Hex(0xEDA23B)).Turned(0, 22.5f * index, 0);
    }

    private static Shape SpeckledEgg(Color shell) => Egg(0.15f, 0.2f, 0.15f, 7).Paint(shell, Color.Lerp(shell, Color.White, 0.6f));
}
