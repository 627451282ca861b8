/*
 * Keeps one palette for the props, so changing a colour here repaints whatever uses it, and
 * derives shades from it with two extension methods. Darker multiplies by a tint: the default
 * amount gives about (0.79, 0.81, 0.87), which takes most from red and least from blue. Lighter
 * blends towards a fixed pale yellow instead, so a larger amount brings different colours closer
 * together.
 */
namespace Fendlewick.Content;

/// <summary>The paints that the areas share.</summary>
internal static class SceneryColors
{
    public static readonly Color Coral = Color.Hex(0xFF8A80), Butter = Color.Hex(0xFFD166), Mint = Color.Hex(0x7FD8BE);
    public static readonly Color Lilac = Color.Hex(0xC3A6F0), Cornflower = Color.Hex(0x84C4F5), Peach = Color.Hex(0xFFB98A);
    public static readonly Color Brick = Color.Hex(0xC8553D), Denim = Color.Hex(0x2E86AB), Plaster = Color.Hex(0xF6E7CB);
    public static readonly Color Blossom = Color.Hex(0xFF7EB6), Lemon = Color.Hex(0xFFF275), Brook = Color.Hex(0x4FB3E8);
    public static readonly Color Amber = Color.Hex(0xF28F3B), Crimson = Color.Hex(0xD1495B), Teal = Color.Hex(0x5BC0BE);

    public static readonly Color Cream = Color.Hex(0xFFF6E5), Iron = Color.Hex(0x45527A), Gold = Color.Hex(0xFFC53D);
    public static readonly Color Stone = Color.Hex(0xDCCDB8), Slate = Color.Hex(0x6F7FB8), Pebble = Color.Hex(0xAEB0C4);
    public static readonly Color Timber = Color.Hex(0x7D5238), Pine = Color.Hex(0xD9A566), Soil = Color.Hex(0x96643F);
    public static readonly Color Grass = Color.Hex(0x7CC95B), Leaf = Color.Hex(0x55B857), Fir = Color.Hex(0x34946B);
    public static readonly Color Carrot = Color.Hex(0xFF8C2B), Lamplight = Color.Hex(0xFFEFA8), Glass = Color.Hex(0x5590CF);
    public static readonly Color CherryBlossom = Color.Hex(0xFFA3CB);

    /// <summary>
    /// Must stay below the colours it lists, because static fields are initialised in the order
    /// they are written. StreetProps.Balloons picks from it by index, up to 3, so reordering
    /// changes the balloons and fewer than four entries would break them.
    /// </summary>
    public static readonly Color[] Petals = [Blossom, Lemon, Cream, Brook, Coral];

    /// <summary>Towards the blue of the shade, never towards black.</summary>
    public static Color Darker(this Color color, float amount = 0.3f) =>
        color * Color.Lerp(Color.White, new Color(0.3f, 0.36f, 0.56f), amount);

    /// <summary>Towards the yellow of the sun.</summary>
    public static Color Lighter(this Color color, float amount = 0.3f) => Color.Lerp(color, new Color(1, 0.98f, 0.72f), amount);
}
