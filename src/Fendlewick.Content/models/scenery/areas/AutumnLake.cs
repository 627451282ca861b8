/*
 * Dresses the tiles of the lake area: a plank walk with ropes at its sides, water out to the edge
 * of the world, and islands that carry the trees. Lay and Cross both start from Boardwalk, which
 * lays the water and the lane lines, and then add what differs. Line fills one bank at a time,
 * with plots that alternate between a near island and open water with a far one. Heights matter
 * here, as things float at the water's level or stand on an island's top.
 */
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>A boardwalk over a lake, between islands of maples.</summary>
internal sealed class AutumnLake : Area
{
    private const float WaterLevel = -0.25f, IslandTop = 0.15f, Rail = 2.62f;

    public static readonly Color[] Leaves = [Amber, Crimson, Gold];

    public override enCellSubTheme Theme => enCellSubTheme.Park2;
    public override Material Surface => Paving.Planks;

    public override void Lay(TileSite site, Stretch stretch)
    {
        Boardwalk(site, stretch);
        // Each span brings a pile at its start and a rope along its length, so a rope is tied at
        // its far end by the next span's pile.
        site.Add(stretch.Split(4)
            .Select(span => (LakeProps.Pile().At(0, 0, span.From) + LakeProps.Rope(span)).At(Rail, 0, 0).Paired()));
    }

    public override void Line(Roadside side, Stretch stretch)
    {
        var site = side.Site;
        var leaves = site.Deck(Leaves);
        var afloat = site.Props(
            LakeProps.Duck, () => LakeProps.Sailboat(site.Pick(Crimson, Denim)).At(0.7f, 0, 0), Greenery.Boulder);
        // Both helpers take x as the distance out from the track's middle and lift the shape to
        // its level, so a shape passed in should have its foot or waterline at 0.
        void Float(Shape shape, float x, float z) => side.Put(shape.At(0, WaterLevel, 0), x, z);
        void Plant(Shape shape, float x, float z) => side.Put(shape.At(0, IslandTop, 0), x, z);

        foreach (var z in stretch.Every(4)) Float(LakeProps.Ripple(site.Between(0.7f, 1.6f)), site.Between(3.4f, 7), z);
        foreach (var (i, plot) in stretch.Split(10).Index())
        {
            // The boathouse takes over a whole plot, in one variant and on one side only, so
            // neither kind of island is laid there.
            if (site.Variant == 2 && side.Sign > 0 && i == 1)
            {
                Float(LakeProps.Boathouse(), 4.6f, plot.Middle);
            }
            else if (side.IsFirstOfPair(i))
            {
                Float(LakeProps.Island(3.6f, 6), 4.8f, plot.Middle);
                Plant(Greenery.Maple(leaves()).Scaled(site.Between(1, 1.2f)), 4.4f, plot.Middle);
                var undergrowth = site.Pick(LakeProps.Pumpkin(), Greenery.Toadstool().Scaled(1.5f), Greenery.Bush(Crimson));
                // Sunk by 0.1 into the island's top and set 1.4 before the maple.
                Plant(undergrowth.At(0, -0.1f, 0), 3.9f, plot.Middle - 1.4f);
                Float(LakeProps.Reeds(), 3.3f, plot.From + 1.5f);
                // Added to the site and not the side, so x = 1.6 is over the walk itself. Only the
                // bank at positive x throws this shade.
                if (side.Sign > 0) site.Shade(Shapes.Shadow(4.2f, 5, 0.24f, sides: 7).At(1.6f, 0, plot.Middle + 2));
            }
            else
            {
                side.Put(LakeProps.LanternPole(site.Pick(Amber, Crimson)), Rail, plot.From + 2);
                Float(LakeProps.LilyPads(), 3.5f, plot.From + 2.5f);
                Float(afloat(), 3.9f, plot.Middle + 1);
                Float(LakeProps.Island(6, 7), 9.5f, plot.Middle);
                Plant(Greenery.Lollipop(leaves()).Scaled(1.5f), 8, plot.Middle);
                // Left out of plots shorter than 10. It shares the far island, centred at 9.5,
                // with the tree at 8.
                if (plot.Length >= 10) Plant(Greenery.Spruce(Fir).Scaled(1.5f), 10.2f, plot.Middle + 1);
            }
        }
    }

    public override void Cross(TileSite site, Stretch stretch)
    {
        Boardwalk(site, stretch);
        foreach (var side in Roadside.Both(site))
        {
            // A jetty of twelve planks, 0.56 wide and 0.6 apart, from 2.85 out to 9.45. Every
            // second one is darker, so the gaps read.
            side.Put(Shape.Repeat(12, i =>
                Shapes.Block(0.56f, 0.3f, 3).At(2.85f + i * 0.6f, WaterLevel, 0).Paint(Pine.Darker(i % 2 * 0.15f))));
            side.Put(LakeProps.LanternPole(Amber), Rail, -1.7f);
            side.Put(LakeProps.LanternPole(Crimson), Rail, 1.7f);
            // Lay has piles only where spans start, so a rope that runs up to the crossing needs
            // this one to end on.
            side.Put(LakeProps.Pile(), Rail, stretch.From);
            side.Put(LakeProps.Sailboat(side.Sign > 0 ? Crimson : Denim).At(0, WaterLevel, 0), 4.8f, 3);
        }
    }

    public override Shape Gateway()
    {
        var pier = Shape.Group(
            Shapes.Block(0.9f, 1, 0.9f).At(0, WaterLevel, 0).Paint(Pebble),
            Shapes.Block(0.42f, 4.9f, 0.42f).Paint(Timber, Soil),
            Shapes.Rod(new(0, 3.7f, 0), new(-0.9f, 4.8f, 0), 0.12f, 4).Paint(Soil),
            Greenery.Boulder().Scaled(2).At(1.5f, WaterLevel, 0),
            LakeProps.Reeds().At(2.8f, WaterLevel, 0));
        return Shape.Group(
            pier.At(3.05f, 0, 0).Paired(),
            Shapes.Box(7.2f, 0.3f, 0.5f).At(0, 4.9f, 0).Paint(Timber),
            HouseParts.GableRoof(7.2f, 0.6f, 1.3f, Crimson, Pine).At(0, 5.05f, 0),
            HouseParts.Medallion(0.48f, Teal, sides: 12).At(0, 5.6f, -0.35f),
            Shape.Repeat(4, i => LakeProps.PaperLantern(Leaves[i % 2]).At(i * 1.1f - 1.65f, 4.75f, 0)));
    }

    private static void Boardwalk(TileSite site, Stretch stretch)
    {
        // The edge at 5 is there for the paint, which is chosen by point: dark at 2.4, then a
        // sixth of the way from teal to cornflower at 5. In a single band the dark would fade out
        // over the whole lake. Painting comes before Paired, as the test on X holds for the
        // positive side only.
        var water = stretch.Band(2.4f, 5, WaterLevel) + stretch.Band(5, TileSite.WorldEdge, WaterLevel);
        site.Add(
            GroundMarks.Strewn(site, stretch, 1.1f, () => GroundMarks.MapleLeaf(site.Pick(Leaves))),
            Shape.Group(
                stretch.Band(0.72f, 0.78f, GroundMarks.Lift).Paint(Plaster),
                GroundMarks.Kerb(stretch, 4, Pine.Darker(0.15f), Pine),
                water.Paint(point => point.X < 3 ? Teal.Darker(0.3f) : Color.Lerp(Teal, Cornflower, point.X / 30))).Paired());
    }
}
