/*
 * Builds a market street as shapes, with each override covering one part of it. Lay covers the
 * ground, Line fills the plots on one side of the road, Cross furnishes an open space round the
 * mosaic, and Gateway returns an arch over the road. Line gets its buildings from House, which
 * stacks two storeys and takes the timber of the upper one from Framing.
 */
using static Fendlewick.Content.HouseParts;
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>Brick and timber houses that lean over a cobbled market street.</summary>
internal sealed class OldTown : Area
{
    /// <summary>
    /// Jetty shifts the whole upper storey towards the street rather than deepening it, so its back
    /// wall comes forward by 0.35 too.
    /// </summary>
    private const float GroundFloor = 2.1f, Jetty = 0.35f;

    private static readonly Color Flagstone = Color.Hex(0xD9C0A3);

    private static readonly (Color Below, Color Above, Color Roof)[] Schemes =
    [
        (Brick, Plaster, Denim),
        (Stone, Butter.Lighter(), Brick),
        (Brick.Lighter(0.15f), Cream, Brick),
        (Denim.Lighter(0.2f), Plaster, Amber),
        (Brick, Peach, Slate),
    ];

    public override enCellSubTheme Theme => enCellSubTheme.City2;
    public override Material Surface => Paving.Cobbles;

    public override void Lay(TileSite site, Stretch stretch)
    {
        // Only the last group is paired here: LaneMarks mirrors itself and Strewn already picks
        // from both halves of the track. The leaf's colour is picked inside the lambda, so once
        // for each leaf.
        site.Add(
            GroundMarks.LaneMarks(stretch, 1.33f, GroundMarks.Patch(0.13f, 1.24f, Plaster)),
            GroundMarks.Strewn(site, stretch, 3, () => GroundMarks.FallenLeaf(site.Pick(Grass, Brick, Denim.Lighter()))),
            Shape.Group(
                GroundMarks.Kerb(stretch, 2, Brick.Lighter(0.2f), Brick.Lighter(0.38f)),
                GroundMarks.Slabs(stretch, 2.5f, 5.5f, 2, Flagstone),
                GroundMarks.Land(stretch, 5.5f, Flagstone)).Paired());
    }

    public override void Line(Roadside side, Stretch stretch)
    {
        var site = side.Site;
        var scheme = site.Deck(Schemes);
        var clutter = site.Props(
            MarketProps.Barrel,
            () => MarketProps.Crate(site.Pick(Carrot, Crimson)),
            MarketProps.Sacks,
            () => StreetProps.Planter(Coral));
        var trade = site.Props(
            () => MarketProps.Stall(Brick, Gold),
            () => MarketProps.Stall(Denim, Carrot),
            MarketProps.Handcart,
            () => Greenery.Poplar(Fir),
            MarketProps.Well);

        foreach (var (i, plot) in stretch.Split(6.6f).Index())
        {
            var standsBack = side.IsFirstOfPair(i);
            // The house is 1.2 narrower than its plot, twice the 0.6 given to Shrunk: a plot of
            // 6.6 carries a house of 5.4.
            side.Build(House(site, plot.Length - 1.2f, scheme()), standsBack ? 5.2f : 3.7f, plot.Shrunk(0.6f));
            // Standing back leaves 5.2 - 3.55 = 1.65 for the larger trade props; the other houses
            // leave 3.7 - 3 = 0.7 for clutter.
            side.Stand(standsBack ? trade() : clutter(), standsBack ? 3.55f : 3, plot.From + 2);
            // The bunting is centred on the road and its posts are paired, so only one side may
            // add them. Its width of 10.4 is twice the posts' 5.2.
            if (side.Sign > 0 && i % 2 == 1)
            {
                site.Add(StreetProps.Bunting(10.4f, 18, 0.7f, Brick, Plaster, Denim, Gold).At(0, 5.45f, plot.From + 0.4f));
                site.Add(StreetProps.Post(0.06f, 5.5f, Timber).At(5.2f, 0, plot.From + 0.4f).Paired());
            }
        }
    }

    public override void Cross(TileSite site, Stretch stretch)
    {
        site.Add(
            GroundMarks.Land(stretch, TileSite.TrackEdge, Flagstone).Paired(),
            Mosaic());
        new Roadside(site, -1).Stand(MarketProps.Fountain(), 4, 0);
        new Roadside(site, 1).Stand(MarketProps.Tower(1.1f, 5, Denim), 4.4f, 1.5f);
    }

    public override Shape Gateway()
    {
        // Stretches a half circle into a flat arch from (-2.7, 3.6) over (0, 4.95) to (2.7, 3.6).
        // Going left to right lets the two upper corners close the wall's outline.
        Vector2[] opening = [.. Outlines.Arc(1, 180, 0, 8).Select(way => new Vector2(way.X * 2.7f, 3.6f + way.Y * 1.35f))];
        return Shape.Group(
            Shapes.Prism([.. opening, new(2.7f, 5.8f), new(-2.7f, 5.8f)], 1).Paint(Brick, Brick.Lighter(0.15f)),
            Shapes.Tube([.. opening.Select(point => new Vector3(point.X, point.Y + 0.1f, -0.5f))], _ => 0.2f, 4).Paint(Plaster),
            Shapes.Block(0.6f, 0.45f, 1).Across(5.4f, 5, 5.8f).Paint(Plaster),
            Medallion(0.55f, Denim, sides: 12).At(0, 5.3f, -0.8f),
            (MarketProps.Tower(1, 5.6f, Denim).At(3.7f, 0, 0)
                + Shapes.Block(14, 3, 0.8f).Paint(Brick).Grounded(3).At(11.4f, 0, 0)).Paired());
    }

    /// <summary>A compass rose in a ring of tiles.</summary>
    private static Shape Mosaic()
    {
        // The second arc runs backwards to close the outline. A tile fills 13.8 of its 15 degrees,
        // which leaves a joint of 1.2.
        var tile = Shapes.Cutout([.. Outlines.Arc(2.05f, 0.6f, 14.4f, 1), .. Outlines.Arc(1.72f, 14.4f, 0.6f, 1)]);
        var halfPoint = Shapes.Cutout([new(0, 0), new(0.3f, 0.42f), new(0, 1.6f)]);
        Shape Points(Color color, int layer) => Shape.Repeat(4, i => GroundMarks
            .Flat(halfPoint.Paint(color) + halfPoint.Scaled(-1, 1, 1).Paint(color.Lighter(0.35f)), layer).Turned(0, i * 90, 0));
        // The small star can share layer 2 with the tiles, as its points end at 1.6 * 0.75 = 1.2,
        // inside the ring's 1.72. The large star crosses it and needs layer 3.
        return Shape.Group(
            GroundMarks.Disc(2.14f, Plaster.Darker(0.08f), sides: 24),
            Shape.Repeat(24, i => GroundMarks.Flat(tile, layer: 2).Turned(0, i * 15, 0)
                .Paint((i % 2 == 0 ? Denim : Brick).Lighter(0.4f))),
            Points(Denim.Lighter(0.25f), layer: 2).Scaled(0.75f, 1, 0.75f).Turned(0, 45, 0),
            Points(Brick.Lighter(0.25f), layer: 3),
            GroundMarks.Disc(0.2f, Butter, sides: 12, layer: 4));
    }

    private static Shape House(TileSite site, float width, (Color Below, Color Above, Color Roof) paint)
    {
        var upper = site.Pick(1.8f, 2.1f, 2.7f);
        // Functions, so that only the picked roof is built. SideGableRoof moves itself back over
        // the house, while GableRoof is centred on the origin and needs the shift.
        var roof = site.Pick<Func<Shape>>(
            () => SideGableRoof(width, 2.3f, paint.Roof, paint.Above),
            () => GableRoof(width, Depth, 2.4f, paint.Roof, paint.Above).At(0, 0, Depth / 2)
                + Chimney(Brick).At(width * 0.3f, 0.9f, 1));
        var upstairs = Shape.Group(
            Walls(width, upper, paint.Above),
            Cornice(width - 0.14f, 0, Timber, 0.2f),
            Framing(width, upper),
            Framing(Depth, upper).OnSide(width, Depth / 2, 0),
            roof().At(0, upper, 0));
        var bricks = Shape.Repeat(4, i => Shapes.Panel(0.4f, 0.15f).At(i % 2 * 0.25f, i * 0.42f, -0.02f))
            .Paint(paint.Below.Lighter(0.3f));
        // A draw below 0.3 gives a sign at 2 + 0.9 = 2.9, otherwise a lantern at 2.
        return Shape.Group(
            Walls(width, GroundFloor, paint.Below),
            upstairs.At(0, GroundFloor, -Jetty),
            Door(Timber).At(-width * 0.2f, 0.3f, 0) + MarketProps.Steps().At(-width * 0.2f, 0, 0),
            ShutteredWindow(paint.Roof).At(width * 0.22f, 1.15f, 0),
            bricks.OnSide(width, 0.45f, 0.35f),
            Window(0.45f, 0.6f).OnSide(width, 1.25f, 1.2f),
            (site.Between(0, 1) < 0.3f ? HangingSign(paint.Roof).At(0, 0.9f, 0) : MarketProps.WallLantern())
                .At(width * 0.4f, 2, -Jetty));
    }

    /// <summary>Posts and a beam round two windows.</summary>
    private static Shape Framing(float width, float height) => Shape.Group(
        Shape.Repeat(3, i => Shapes.Panel(0.18f, height).At((i - 1) * (width / 2 - 0.09f), height / 2, -0.02f)).Paint(Timber),
        Shapes.Panel(width, 0.16f).At(0, height - 0.08f, -0.02f).Paint(Timber),
        ShutteredWindow(Denim).Across(width, 2, height * 0.52f));
}
