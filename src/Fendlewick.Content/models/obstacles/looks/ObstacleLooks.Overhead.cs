/*
 * Builds the looks that leave a gap near the ground: a sign on two posts, a flowering branch in
 * two mirrored forms, and two strings of flags between poles. The signs and pictures are flat
 * layers set on the front of a board, at minus half its depth, with later layers in front of
 * earlier ones. The flags are a mesh apart from their poles, with a swaying material, so the poles
 * stand still.
 */
using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

// What hangs over the track with a gap beneath, for the runner to slide under.
internal static partial class ObstacleLooks
{
    /// <summary>
    /// Sets both where the poles stand and how far the strings stretch to each side, so the two
    /// stay joined.
    /// </summary>
    private const float BuntingReach = 2.35f;

    /// <summary>
    /// The striped board is centred at 0.74 and 0.24 high, which leaves 0.62 free beneath it.
    /// </summary>
    public static ObstacleLook DuckSign { get; } = new("Duck sign", () => Shape.Group(
        SignPost().At(0.66f, 0, 0.05f).Paired(),
        StripedBoard(1.44f, 0.24f, 0.1f, Yellow, Ink, 5).At(0, 0.74f, -0.03f),
        DownArrowsBoard().At(0, 1.09f, -0.02f),
        DuckRoundel().At(0, 1.26f, -0.06f)).Grounded(0.3f));

    public static ObstacleLook TreeBranch { get; } = new("Tree branch", Branch);

    public static ObstacleLook TreeBranchFlipped { get; } = new("Flipped tree branch", () => Branch().Scaled(-1, 1, 1));

    public static ObstacleLook Bunting { get; } =
        new("Bunting", () => BuntingPole().At(BuntingReach, 0, 0).Paired().Grounded(0.3f))
        {
            Swaying = (Shape.Mesh("Flags", () => FlagString(1.66f, 9, 0) + FlagString(1.17f, 10, 2)),
            new Material { Sway = new(0.04f, 0.01f, 0.14f), Glow = 0.35f, IsDoubleSided = true }),
        };

    private static Shape SignPost() =>
        Post(0.05f, 1.3f).Paint(Steel) + Cylinder(0.11f, 0.12f, 0.07f, 6).Paint(Iron) + WarningLamp().At(0, 1.3f, 0);

    /// <summary>
    /// A chevron points up as made, so it is turned half round to point down.
    /// </summary>
    private static Shape DownArrowsBoard() => Box(1.36f, 0.32f, 0.06f, 0.025f).Paint(DeepBlue)
        + Layers(Chevron(0.2f, 0.19f, 0.09f).Turned(0, 0, 180).Paint(Color.White)).At(0.51f, 0, -0.03f).Paired();

    private static Shape DuckRoundel() => Prism(Outlines.Circle(0.39f, 22), 0.08f).Paint(Cream)
        + Layers(Disc(0.34f, 22).Paint(Blue), DuckPicture()).At(0, 0, -0.04f);

    private static Shape DuckPicture()
    {
        var beak = Cutout([new(-0.25f, 0.09f), new(-0.12f, 0.14f), new(-0.12f, 0.05f)]);
        var wing = Cutout([new(-0.04f, -0.06f), new(0.14f, -0.05f), new(0.08f, -0.13f), new(0, -0.13f)]);
        var body = Cutout(
        [
            new(-0.13f, 0.02f), new(-0.19f, -0.08f), new(-0.13f, -0.19f), new(0.12f, -0.19f), new(0.22f, -0.09f),
            new(0.25f, 0.06f), new(0.12f, 0),
        ]);
        var head = Disc(0.105f, 14).At(-0.065f, 0.11f, 0);
        var eye = Disc(0.022f, 6).At(-0.09f, 0.135f, 0);
        // The beak comes first, so the head hides where it joins. Eye and wing don't touch and can
        // share the front layer.
        return Layers(beak.Paint(Orange), (head + body).Paint(Yellow), eye.Paint(Ink) + wing.Paint(Orange));
    }

    /// <summary>
    /// The trunk's radius is 0.21 at t = 0 alone, which gives it a flared foot; above that it thins
    /// from about 0.16 to 0.1. The blossoms lie well forward in Z, to show in front of the blooms.
    /// </summary>
    private static Shape Branch() => Shape.Group(
        Tube([new(-0.62f, 0, 0), new(-0.64f, 0.2f, 0), new(-0.66f, 0.7f, 0), new(-0.56f, 1.35f, 0)],
            t => t == 0 ? 0.21f : 0.16f - 0.06f * t).Paint(DeepBark, Bark),
        Tube([new(-0.65f, 0.55f, -0.03f), new(-0.35f, 0.77f, -0.12f), new(0.15f, 0.75f, -0.15f), new(0.68f, 0.84f, -0.08f)],
            t => 0.125f - 0.065f * t).Paint(DeepBark, Bark),
        Rod(new(-0.05f, 0.76f, -0.13f), new(0.12f, 1.1f, 0), 0.05f, 4).Paint(Bark),
        Bloom(0.38f).At(-0.4f, 1.32f, 0.04f), Bloom(0.38f).At(0.1f, 1.2f, 0.08f), Bloom(0.3f).At(0.48f, 0.98f, 0),
        Blossom().At(-0.5f, 1.4f, -0.35f), Blossom().At(-0.1f, 1.1f, -0.27f), Blossom().At(0.16f, 1.33f, -0.29f),
        Blossom().At(0.52f, 1, -0.3f)).Grounded(0.3f);

    private static Shape Bloom(float radius) => Puff(radius, 9).Paint(DeepPink, Color.Lerp(Pink, Color.White, 0.25f));

    private static Shape Blossom() =>
        Layers(Cutout(Outlines.Star(0.1f, 0.065f)).Paint(Color.White), Disc(0.035f, 5).Paint(Yellow)).Unlit();

    private static Shape BuntingPole() => Shape.Group(
        Shape.Repeat(6, i => Post(0.07f, 0.29f).Paint(i % 2 == 0 ? Red : Color.White).At(0, 0.29f * i, 0)),
        Cylinder(0.17f, 0.15f, 0.11f, 6).Paint(Iron),
        Ball(0.11f, 6).Paint(Yellow).At(0, 1.8f, 0));

    /// <summary>
    /// Draws the string straight at height zero and bends it at the end, flags and all, so
    /// everything on it follows the same sag. A different firstColor keeps two strings from
    /// repeating the same colours one above the other.
    /// </summary>
    private static Shape FlagString(float height, int flags, int firstColor)
    {
        const float Drop = 0.385f;
        var pitch = 2 * BuntingReach / flags;
        // Each flag takes 0.94 of the pitch, which leaves a gap to the next. The mapping runs from
        // 0 at the string to 1 at the tip, to go with the swaying material.
        var flag = Cutout([new(-0.47f * pitch, 0), new(0.47f * pitch, 0), new(0, -Drop)])
            .Mapped(point => new(-point.Y / Drop, 0));
        // A larger copy set behind the flag shows as a dark edge. It is taken after the mapping,
        // so it carries the same coordinates and moves with the flag.
        var hem = flag.Scaled(1.1f).At(0, 0, 0.03f).Paint(Ink);
        // The cosine is 0 at the poles and 1 in the middle, so the ends stay at height and the
        // middle sags by 0.17. For the lower string, at 1.17, the hems come down to about 0.58.
        return Shape.Group(
            Tube(Curve(flags, t => new(BuntingReach * (2 * t - 1), 0, 0)), _ => 0.02f, 4).Paint(Ink),
            Shape.Repeat(flags, i => (flag.Paint(Rainbow[(i + firstColor) % Rainbow.Length]) + hem)
                .At((i + 0.5f) * pitch - BuntingReach, 0, 0)))
            .Bent(point => point + Vector3.Up * (height - 0.17f * MathF.Cos(point.X / BuntingReach * MathF.PI / 2)));
    }
}
