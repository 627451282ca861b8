namespace Fendlewick.Content;

// The rainbow that rises over the track at a coin sprint.
public static partial class Pickups
{
    private const float BowRadius = 5.4f, BowStripe = 0.4f;

    // The wall's sweep ends a quarter turn about z from rest, so the bow is made lying on its side.
    private static readonly Mesh Bow = Shape.Mesh("Rainbow", () =>
        Shape.Repeat(Emblems.Rainbow.Count, i => Stripe(BowRadius - i * BowStripe).Paint(Emblems.Rainbow[i]))
            .TwoSided().Unlit().Turned(0, 0, -90));

    private static readonly Mesh BowClouds = Shape.Mesh("Rainbow's clouds", () =>
        Shape.Repeat(4, i => Shapes.Ball(0.95f - 0.22f * Math.Abs(i - 1.3f), 8)
            .At(3.4f + i * 0.68f, 0.35f + i % 2 * 0.25f, -0.2f * (i % 2))).Paired());

    public static Template RainbowWall { get; } = new("Rainbow wall", root =>
    {
        root.AddPart("Clouds", BowClouds, Surfaces.Precious);
        root.Add(new RainbowWall
        {
            rainbow = root.AddPart("Rainbow", Bow),
            particles = root.AddPart("Sparkles", at: new Vector3(0, 1.5f, 0)).Add(new ParticleSystem(Effects.WallSparkle)),
        });
    });

    private static Shape Stripe(float radius) =>
        Shapes.Cutout([.. Outlines.Arc(radius, 0, 180, 20), .. Outlines.Arc(radius - BowStripe, 180, 0, 20)]);
}
