/*
 * Dresses the tiles of the shopping street: an asphalt road with kerbs and pavements, a row of
 * shops on either side, and a crossing with a side road. Line splits its stretch into plots and
 * has Shop build a house to fit each, with street furniture in front. Schemes supplies the wall,
 * trim and roof colours that go together, and the gateway borrows its first three walls for a
 * rainbow. Variety comes from the site's picks and decks, so the order of those calls is part of
 * how a tile looks.
 */
using static Fendlewick.Content.HouseParts;
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>Pastel shops with striped awnings, along a slate-blue road.</summary>
internal sealed class HighStreet : Area
{
    private static readonly Color Road = Color.Hex(0x7482A2), Pavement = Color.Hex(0xF0DFD0);

    /// <summary>
    /// Gateway reads the first three by index, so their order also sets the colours of its rainbow.
    /// </summary>
    private static readonly (Color Wall, Color Trim, Color Roof)[] Schemes =
    [
        (Coral, Teal, Slate),
        (Butter, Crimson, Brick),
        (Mint, Coral, Slate),
        (Lilac, Gold, Crimson),
        (Cornflower, Amber, Coral),
        (Peach, Denim, Teal),
    ];

    public override enCellSubTheme Theme => enCellSubTheme.City1;
    public override Material Surface => Paving.Asphalt;

    public override void Lay(TileSite site, Stretch stretch)
    {
        site.Add(
            GroundMarks.LaneMarks(stretch, 3.33f, GroundMarks.Patch(0.09f, 1.7f, Cream)),
            GroundMarks.Strewn(site, stretch, 2, () => GroundMarks.FallenLeaf(site.Pick(Grass, Butter, Blossom.Lighter()))),
            Shape.Group(
                stretch.Band(2.02f, 2.1f, GroundMarks.Lift).Paint(Butter),
                GroundMarks.Kerb(stretch, 2, Cream, Color.Hex(0xD5D3E6)),
                GroundMarks.Slabs(stretch, 2.5f, 5.5f, 2, Pavement),
                GroundMarks.Land(stretch, 5.5f, Grass)).Paired());
        // Short stretches and the tile seen from the menus stay free of ironwork.
        if (stretch.Length < 10 || site.IsSeenFromMenus) return;
        foreach (var z in stretch.Every(20))
        {
            // Manholes lie in the middle of a lane and drains by the kerb. With one 4 after z and
            // the other 4 before, a pair is 8 apart and never overlaps.
            site.Add(GroundMarks.Manhole(Road).At(site.Pick(-1.5f, 0, 1.5f), 0, z + 4));
            site.Add(GroundMarks.Drain().At(site.Pick(-1.84f, 1.84f), 0, z - 4));
        }
    }

    public override void Line(Roadside side, Stretch stretch)
    {
        var site = side.Site;
        var scheme = site.Deck(Schemes);
        var furniture = site.Props(
            () => StreetProps.Planter(site.Pick(Petals)),
            () => StreetProps.Bench(Pine),
            StreetProps.MenuBoard,
            StreetProps.Topiary,
            StreetProps.Balloons,
            StreetProps.BusStop);

        // Every other shop stands back, which turns its neighbour's side towards the runner.
        foreach (var (i, plot) in stretch.Split(6.6f).Index())
        {
            var standsBack = side.IsFirstOfPair(i);
            // The width and the shrunk plot must agree: 0.35 off both ends is the 0.7 taken from
            // the length, so a plot of 6.6 holds a shop of 5.9.
            side.Build(Shop(site, plot.Length - 0.7f, scheme()), standsBack ? 5.3f : 3.9f, plot.Shrunk(0.35f));
            if (standsBack)
            {
                // Pick gets finished shapes, so all three are built and scheme is called even if
                // no table is chosen. Each call asks the deck again, so table and lamp are not
                // tied to the shop's colours.
                var forecourt = site.Pick(
                    Greenery.Lollipop(Leaf), Greenery.Lollipop(CherryBlossom), StreetProps.CafeTable(scheme().Trim));
                side.Stand(forecourt, 3.7f, plot.From + 1.6f);
                side.Stand(StreetProps.Lamp(scheme().Wall), 2.75f, plot.To - 1.5f);
            }
            else
            {
                side.Stand(furniture(), 2.95f, plot.Middle + 1);
            }
        }
    }

    public override void Cross(TileSite site, Stretch stretch)
    {
        // Six stripes centred on the track, from -1.875 to 1.875, which with their width reach
        // just past 2.08, at the yellow edge line.
        var zebra = Shape.Repeat(6, i => GroundMarks.Patch(0.42f, 1.8f, Cream).At((i - 2.5f) * 0.75f, 0, 0));
        site.Add(zebra.At(0, 0, stretch.From + 1), zebra.At(0, 0, stretch.To - 1));
        foreach (var side in Roadside.Both(site))
        {
            // The side road begins at the track's edge, in the road's own colour, with four dashes
            // down its middle at 3.4, 5.8, 8.2 and 10.6.
            side.Put(GroundMarks.Land(stretch, TileSite.TrackEdge, Road));
            side.Put(Shape.Repeat(4, i => GroundMarks.Patch(1.2f, 0.14f, Cream).At(i * 2.4f, 0, 0)), 3.4f);
            // The sign puts the two cars on opposite halves of the side road.
            side.Stand(StreetProps.Car(side.Sign > 0 ? Coral : Mint), 4.3f, side.Sign * 1.6f);
            side.Stand(StreetProps.TrafficLight(), 2.75f, stretch.From - 0.3f);
        }
    }

    public override Shape Gateway()
    {
        var pillar = Shape.Group(
            Shapes.Block(1.3f, 0.7f, 1.3f).Paint(Cream).Grounded(),
            Shapes.Block(1, 4.6f, 1).Paint(Coral, Peach),
            Shapes.Box(1.35f, 0.25f, 1.35f).At(0, 4.6f, 0).Paint(Cream),
            Shapes.Ball(0.42f, 8).At(0, 5.1f, 0).Paint(Gold));
        // From the bottom up these are mint, butter and coral. The tubes have a radius of 0.2 and
        // sit 0.3 apart, so they overlap without a gap.
        var rainbow = Shape.Repeat(3, i => Bow(4.7f + i * 0.3f).Paint(Schemes[2 - i].Wall));
        // Spans 3.5 to 17.5, so its inner end is hidden in the pillar, which reaches 3.75.
        var wall = Shapes.Block(14, 1.1f, 0.5f).Paint(Pavement).Grounded().At(10.5f, 0, 0);
        return Shape.Group((pillar.At(3.25f, 0, 0) + wall).Paired(), rainbow, Clock(0.7f).At(0, 5.75f, -0.3f));

        static Shape Bow(float y) => Shapes.Tube(
            [.. Outlines.Arc(1, 0, 180, 12).Select(way => new Vector3(way.X * 2.9f, y - 0.3f + way.Y * 0.9f, 0))], _ => 0.2f, 4);
    }

    private static Shape Shop(TileSite site, float width, (Color Wall, Color Trim, Color Roof) paint)
    {
        // Counts the floors above the shop itself. The repeated 1 makes a single one twice as
        // likely.
        var storeys = site.Pick(1, 1, 2);
        var height = 2.4f + storeys * Storey;
        // These are functions, so only the chosen roof is built. The gable is moved back by half
        // the depth because the front wall is at z = 0.
        var roof = site.Pick<Func<Shape>>(
            () => SideGableRoof(width, 1.6f, paint.Roof, paint.Wall),
            () => HippedRoof(width, 1.3f, paint.Roof) + Cornice(width, 0, Cream, 0.24f),
            () => GableRoof(width, Depth, 1.7f, paint.Roof, paint.Wall).At(0, 0, Depth / 2));
        // One floor's windows, front and side, made once and repeated for each storey.
        var upstairs = Window().Across(width, 3, 0) + Window().Across(Depth, 3, 0).OnSide(width, Depth / 2, 0);
        return Shape.Group(
            Walls(width, height, paint.Wall),
            Cornice(width, 2.35f, Cream),
            roof().At(0, height, 0),
            Shape.Repeat(storeys, floor => upstairs.At(0, 3.2f + floor * Storey, 0)),
            Window(width * 0.5f, 0.95f).At(width * 0.16f, 0.95f, 0),
            Window(0.8f, 0.95f).OnSide(width, 0.8f, 1.15f),
            Door(paint.Trim).At(-width * 0.3f, 0, 0),
            Awning(width * 0.85f, paint.Trim, stripes: 7).At(0, 2.25f, 0),
            site.Between(0, 1) < 0.3f
                ? HangingSign(paint.Trim).At(width * 0.34f, 3.4f, 0)
                : WindowBox(Blossom).Across(width * 1.33f, 2, 2.55f));
    }
}
