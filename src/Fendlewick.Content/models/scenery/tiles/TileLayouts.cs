namespace Fendlewick.Content;

/// <summary>How each kind of tile is put together from the pieces that an <see cref="Area"/> offers.</summary>
internal static class TileLayouts
{
    private const float End = TileSite.HalfLength;

    public static void Straight(TileSite site, Area area) => Fill(site, area, Stretch.Whole);

    public static void Crossroad(TileSite site, Area area)
    {
        Fill(site, area, new Stretch(-End, -4));
        area.Cross(site, new Stretch(-4, 4));
        Fill(site, area, new Stretch(4, End));
    }

    public static void Transition(TileSite site, Area from, Area to)
    {
        Fill(site, from, new Stretch(-End, -2));
        Gate(site, to, new Stretch(-2, 2));
        Fill(site, to, new Stretch(2, End));
    }

    public static void GateAtTheEnd(TileSite site, Area area)
    {
        Fill(site, area, new Stretch(-End, End - 4));
        Gate(site, area, new Stretch(End - 4, End));
    }

    /// <param name="dress">Builds the title set, on the left, and closes the road behind it.</param>
    public static void Start(TileSite site, Area area, Action<TileSite> dress)
    {
        site.SeenAllRoundUntil = 0;
        area.Lay(site, Stretch.Whole);
        dress(site);
        area.Line(new Roadside(site, -1), new Stretch(4, End));
        area.Line(new Roadside(site, 1), new Stretch(4, End));
    }

    private static void Fill(TileSite site, Area area, Stretch stretch)
    {
        area.Lay(site, stretch);
        foreach (var side in Roadside.Both(site)) area.Line(side, stretch);
    }

    private static void Gate(TileSite site, Area area, Stretch stretch)
    {
        area.Lay(site, stretch);
        site.Add(area.Gateway().At(0, 0, stretch.From + 1), GroundMarks.Threshold().At(0, 0, stretch.From));
        site.Shade(Shapes.Shadow(14, 3.4f, 0.22f).At(-0.8f, 0, stretch.From + 2.6f));
    }
}
