/*
 * Shapes a right ear from a few measures. Make lathes an outer leaf and a smaller lining, and
 * paints them while they still stand straight, because the tip's colour goes by height along the
 * unbent ear. It then puts both through Curl, so that they bend together. A Splay over 90 marks a
 * lop ear, which changes the root, the paint and the bend. The lean is not in the shape:
 * LopkinModel turns the finished part by Splay.
 */
namespace Fendlewick.Content;

/// <summary>The cut of a lopkin's right ear; the left is its mirror image.</summary>
internal sealed record Ear(float Length, float Width)
{
    private static readonly Color Lining = Color.Hex(0xFF7EB6), PaleLining = Color.Hex(0xFFB3D2);

    /// <summary>Degrees outwards from upright.</summary>
    public float Splay { get; init; } = 12;

    /// <summary>Degrees by which its upper half curls forwards.</summary>
    public float Fold { get; init; } = 8;

    public Color? Tip { get; init; }

    /// <summary>Where it grows, from the middle of the head.</summary>
    public Vector3 Root =>
        IsLop ? new Vector3(0.115f, 0.125f, -0.01f) : new Vector3(0.056f + Splay * 0.0011f, 0.125f - Splay * 0.0006f, -0.01f);

    /// <summary>
    /// A lop ear must have a Tip, because Make then reads its value with no fallback to the fur.
    /// </summary>
    private bool IsLop => Splay > 90;

    public static Ear Lop(Color color) => new(0.33f, 0.068f) { Splay = 146, Fold = 0, Tip = color };

    public Shape Make(Figure figure)
    {
        var fur = figure.Lopkin.Fur;
        var leaf = Leaf(figure.Sides(6), rings: figure.Sides(Fold > 90 ? 18 : 14) / 2);
        var outside = leaf.Paint(point => IsLop ? Tip!.Value : Color.Lerp(fur, Tip ?? fur, (point.Y / Length - 0.66f) * 7));
        var lining = Leaf(figure.Sides(6), figure.Sides(Fold > 90 ? 9 : 6))
            .Without(Vector3.Back, within: 0.3f).Paint(PaleLining, Lining)
            .Scaled(0.6f, 0.76f, 0.6f).At(0, Length * 0.12f, Width * 0.34f);
        return outside.Bent(Curl).Smoothed().Inked(Figure.Line) + lining.Bent(Curl).Smoothed();
    }

    private Shape Leaf(int sides, int rings)
    {
        var profile = Outlines.Arc(1, -70, 90, rings)
            .Select(way => (Math.Max(way.X, 0) * Width * (1 + 0.26f * way.Y), (way.Y + 0.9f) / 1.9f * Length));
        return Shapes.Lathe([.. profile], sides, crease: 180).Scaled(1, 1, 0.52f);
    }

    private Vector3 Curl(Vector3 point)
    {
        if (IsLop) return point with { X = point.X - 0.035f * MathF.Sin(point.Y / Length * MathF.PI) };

        var start = Length * 0.5f;
        if (point.Y <= start) return point;
        // Spreads Fold over 36% of the length: an ear 0.33 long with a Fold of 70 gets 0.119 /
        // 1.22, a radius of about 0.097. A negative Fold makes the radius negative, which curls
        // the ear backwards. An upright ear needs a Fold other than 0, or the sums below give NaN.
        var radius = Length * 0.36f / (Fold * Maths.DegreesToRadians);
        var bent = Math.Min(point.Y - start, Length * 0.36f);
        var beyond = point.Y - start - bent;
        var (sin, cos) = MathF.SinCos(bent / radius);
        var reach = radius - point.Z;
        return new Vector3(point.X, start + reach * sin + beyond * cos, radius - reach * cos + beyond * sin);
    }
}
