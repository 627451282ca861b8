/*
 * Tests rays and boxes that the base class has already carried into local space. Changing the
 * centre or size calls ShapeChanged, so that the base class rebuilds its cached world bounds on
 * next use.
 */
namespace Fendlewick.Engine;

/// <summary>A box that turns and scales with its object. A ray that starts inside it does not hit it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    private protected override bool Touches(Bounds localBox) => LocalBounds.Overlaps(localBox);

    private protected override bool Intersect(Ray local, out float distance, out Vector3 normal)
    {
        var box = LocalBounds;
        var exit = float.MaxValue;
        (distance, normal) = (float.MinValue, Vector3.Zero);

        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (local.Origin[axis], local.Direction[axis]);
            // A ray parallel to this pair of faces misses if it starts outside them; otherwise
            // they set no limit, and the division is avoided.
            if (MathF.Abs(direction) < 1e-9f)
            {
                if (origin < box.Min[axis] || origin > box.Max[axis]) return false;
                continue;
            }

            var (toMin, toMax) = ((box.Min[axis] - origin) / direction, (box.Max[axis] - origin) / direction);
            exit = Math.Min(exit, Math.Max(toMin, toMax));
            if (Math.Min(toMin, toMax) > distance)
            {
                distance = Math.Min(toMin, toMax);
                normal = Vector3.Zero.WithElement(axis, direction > 0 ? -1 : 1);
            }
        }
        // The ray is inside from its last entry to its first exit. For a unit box at the origin, a
        // ray from z = -2 along +z gets 1.5 and 2.5, a hit; one from the centre gets an entry of
        // -0.5, a miss.
        return distance >= 0 && distance <= exit;
    }
}
