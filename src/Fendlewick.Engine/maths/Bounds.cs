/*
 * Does box arithmetic on two corners, with points on the faces counted as inside. Nothing sorts
 * the corners, so Min must not exceed Max.
 */
namespace Fendlewick.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // The first three rows of the matrix are where the local axes land, so their absolute
        // values, scaled by the size, add up to the new extent. A cube of side 2 turned 45 degrees
        // about z becomes 2.83 wide and high.
        var size = Size;
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), reach);
    }
}
