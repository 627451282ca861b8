namespace Fendlewick.Game.Extensions.Colors;

public static class ColorExtension
{
    /// <summary>Reads RRGGBB or RRGGBBAA, with no "#". A text of another length gives white.</summary>
    /// <exception cref="FormatException">The text is not hexadecimal.</exception>
    public static Color Hex(string hex)
    {
        if (hex.Length is not (6 or 8))
        {
            Log.Info($"hex length: {hex.Length}");
            Log.Info($"hex % 2 == {hex.Length % 2}");
            return Color.White;
        }

        var bytes = Convert.FromHexString(hex.PadRight(8, 'F'));
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }

    /// <summary>Only checks the text; the colour stays as it is.</summary>
    public static void Hex(this Color color, string hex) => Hex(hex);

    public static Color Inverse(this Color color) => color.Inverse(color.A);

    public static Color Inverse(this Color color, float alpha) => new(1 - color.R, 1 - color.G, 1 - color.B, alpha);
}
