/*
 * Supplies the paints and small builders from which the obstacle models of this partial class are
 * put together. The builders take measurements and give back a new shape or list of points; they
 * change nothing that is shared. The front of a model faces −z, so StripedBoard and Layers push
 * what lies on a front 0.008 further that way for each step, which keeps it ahead of the surface
 * beneath.
 */
using static Fendlewick.Content.Shapes;

namespace Fendlewick.Content;

/// <summary>How the obstacles look. This file holds the paints and small pieces that they share.</summary>
internal static partial class ObstacleLooks
{
    /// <summary>
    /// Cream and Ink follow the theme. The paints after them are fixed here, so recolouring the
    /// theme leaves those as they are.
    /// </summary>
    private static readonly Color Cream = Theme.Cream;
    private static readonly Color Ink = Theme.Ink;
    private static readonly Color Red = Color.Hex(0xF5323F);
    private static readonly Color DeepRed = Color.Hex(0xC01F3C);
    private static readonly Color Coral = Color.Hex(0xFF4F5E);
    private static readonly Color Orange = Color.Hex(0xFF7A1A);
    private static readonly Color Yellow = Color.Hex(0xFFD21F);
    private static readonly Color Lime = Color.Hex(0x8FDC3C);
    private static readonly Color Leaf = Color.Hex(0x2DB54F);
    private static readonly Color DeepLeaf = Color.Hex(0x12804F);
    private static readonly Color Teal = Color.Hex(0x12BDB0);
    private static readonly Color DeepTeal = Color.Hex(0x0B8794);
    private static readonly Color Foam = Color.Hex(0xD9F7FF);
    private static readonly Color Aqua = Color.Hex(0x55D2FF);
    private static readonly Color Blue = Color.Hex(0x2B96FF);
    private static readonly Color DeepBlue = Color.Hex(0x1F5FD6);
    private static readonly Color Violet = Color.Hex(0x8E4DF0);
    private static readonly Color Pink = Color.Hex(0xFF62A8);
    private static readonly Color DeepPink = Color.Hex(0xD62E86);
    private static readonly Color Bark = Color.Hex(0xB85F28);
    private static readonly Color DeepBark = Color.Hex(0x6E2F24);
    private static readonly Color Redwood = Color.Hex(0xA83A24);
    private static readonly Color Sapwood = Color.Hex(0xFFD592);
    private static readonly Color Straw = Color.Hex(0xFFC24A);
    private static readonly Color Steel = Color.Hex(0xC9D6EA);
    private static readonly Color Iron = Color.Hex(0x474A82);

    /// <summary>
    /// Each read builds a new array, so take it once before a loop.
    /// </summary>
    private static Color[] Rainbow => [Red, Yellow, Leaf, Blue, Violet];

    /// <summary>A board with slanting stripes on its front.</summary>
    private static Shape StripedBoard(float width, float height, float depth, Color board, Color stripe, int stripes)
    {
        const float Bevel = 0.025f;
        // The bevel is left out, so that the stripes stay on the flat of the front. A stripe is
        // half a pitch wide and its ends lean a quarter pitch to either side, so it just fills its
        // own pitch. With a width of 1.05 and 4 stripes, the flat is 1 wide and the pitch 0.25;
        // the first stripe is centred on −0.375 and reaches from −0.5 to −0.25.
        var (reach, rise, pitch) = (width / 2 - Bevel, height / 2 - Bevel, (width - 2 * Bevel) / stripes);
        return Box(width, height, depth, Bevel).Paint(board) + Shape.Repeat(stripes, i =>
                Panel(pitch / 2, 2 * rise).Bent(point => point with { X = point.X + point.Y / rise * pitch / 4 })
                    .At((i + 0.5f) * pitch - reach, 0, -depth / 2 - 0.008f))
            .Paint(stripe);
    }

    /// <summary>An arrowhead that points up.</summary>
    private static Shape Chevron(float width, float height, float thickness) => Cutout(
        [new(0, height / 2), new(width / 2, thickness - height / 2), new(width / 2, -height / 2),
            new(0, height / 2 - thickness)]).Paired();

    /// <summary>Flat shapes laid over one another towards the runner, far enough apart not to flicker.</summary>
    private static Shape Layers(params Shape[] layers) => Shape.Repeat(layers.Length, i => layers[i].At(0, 0, -0.008f * (i + 1)));

    /// <summary>
    /// It stands on y = 0 and rises to its height, unlike Puff, which is centred on the origin.
    /// </summary>
    private static Shape Post(float radius, float height, int sides = 6) => Lathe([(radius, 0), (radius, height)], sides);

    private static Shape Puff(float radius, int sides = 8) => Egg(radius, radius * 0.85f, radius, sides);

    /// <summary>
    /// Both ends are included, so 4 steps give 5 points, at 0, 0.25, 0.5, 0.75 and 1. At least one
    /// step is needed: with 0 the division would hand NaN to the function.
    /// </summary>
    private static Vector3[] Curve(int steps, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => point((float)step / steps))];
}
