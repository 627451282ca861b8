/*
 * Dresses the tiles of the meadow: a sand path with grassy edges, farm plots on both sides, and a
 * brook under planks for a crossing. Lay works in short parts whose turf and ridges vary but meet
 * end to end, while Line alternates fenced plots with planted ones and sets hills behind. The
 * windmill is split in two, since its sails turn: Line stands the tower among the still scenery
 * and Animate adds the sails as an object of their own. Both read Mill, which keeps them in the
 * same variant and place.
 */
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>A sandy path between picket fences, vegetable plots and round trees.</summary>
internal sealed class Meadow : Area
{
    /// <summary>
    /// X is negative for the left side. Z has to be the exact middle of a plot in Line, as 5 is for
    /// a plot from 0 to 10, or no tower is put up.
    /// </summary>
    private static readonly (int Variant, float X, float Z) Mill = (1, -5, 5);
    private static readonly Mesh Sails = Shape.Mesh("Sails", FarmProps.Sails);

    public override enCellSubTheme Theme => enCellSubTheme.Park1;
    public override Material Surface => Paving.Sand;
    public override Material CrossingSurface => Paving.Planks;

    public override void Animate(SceneObject tile, TileVariety variety)
    {
        var mill = tile.AddPart("Windmill", at: new Vector3(Mill.X, 0, Mill.Z));
        mill.AddPart("Sails", Sails, TileSite.Breezy, FarmProps.SailHub);
        // One full turn in 6 seconds, so the last pose equals the first and the loop has no jump.
        mill.MoveWithTheRun(seconds: 6, ("Sails", time => Motion.Turn(0, 0, 360 * time)));
        // Animate is not told which variant is showing, so the sails are added to the tile and
        // then limited to the one with the tower.
        variety.ShowOnlyIn(Mill.Variant, mill);
    }

    public override void Lay(TileSite site, Stretch stretch)
    {
        foreach (var side in Roadside.Both(site))
        {
            side.Put(GroundMarks.Slabs(stretch, TileSite.TrackEdge, 7, 3.33f, Grass) + GroundMarks.Land(stretch, 7, Grass));
            foreach (var part in stretch.Split(2))
            {
                // Half the part's length to either side of its middle, so neighbouring lobes touch
                // while their reach varies.
                side.Put(Turf(site.Between(0.12f, 0.3f), part.Length / 2), TileSite.TrackEdge, part.Middle);
                side.Put(Greenery.Tuft(Leaf, site.Between(0.22f, 0.36f)), site.Between(2.15f, 2.6f), part.Middle);
                side.Put(Ridge(site, part), TileSite.LaneWidth / 2);
            }
        }

        // None may grow through the title's blanket.
        foreach (var z in stretch.Every(4).Where(z => z > 0 || !site.IsSeenFromMenus))
        {
            site.Add(Greenery.Flower(site.Pick(Petals)).Scaled(0.42f).At(site.Pick(-0.78f, 0.72f), 0, z));
        }
        // Only x and z are scaled, which leaves the leaf's height over the path as it was.
        site.Add(GroundMarks.Strewn(site, stretch, 4, () =>
            GroundMarks.FallenLeaf(site.Pick(CherryBlossom, Cream, Grass)).Scaled(0.7f, 1, 0.7f)));
    }

    public override void Line(Roadside side, Stretch stretch)
    {
        var site = side.Site;
        var leaves = site.Deck(Leaf, CherryBlossom, Grass);
        var crop = site.Props(
            FarmProps.CarrotPlot, () => FarmProps.FlowerBed(Blossom, Lemon), () => FarmProps.FlowerBed(Cream, Brook));
        var feature = site.Props(FarmProps.Sunflowers, FarmProps.Scarecrow, FarmProps.Beehive, FarmProps.HayBales);

        foreach (var (i, plot) in stretch.Split(10).Index())
        {
            if (site.Variant == Mill.Variant && side.Sign < 0 && plot.Middle == Mill.Z)
            {
                // Takes the plot's place, so no fence or tree stands in the way of the sails. A
                // side measures x outwards, hence the minus: -5 becomes 5 on the left.
                side.Stand(FarmProps.MillTower(), -Mill.X, Mill.Z);
            }
            else if (side.IsFirstOfPair(i))
            {
                side.Put(FarmProps.PicketFence(plot.Shrunk(0.6f)), 2.75f);
                side.Stand(Greenery.RoundTree(leaves()).Scaled(site.Between(1.05f, 1.3f)), 4.1f, plot.From + 3);
                side.Stand(Greenery.FloweringBush(site.Pick(Petals)).Scaled(1.3f), 3.6f, plot.To - 2);
            }
            else
            {
                // Crop, feature and small piece stand at 2.5 and 6.5 from the start and 1 from the
                // end, which keeps them clear of each other in a plot of 10.
                side.Put(crop(), 3.4f, plot.From + 2.5f);
                side.Stand(feature(), 3.6f, plot.From + 6.5f);
                side.Put(site.Pick(Greenery.Toadstool(), Greenery.Boulder().Scaled(0.6f)), 2.8f, plot.To - 1);
                var tree = site.Pick(Greenery.Lollipop(leaves()), Greenery.Poplar(Fir));
                side.Put(tree.Scaled(1.35f), site.Between(5.5f, 6.5f), plot.Middle);
            }
        }
        foreach (var z in stretch.Every(20))
        {
            side.Put(Greenery.Hill(7, site.Between(2.4f, 4), Grass.Darker(0.1f)), site.Between(13, 15), z);
        }
    }

    /// <summary>A brook, under a bridge of planks.</summary>
    public override void Cross(TileSite site, Stretch stretch)
    {
        foreach (var side in Roadside.Both(site))
        {
            side.Put(stretch.Band(TileSite.TrackEdge, TileSite.WorldEdge, -0.05f).Paint(Brook));
            side.Put(GroundMarks.Kerb(stretch, 4, Soil, Soil));
            side.Put(FarmProps.BridgeRailing(stretch), 2.62f);
            // Floats at the brook's own level, 0.05 under the path. The sign as z sets the two
            // ducks at 1 and -1, so they are not mirror images.
            side.Put(LakeProps.Duck().At(0, -0.05f, 0), 3.6f, side.Sign);
            side.Put(LakeProps.Reeds(), 3.8f, stretch.To - 0.5f);
            side.Stand(FarmProps.Signpost(), 3.1f, stretch.From - 0.3f);
        }
    }

    public override Shape Gateway()
    {
        // An ellipse about y = 1.6 that peaks at 5.7. Going 25 degrees past level on both sides
        // brings its ends to about -0.13, just under the ground.
        Vector3[] arch = [.. Outlines.Arc(1, -25, 205, 14).Select(way => new Vector3(way.X * 3.55f, 1.6f + way.Y * 4.1f, 0))];
        var bower = Shapes.Tube(arch, _ => 0.62f, sides: 5).Paint(Fir, Grass);
        // Skips the two buried ends. Sizes alternate between 2 and 3, x shifts by -0.22, 0 or
        // 0.22, and z = -0.7 clears the bower's radius of 0.62. Petals must hold at least three
        // colours.
        var roses = arch[1..^1].Select((at, i) => Greenery.Flower(Petals[i % 3], 0).Scaled(2 + i % 2)
            .At(at.X + (i % 3 - 1) * 0.22f, at.Y, -0.7f));
        var hedge = Shape.Repeat(2, i => Greenery.Bush(Leaf).Scaled(2.6f - i * 0.5f).At(5 + i * 2, 0, 0));
        return Shape.Group([bower, .. roses, hedge.Paired()]);
    }

    /// <summary>A lobe of grass that softens the path's edge.</summary>
    private static Shape Turf(float reach, float halfLength) =>
        GroundMarks.Flat(Shapes.Cutout(Outlines.Arc(1, 90, 270, 4))).Scaled(reach, 1, halfLength).Paint(Grass);

    /// <summary>The grass that survives between two lanes.</summary>
    private static Shape Ridge(TileSite site, Stretch part)
    {
        // The widest point stays 0.5 from both ends, so a part must be longer than 1.
        var (width, z) = (site.Between(0.06f, 0.09f), site.Between(part.From + 0.5f, part.To - 0.5f));
        // Each end is 0.035 wide whatever the draw, so one part's ridge runs into the next without
        // a step. This is one flank; the mirrored copy and the band between them complete it.
        var half = Shapes.Polygon(Vector3.Up, new(0.035f, 0, part.From), new(width, 0, z), new(0.035f, 0, part.To));
        return (half.Paired() + part.Band(-0.035f, 0.035f)).At(0, GroundMarks.Lift, 0).Paint(Grass.Lighter(0.15f))
            + Greenery.Tuft(Grass, 0.15f).At(0, 0, z);
    }
}
