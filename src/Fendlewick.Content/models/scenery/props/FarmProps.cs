/*
 * Assembles farm props from simple solids and flat cutouts, with Bed, Bale and Picket as the
 * pieces that larger props repeat. Variation comes from arithmetic on the repeat index, not from a
 * random draw. Flat details sit slightly nearer the runner, at a smaller z, than what they
 * decorate, so they are not buried in it.
 */
using static Fendlewick.Content.HouseParts;
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>What people have put in the meadow. Each stands on the origin and faces the oncoming runner.</summary>
internal static class FarmProps
{
    /// <summary>
    /// Keeps the sails clear of the tower. A blade is 2.5 long, so it reaches down to y = 1.6 at
    /// its lowest, where the wall's radius is 1.2, less than the 1.4 here. Sails placed apart from
    /// Windmill need this same offset, applied after any turn about the hub.
    /// </summary>
    public static readonly Vector3 SailHub = new(0, 4.1f, -1.4f);

    /// <summary>Runs along z. The pickets are turned half-way to the runner, who would otherwise see only their edges.</summary>
    public static Shape PicketFence(Stretch stretch, float step = 0.75f, float turn = 45) => Shape.Group(
        Shape.Group(stretch.Every(step).Select(z => Picket().Turned(0, turn, 0).At(0, 0, z))),
        Shape.Repeat(2, i => Shapes.Panel(stretch.Length - step, 0.07f)
            .Turned(0, 90, 0).At(0.05f, 0.2f + i * 0.24f, stretch.Middle)).Paint(Stone));

    /// <summary>Runs along z, and rises towards its middle.</summary>
    public static Shape BridgeRailing(Stretch stretch)
    {
        // Starting at 20 degrees keeps the ends off the ground, at 0.35 + 0.34 * 0.7 = 0.59, and
        // about 3% of the length short of the stretch at each end. The posts reuse these points,
        // so they meet the rail.
        Vector3[] tops =
            [.. Outlines.Arc(1, 20, 160, 5)
                .Select(way => new Vector3(0, 0.35f + way.Y * 0.7f, stretch.Middle + way.X * stretch.Length / 2))];
        return Shapes.Tube(tops, _ => 0.1f, 4).Paint(Coral)
            + Shape.Group(tops.Select(top => StreetProps.Post(0.08f, top.Y, Cream).At(0, 0, top.Z)));
    }

    public static Shape GrowingCarrot() =>
        Shapes.Lathe([(0.08f, 0), (0.12f, 0.17f), (0, 0.23f)], 4, crease: 90).Paint(Carrot)
        + Greenery.Tuft(Fir, 0.36f).At(0, 0.19f, 0);

    /// <summary>
    /// Integer division makes three rows of two: i = 0 to 5 gives x = -0.35 or 0.35 and z = -1.1, 0
    /// or 1.1.
    /// </summary>
    public static Shape CarrotPlot() =>
        Bed(1.5f, 3.6f) + Shape.Repeat(6, i =>
            GrowingCarrot().Scaled(1.25f).At(i % 2 * 0.7f - 0.35f, 0.08f, i / 2 * 1.1f - 1.1f));

    /// <summary>
    /// The remainder scatters the flowers over x = -0.55, -0.18, 0.19, -0.54 and so on, while z
    /// advances evenly. The second Paint replaces Bed's Soil.
    /// </summary>
    public static Shape FlowerBed(Color petals, Color others) =>
        Bed(1.4f, 3.2f).Paint(Leaf.Darker(0.15f))
        + Shape.Repeat(7, i => Greenery.Flower(i % 2 == 0 ? petals : others, 0.3f + i % 4 * 0.06f)
            .Scaled(1.3f).At(i * 0.37f % 1.1f - 0.55f, 0.05f, i * 0.4f - 1.2f));

    public static Shape Sunflowers() => Shape.Repeat(3, i => Shape.Group(
        Shapes.Panel(0.05f, 1.3f).At(0, 0.65f, 0).Paint(Fir),
        Greenery.Tuft(Leaf, 0.45f).At(0, 0.45f, 0),
        Shapes.Cutout(Outlines.Star(0.32f, 0.2f, 14)).At(0, 1.35f, -0.02f).Paint(Gold, Lemon),
        Round(0.14f, Timber, 6).At(0, 1.35f, -0.04f)).Swaying(2).Scaled(1 + i % 2 * 0.25f).At(i * 0.45f - 0.45f, 0, i * 0.5f));

    // Square, because a round one looks like a coin from far off.
    public static Shape HayBales() => Bale().At(0.42f, 0, 0).Paired() + Bale().Turned(0, 14, 0).At(0, 0.46f, 0);

    /// <summary>
    /// Squaring the index rounds the hive: the coils scale by 1, 0.89 and 0.56. Each is 0.3 high
    /// but only 0.2 above the last, so no gap shows.
    /// </summary>
    public static Shape Beehive() => Shape.Group(
        Shapes.Block(0.5f, 0.3f, 0.5f).Paint(Timber),
        Shape.Repeat(3, coil => Shapes.Lathe([(0.42f, 0), (0.38f, 0.2f), (0, 0.3f)], 7).Paint(Amber, Lemon)
            .Scaled(1 - coil * coil * 0.11f, 1, 1 - coil * coil * 0.11f).At(0, 0.3f + coil * 0.2f, 0)),
        Arch(0.16f, 0.18f).At(0, 0.3f, -0.43f).Paint(Timber));

    public static Shape Scarecrow() => Shape.Group(
        StreetProps.Post(0.05f, 0.7f, Timber),
        Shapes.Lathe([(0.32f, 0.6f), (0.16f, 1.25f)], 5).Paint(Brook),
        Shapes.Box(1.2f, 0.16f, 0.14f).At(0, 1.12f, 0).Paint(Coral),
        Shapes.Ball(0.21f, 6).At(0, 1.42f, 0).Paint(Plaster),
        Shapes.Panel(0.05f, 0.07f).At(0.07f, 1.43f, -0.21f).Paired().Paint(Iron),
        Shapes.Lathe([(0.4f, 1.52f), (0.17f, 1.6f), (0, 1.88f)], 6).Paint(Gold));

    /// <summary>
    /// The scale of -1 mirrors the second board to point the other way.
    /// </summary>
    public static Shape Signpost() => StreetProps.Post(0.06f, 1.6f, Timber) + Shape.Repeat(2, i => Shapes
        .Cutout([new(-0.4f, -0.12f), new(0.35f, -0.12f), new(0.52f, 0), new(0.35f, 0.12f), new(-0.4f, 0.12f)])
        .Scaled(1 - i * 2, 1, 1).Turned(0, 0, 6).At(0, 1.38f - i * 0.32f, -0.08f).Paint(i == 0 ? Coral : Butter));

    public static Shape Windmill() => MillTower() + Sails().At(SailHub);

    /// <summary>
    /// The door tilts by 7 degrees to follow the wall, which narrows by 0.5 over a height of 4.
    /// </summary>
    public static Shape MillTower() => Shape.Group(
        Shapes.Lathe([(1.4f, 0), (0.9f, 4)], 8).Paint(Stone, Cream),
        Greenery.Dome().Scaled(1.1f).At(0, 3.95f, 0).Paint(Crimson, Coral),
        Door(Denim).Turned(7, 0, 0).At(0, 0, -1.3f));

    /// <summary>About their hub.</summary>
    public static Shape Sails() => Shape.Repeat(4, i => Shape.Group(
        Shapes.Panel(0.12f, 2.5f).At(0, 1.25f, -0.02f).Paint(Timber),
        Shapes.Panel(0.6f, 1.8f).At(0.33f, 1.55f, 0).Paint(Butter.Lighter())).Turned(0, 0, 30 + i * 90));

    private static Shape Bale() => Shapes.Block(0.8f, 0.46f, 0.6f).Paint(Pine, Butter.Lighter())
        + Shapes.Panel(0.04f, 0.46f).At(0.2f, 0.23f, -0.31f).Paired().Paint(Soil);

    private static Shape Picket() =>
        Shapes.Cutout([new(-0.08f, 0), new(0.08f, 0), new(0.08f, 0.55f), new(0, 0.66f), new(-0.08f, 0.55f)])
            .Paint(Stone, Color.White).Unlit();

    /// <summary>
    /// A four-sided lathe of radius 0.707 has sides of 1, so width and length scale it exactly. The
    /// top stays at 0.1, and plants start below that to look rooted.
    /// </summary>
    private static Shape Bed(float width, float length) =>
        Shapes.Lathe([(0.707f, 0), (0.6f, 0.1f), (0, 0.1f)], 4).Scaled(width, 1, length).Paint(Soil);
}
