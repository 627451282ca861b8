using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>A sandy path between picket fences, vegetable plots and round trees.</summary>
internal sealed class Meadow : Area
{
    public override enCellSubTheme Theme => enCellSubTheme.Park1;
    public override Material Surface => Paving.Sand;
    public override Material CrossingSurface => Paving.Planks;

    public override void Lay(TileSite site, Stretch stretch)
    {
        foreach (var side in Roadside.Both(site))
        {
            side.Put(GroundMarks.Slabs(stretch, TileSite.TrackEdge, 7, 3.33f, Grass) + GroundMarks.Land(stretch, 7, Grass));
            foreach (var part in stretch.Split(2))
            {
                side.Put(Turf(site.Between(0.12f, 0.3f), part.Length / 2), TileSite.TrackEdge, part.Middle);
                side.Put(Greenery.Tuft(Leaf, site.Between(0.22f, 0.36f)), site.Between(2.15f, 2.6f), part.Middle);
                side.Put(Ridge(site, part), TileSite.LaneWidth / 2);
            }
        }
        site.Add(GroundMarks.Strewn(site, stretch, 3, () => GroundMarks.FallenLeaf(site.Pick(CherryBlossom, Cream, Grass)).Scaled(0.7f, 1, 0.7f)));
    }

    public override void Line(Roadside side, Stretch stretch)
    {
        var site = side.Site;
        var leaves = site.Deck(Leaf, CherryBlossom, Grass);
        var crop = site.Deck<Func<Shape>>(FarmProps.CarrotPlot, () => FarmProps.FlowerBed(Blossom, Lemon), () => FarmProps.FlowerBed(Cream, Brook));
        var feature = site.Deck<Func<Shape>>(FarmProps.Sunflowers, FarmProps.Scarecrow, FarmProps.Beehive, FarmProps.Haystack);

        foreach (var (i, plot) in stretch.Split(10).Index())
        {
            if ((i + (side.Sign > 0 ? 1 : 0)) % 2 == 0)
            {
                side.Put(FarmProps.PicketFence(plot.Shrunk(0.6f)), 2.75f);
                side.Stand(Greenery.RoundTree(leaves()).Scaled(site.Between(1.05f, 1.3f)), 4.1f, plot.From + 3);
                side.Stand(Greenery.FloweringBush(site.Pick(Petals)).Scaled(1.3f), 3.6f, plot.To - 2);
            }
            else
            {
                side.Put(crop()(), 3.4f, plot.From + 2.5f);
                side.Stand(feature()(), 3.6f, plot.From + 6.5f);
                side.Put(site.Pick(Greenery.Toadstool(), Greenery.Boulder().Scaled(0.6f)), 2.8f, plot.To - 1);
                side.Stand(site.Pick(Greenery.Lollipop(leaves()), Greenery.Poplar(Fir)).Scaled(1.35f), site.Between(5.5f, 6.5f), plot.Middle);
            }
        }
        foreach (var z in stretch.Every(20)) side.Put(Greenery.Hill(7, site.Between(2.4f, 4), Grass.Darker(0.1f)), site.Between(13, 15), z);
        if (site.Variant == 1 && side.Sign < 0) side.Put(FarmProps.Windmill(), 6.6f, stretch.To - 2);
    }

    /// <summary>A brook, under a bridge of planks.</summary>
    public override void Cross(TileSite site, Stretch stretch)
    {
        foreach (var side in Roadside.Both(site))
        {
            side.Put(stretch.Band(TileSite.TrackEdge, TileSite.WorldEdge, -0.05f).Paint(Brook) + GroundMarks.Kerb(stretch, 4, Soil, Soil));
            side.Put(FarmProps.BridgeRailing(stretch), 2.62f);
            side.Put(LakeProps.Duck().At(0, -0.05f, 0), 3.6f, side.Sign);
            side.Put(LakeProps.Reeds(), 3.8f, stretch.To - 0.5f);
            side.Stand(FarmProps.Signpost(), 3.1f, stretch.From - 0.3f);
        }
    }

    public override Shape Gateway()
    {
        Vector3[] arch = [new(3.3f, 0, 0), .. Outlines.Arc(1, 0, 180, 8).Select(way => new Vector3(way.X * 3.3f, 3.3f + way.Y * 2.2f, 0)), new(-3.3f, 0, 0)];
        var roses = arch[1..^1].Concat([new(3.2f, 1.1f, 0), new(-3.4f, 1.2f, 0), new(3.4f, 2.2f, 0), new(-3.2f, 2.3f, 0)])
            .Select((at, i) => Greenery.Flower(Petals[i % 3], 0).Scaled(2.6f).At(at with { Z = -0.66f }));
        var hedge = Shape.Repeat(4, i => Greenery.Bush(Leaf).Scaled(2.6f - i % 2 * 0.5f).At(4.6f + i * 1.9f, 0, 0));
        return Shape.Group(Shapes.Tube(arch, _ => 0.62f).Paint(Fir, Grass), Shape.Group(roses), hedge.Paired());
    }

    /// <summary>A lobe of grass that softens the path's edge.</summary>
    private static Shape Turf(float reach, float halfLength) =>
        GroundMarks.Flat(Shapes.Cutout(Outlines.Arc(1, 90, 270, 4))).Scaled(reach, 1, halfLength).Paint(Grass);

    /// <summary>The grass that survives between two lanes.</summary>
    private static Shape Ridge(TileSite site, Stretch part)
    {
        var (width, z) = (site.Between(0.06f, 0.09f), site.Between(part.From + 0.5f, part.To - 0.5f));
        var half = Shapes.Polygon(Vector3.Up, new(0.035f, 0, part.From), new(width, 0, z), new(0.035f, 0, part.To));
        return (half.Paired() + part.Band(-0.035f, 0.035f)).At(0, GroundMarks.Lift, 0).Paint(Grass.Lighter(0.15f))
            + Greenery.Tuft(Grass, 0.15f).At(0, 0, z);
    }
}
