/*
 * Describes each kind of tile as a callback that TileModel runs later, once for each variant, on a
 * fresh TileSite. Fill paves a stretch, lays the area's pieces on it and lines both roadsides;
 * Gate adds a gateway and its shadow. The materials listed for a tile must match those its
 * callback paves with, since TileModel makes meshes for the listed ones only and looks each up in
 * the merged result.
 */
namespace Fendlewick.Content;

/// <summary>How each kind of tile is put together from the pieces that an <see cref="Area"/> offers.</summary>
internal static class TileLayouts
{
    private const float End = TileSite.HalfLength;

    private static readonly Stretch Before = new(-End, -4), Middle = new(-4, 4), Beyond = new(4, End);

    public static TileModel Start(string path, Area area, TitleSet title) => new(path, [area.Surface], site =>
    {
        // Comes before anything is added, because the test that drops unseen faces reads it.
        site.IsSeenFromMenus = true;
        title.Dress(site);

        // Anything nearer than this is outside the picture by the time the run begins.
        Fill(site, area, Stretch.Whole, lined: new Stretch(6, End));
    });

    /// <summary>
    /// Animate is only called for tiles with more than one variant.
    /// </summary>
    public static TileModel Straight(string path, Area area) =>
        new(path, [area.Surface], site => Fill(site, area, Stretch.Whole), variantCount: 3) { Animate = area.Animate };

    public static TileModel Crossroad(string path, Area area) => new(path, [area.Surface, area.CrossingSurface], site =>
    {
        Fill(site, area, Before);
        site.Pave(area.CrossingSurface, Middle);
        area.Cross(site, Middle);
        Fill(site, area, Beyond);
    });

    /// <summary>
    /// The surfaces meet at z = 0, but the roadsides stop 4 short of it on both sides to leave room
    /// for the gate.
    /// </summary>
    public static TileModel Transition(string path, Area from, Area to) => new(path, [from.Surface, to.Surface], site =>
    {
        Fill(site, from, new Stretch(-End, 0), lined: Before);
        Gate(site, to, 0);
        Fill(site, to, new Stretch(0, End), lined: Beyond);
    });

    public static TileModel GateAtTheEnd(string path, Area area) => new(path, [area.Surface], site =>
    {
        Fill(site, area, Stretch.Whole, lined: new Stretch(-End, End - 4));
        Gate(site, area, End - 0.7f);
    });

    /// <summary>
    /// Without lined, the roadsides run the whole stretch; paving and laying always do.
    /// </summary>
    private static void Fill(TileSite site, Area area, Stretch stretch, Stretch? lined = null)
    {
        site.Pave(area.Surface, stretch);
        area.Lay(site, stretch);
        foreach (var side in Roadside.Both(site)) area.Line(side, lined ?? stretch);
    }

    private static void Gate(TileSite site, Area area, float z)
    {
        site.Add((area.Gateway() + GroundMarks.Threshold()).At(0, 0, z));
        site.Shade(Shapes.Shadow(14, 3.4f, 0.22f).At(-0.8f, 0, z + 1.8f));
    }
}
