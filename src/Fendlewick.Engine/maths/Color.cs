/*
 * Mixes colours as floats and converts them to and from packed integers. Pack and Unpack keep red
 * in the lowest byte, while Hex reads it from the third, so the two layouts are not
 * interchangeable. Construction does not clamp the channels.
 */
namespace Fendlewick.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>The colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float fraction)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(fraction));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four bytes R, G, B, A in memory order.</summary>
    public uint Pack()
    {
        // Clamping first keeps each channel within its byte, and adding 0.5 makes the truncating
        // casts round to nearest: 0.5 becomes 127.5, then 128.
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);
}
