using static Fendlewick.Content.HouseParts;
using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>
/// What stands behind the lopkin on the main menu. A set is built as that camera sees it: the origin is under the lopkin,
/// x is to the right in the picture and z leads away, across the track, whose far edge is at z = 1.8.
/// </summary>
internal static class TitleSets
{
    private static readonly Vector3 Spot = new(-0.5f, 0, -5.758f);

    public static void Bakery(TileSite site)
    {
        const float Width = 3.3f;
        var shop = Shape.Group(
            Walls(Width, 2.1f, Mint),
            GableRoof(Width, Depth, 1.2f, Coral, Mint).At(0, 2.1f, Depth / 2),
            Window(1, 0.7f).At(0.9f, 0.85f, 0),
            Door(Coral).At(-0.9f, 0, 0),
            Awning(Width, Coral, 9, 0.6f, 0.35f, 5).At(0, 1.85f, 0));
        Stage(site, shop.At(0, 0, 5));
    }

    public static void Burrow(TileSite site) => Stage(site, Greenery.Hill(3, 2.2f, Grass).At(0, 0, 8));

    private static void Stage(TileSite site, params IEnumerable<Shape> shapes) => site.Add(Shape.Group(shapes).Turned(0, -80, 0).At(Spot));
}
