/*
 * Models the coins, sack, gem and medals that serve as prizes, mostly by turning profiles on a
 * lathe and grouping the results. Coin and Medal share one disc, and the piles and the sack are
 * put together from Coin and Stack. Order matters in the chains: paint and ink go by the size a
 * shape has at that step, so moving a Scaled call changes colours and line widths.
 */
namespace Fendlewick.Content;

/// <summary>Money and medals, as they come out of a box. Each is about a unit across, centred, and faces −z.</summary>
internal static class Treasures
{
    private const float Line = 0.014f;

    /// <summary>
    /// Runs from the foot up, starting and ending on the axis so that the sack is closed. It is
    /// narrowest at 0.26, where the red tie goes, and the last point dips to form the mouth.
    /// </summary>
    private static readonly (float Radius, float Y)[] Sack =
    [
        (0, -0.46f), (0.26f, -0.45f), (0.38f, -0.34f), (0.4f, -0.15f), (0.31f, 0.08f),
        (0.13f, 0.26f), (0.17f, 0.36f), (0.24f, 0.46f), (0, 0.4f),
    ];

    public static Shape Gem()
    {
        Color[] facets = [Color.Hex(0xE97AE0), Color.Hex(0xC850D8), Color.Hex(0xDC55E6), Color.Hex(0xA83EDC)];
        return Shapes.Lathe([(0, -0.46f), (0.52f, 0.14f), (0.31f, 0.38f), (0, 0.38f)], 8, crease: 0).Faceted()
            .PaintFaces(point => point.Y > 0.37f ? Color.Hex(0xF0A6E8) : Facet(point))
            .Inked(Line * 1.4f);

        // Neighbouring slices alternate between two colours, with the second pair used below the
        // girdle at 0.14. Slice 3 takes facet 1 above it and facet 3 below. The 8 must match the
        // lathe's sides.
        Color Facet(Vector3 point) => facets[Shapes.Slice(point, 8) % 2 + (point.Y > 0.14f ? 0 : 2)];
    }

    /// <summary>
    /// The ink is divided by the radius because the scaling comes after it: at 0.3, a line of 0.047
    /// shrinks back to 0.014.
    /// </summary>
    public static Shape Coin(float radius) => Shape.Group(
        Disc(Theme.Gold, Emblems.Amber).Inked(Line / radius),
        Emblems.Carrot(0.14f).Scaled(0.7f, 0.66f, 1).Paint(Color.Hex(0xFFF6C2)).Unlit()
            .Inked(0.05f, Theme.DarkOrange).At(0, 0, -0.13f)).Scaled(radius);

    public static Shape FewCoins() => Shape.Group(
        Stack(5, 0.26f).At(-0.2f, -0.34f, 0.1f),
        Stack(7, 0.26f).At(0.16f, -0.34f, 0.5f),
        Coin(0.3f).Turned(8, 14, 0).At(0.2f, -0.06f, -0.2f));

    public static Shape SackOfCoins() => Shape.Group(
        Shapes.Lathe(Sack, sides: 20, crease: 100)
            .Bent(point => point * Gathers(point)).Smoothed().Paint(Color.Hex(0xB27544), Color.Hex(0xE6B27A)).Inked(Line),
        Shapes.Torus(0.145f, 0.036f).Paint(Theme.Red).Inked(Line).At(0, 0.265f, 0),
        Coin(0.19f).Turned(8, 0, 0).At(0, -0.14f, -0.395f),
        Stack(4, 0.17f).At(0.38f, -0.48f, -0.24f),
        Stack(2, 0.17f).At(-0.38f, -0.48f, -0.26f));

    public static Shape Medal(Color enamel, Shape emblem) => Shape.Group(
        Disc(Theme.Gold, enamel).Scaled(0.42f).Inked(Line),
        emblem.Scaled(0.27f).Inked(Line * 0.6f).At(0, 0, -0.065f),
        Shapes.Prism([new(-0.1f, 0), new(-0.1f, -0.6f), new(0, -0.52f), new(0.1f, -0.6f), new(0.1f, 0)], 0.03f)
            .Paint(enamel).Inked(Line)
            .Turned(0, 0, 24).At(0, 0, 0.02f).Paired()).At(0, 0.08f, 0);

    /// <summary>
    /// Stands on y = 0, so callers lower it to their own floor. Coins are 0.3 of a radius thick and
    /// 0.33 apart. Paint must come before scaling: at radius 0.1 the top is at 0.03, and all would
    /// turn orange.
    /// </summary>
    public static Shape Stack(int coins, float radius) => Shape.Repeat(coins, i => Shapes
        .Lathe([(0, 0), (0.94f, 0), (1, 0.07f), (1, 0.23f), (0.94f, 0.3f), (0.78f, 0.3f), (0.72f, 0.25f), (0, 0.25f)], 16, 30)
        .Paint(point => point.Y > 0.28f ? Theme.Gold : point.Y > 0.2f ? Emblems.Amber : Theme.Orange)
        .Scaled(radius).Inked(Line * 0.7f)
        .At(radius * 0.08f * MathF.Sin(i * 2.4f), i * radius * 0.33f, 0));

    private static Vector3 Gathers(Vector3 point)
    {
        // Five folds deepen from nothing at Y = 0 to a fifth of the radius at 0.45. At the neck
        // they reach 0.13 × 1.116, about 0.145, which is the radius of the tie.
        var fold = 1 + 0.2f * Maths.InverseLerp(0, 0.45f, point.Y) * MathF.Sin(5 * MathF.Atan2(point.Z, point.X));
        return new Vector3(fold, 1, fold);
    }

    // Of radius 1, with a raised rim round a sunken field.
    private static Shape Disc(Color rim, Color field) => Shape.Group(
        Shapes.Lathe([(0, -0.12f), (0.93f, -0.12f), (1, -0.06f), (1, 0.08f), (0.94f, 0.15f), (0.8f, 0.15f)], 28, crease: 52)
            .Paint(rim),
        Shapes.Lathe([(0.8f, 0.15f), (0.74f, 0.07f)], 28).Paint(Theme.DarkOrange),
        Shapes.Lathe([(0.74f, 0.07f), (0, 0.07f)], 28).Paint(field)).Turned(-90, 0, 0);
}
