namespace Fendlewick.Content;

/// <summary>The surfaces of the track. Each is a picture as wide as the three lanes, which repeats along them.</summary>
internal static class Paving
{
    private const float Width = TileSite.TrackEdge * 2, Repeat = 4;

    // The track is seen at a slant, so it needs fewer pixels along it than across.
    private const int PixelsAcross = 768, PixelsAlong = 384;
    private const float EdgeSoftness = 0.012f;

    private static readonly Color Worn = Color.White, Unworn = new(0.9f, 0.9f, 0.93f);

    private static readonly Masonry
        Slabs = new(6, 4, Rounding: 0.07f, Gap: 0.008f, Color.Hex(0x7887A8), Color.Hex(0x808FB0), Color.Hex(0x687596)),
        Setts = new(15, 12, Rounding: 0.1f, Gap: 0.012f, Color.Hex(0xCFA680), Color.Hex(0xE0BD98), Color.Hex(0xB38C70)),
        Boards = new(3, 10, Rounding: 0.05f, Gap: 0.014f, Color.Hex(0xC39464), Color.Hex(0xDBB080), Color.Hex(0x94684C), Bond: 0);

    public static Material Asphalt { get; } = Surface("Asphalt", point =>
        Specks(point, Stones(point, Slabs), columns: 18, size: 0.022f, Color.Hex(0x8E9CBB), Color.Hex(0x6C7A9B)));

    public static Material Cobbles { get; } = Surface("Cobbles", point => Stones(point, Setts));

    public static Material Sand { get; } = Surface("Sand", point =>
    {
        var drifts = Specks(point, Color.Hex(0xF2D8A4), columns: 5, size: 0.3f, Color.Hex(0xF6E0B2), Color.Hex(0xEDD09A));
        var grit = Specks(point, drifts, columns: 23, size: 0.018f, Color.Hex(0xFCEDCB), Color.Hex(0xDFBD86));
        var sand = Specks(point, grit, columns: 8, size: 0.05f, Color.Hex(0xFBEBC8), Color.Hex(0xE2C18C));

        // Grass creeps out from the ridges between the lanes, which no feet wear down.
        var offRidge = MathF.Abs(MathF.IEEERemainder(point.X, TileSite.LaneWidth));
        var ragged = offRidge - 0.13f + MathF.Sin(point.Y * MathF.Tau * 1.75f + point.X * 5) * 0.02f
            + MathF.Sin(point.Y * MathF.Tau) * 0.02f;
        return Color.Lerp(sand, Color.Hex(0xCBDC84), Inside(ragged));
    });

    public static Material Planks { get; } = Surface("Planks", point =>
    {
        var (plank, within) = Cell(point, Boards.Columns, Boards.Rows);
        var grain = MathF.Sin(within.Y * 52 + MathF.Sin(within.X * 3.5f + Noise(plank, 4) * 30) * 2.4f);
        var wood = Color.Lerp(Stones(point, Boards), Color.Hex(0xAD7E55), (grain - 0.6f) * 0.6f);
        var nail = (Vector2.Abs(within) - new Vector2(0.65f, 0.09f)).Length() - 0.018f;
        return Leaves(point, Color.Lerp(wood, Boards.Joint, Inside(nail)));
    });

    /// <summary>The three lanes, each worn lighter down its middle.</summary>
    public static Shape Track(Stretch stretch) => Shape
        .Repeat(6, half => stretch.Band((half - 3) * TileSite.LaneWidth / 2, (half - 2) * TileSite.LaneWidth / 2))
        .Paint(point => MathF.Abs(MathF.IEEERemainder(point.X, TileSite.LaneWidth)) < 0.1f ? Worn : Unworn)
        .Mapped(point => new Vector2(point.X / Width + 0.5f, point.Z / Repeat));

    private static Material Surface(string name, Func<Vector2, Color> paint) => new()
    {
        Name = name,
        Texture = Texture
            .Paint(PixelsAcross, PixelsAlong, (x, y) => paint(new Vector2(x * Width / PixelsAcross, y * Repeat / PixelsAlong)))
            .ForModels(repeats: true),
    };

    private static Color Stones(Vector2 point, Masonry masonry)
    {
        var (columns, rows, rounding, gap, dark, light, joint, bond) = masonry;
        var size = new Vector2(Width / columns, Repeat / rows);
        var (stone, within) = Cell(point with { X = point.X + (int)(point.Y / size.Y) % 2 * bond * size.X }, columns, rows);
        var corner = Vector2.Abs(within) - size / 2 + new Vector2(rounding + gap);
        var outside = Vector2.Max(corner, Vector2.Zero).Length() - rounding;

        // A darker near edge and a lighter far one make the stone look domed.
        var face = Color.Lerp(dark, light, Noise(stone, 0));
        var rim = Maths.InverseLerp(-0.05f, -0.015f, outside) * MathF.Abs(within.Y) / size.Y;
        var domed = within.Y < 0 ? Color.Lerp(face, joint, rim) : Color.Lerp(face, Color.White, rim * 0.3f);
        return Color.Lerp(joint, domed, Inside(outside));
    }

    private static Color Specks(Vector2 point, Color ground, int columns, float size, Color light, Color dark)
    {
        var (cell, within) = Cell(point, columns, columns);
        var room = Repeat / columns - size * 2;
        var centre = new Vector2(Noise(cell, 1) - 0.5f, Noise(cell, 2) - 0.5f) * room;
        var outside = Vector2.Distance(within, centre) - size * (Noise(cell, 3) * 1.2f - 0.2f);
        return Color.Lerp(ground, Noise(cell, 5) < 0.5f ? light : dark, Inside(outside));
    }

    /// <summary>They gather along the edges and between the lanes, where no feet sweep them away.</summary>
    private static Color Leaves(Vector2 point, Color ground)
    {
        const int Columns = 18, Rows = 13;
        var (cell, within) = Cell(point, Columns, Rows);
        var offLane = MathF.Abs(MathF.IEEERemainder(point.X - within.X - Width / 2, TileSite.LaneWidth));
        if (Noise(cell, 1) > offLane * offLane * 0.9f) return ground;

        // A leaf is where two discs overlap, and folds along its middle.
        var onLeaf = Vector2.Transform(within, Matrix3x2.CreateRotation(Noise(cell, 2) * MathF.Tau));
        var outside = new Vector2(MathF.Abs(onLeaf.X) + 0.075f, onLeaf.Y).Length() - 0.105f - Noise(cell, 3) * 0.025f;
        var color = AutumnLake.Leaves[(int)(Noise(cell, 5) * 2.99f)];
        return Color.Lerp(ground, onLeaf.X > 0 ? color : color.Lighter(0.2f), Inside(outside) * 0.85f);
    }

    /// <summary>The number of the grid's cell that holds the point, and the point measured from that cell's centre.</summary>
    private static (int Number, Vector2 Within) Cell(Vector2 point, int columns, int rows)
    {
        var size = new Vector2(Width / columns, Repeat / rows);
        var (column, row) = ((int)(point.X / size.X), (int)(point.Y / size.Y));
        return (row * columns + column % columns, point - new Vector2(column + 0.5f, row + 0.5f) * size);
    }

    private static float Inside(float distance) => Maths.Clamp01(0.5f - distance / EdgeSoftness);

    private static float Noise(int cell, int channel)
    {
        var bits = (uint)(cell * 8 + channel + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return (bits ^ bits >> 13) % 1024 / 1023f;
    }

    /// <param name="Bond">How far every other row is shifted, in stones.</param>
    private sealed record Masonry(
        int Columns, int Rows, float Rounding, float Gap, Color Dark, Color Light, Color Joint, float Bond = 0.5f);
}
