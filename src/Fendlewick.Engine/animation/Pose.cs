/*
 * Describes an immutable departure from rest that ClipPlayer combines with a part's rest
 * placement; the chaining methods return changed copies.
 */
namespace Fendlewick.Engine;

/// <summary>How far a part is from its rest: moved, turned (Euler degrees) and scaled.</summary>
public readonly record struct Pose(Vector3 Offset, Vector3 Turn, Vector3 Scale)
{
    /// <summary>
    /// Scale must be one here, since a default Pose has scale zero and would collapse the part.
    /// </summary>
    public static Pose Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public Pose Moved(float x, float y, float z) => this with { Offset = Offset + new Vector3(x, y, z) };

    public Pose Turned(float x, float y, float z) => this with { Turn = Turn + new Vector3(x, y, z) };

    /// <summary>
    /// Multiplies where the others add: doubling twice gives four.
    /// </summary>
    public Pose Scaled(float x, float y, float z) => this with { Scale = Scale * new Vector3(x, y, z) };

    public static Pose Lerp(Pose from, Pose to, float fraction) => new(
        Maths.Lerp(from.Offset, to.Offset, fraction),
        Maths.Lerp(from.Turn, to.Turn, fraction),
        Maths.Lerp(from.Scale, to.Scale, fraction));
}
