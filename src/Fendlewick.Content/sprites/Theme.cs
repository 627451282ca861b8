namespace Fendlewick.Content;

/// <summary>The colours of the UI, as the sprites are drawn in them.</summary>
public static class Theme
{
    public static Color Cream { get; } = Color.Hex(0xFFF6E5);
    public static Color Ink { get; } = Color.Hex(0x3D2B56);
    public static Color Gold { get; } = Color.Hex(0xFFCF33);
    public static Color Violet { get; } = Color.Hex(0x9A5CF0);
    public static Color Pink { get; } = Color.Hex(0xFF7EB6);

    // Green goes ahead, orange buys, red closes, and blue does the rest.
    public static Color Green { get; } = Color.Hex(0x5CC85C);
    public static Color Orange { get; } = Color.Hex(0xFF9F1C);
    public static Color Red { get; } = Color.Hex(0xF2545B);
    public static Color Blue { get; } = Color.Hex(0x3FA7F5);

    // The buttons' lips, and dark enough for text on cream.
    public static Color DarkGreen { get; } = Color.Hex(0x2F9145);
    public static Color DarkOrange { get; } = Color.Hex(0xD2650F);
    public static Color DarkRed { get; } = Color.Hex(0xB22E48);
    public static Color DarkBlue { get; } = Color.Hex(0x2370C4);

    /// <summary>For text of less weight than the rest.</summary>
    public static Color SoftInk { get; } = Color.Hex(0x7A6896);

    /// <summary>The floor of a well in a cream panel.</summary>
    public static Color Sand { get; } = Color.Hex(0xF2E1C4);

    /// <summary>Laid over the world behind a dialog.</summary>
    public static Color Shade { get; } = Color.Hex(0x2B1D40, 0.66f);
}
