/*
 * Walks the triangles one by one in the mesh's local space, so the cost of a query grows with
 * their number. The base class brings the ray in, and turns the unscaled face vector returned here
 * into a world normal of length 1.
 */
namespace Fendlewick.Engine;

/// <summary>The triangles of a small mesh, hit from the front only.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    // Keeps a ray from slipping through the edge that two triangles share.
    private const float EdgeSlack = 1e-5f;

    public Mesh Mesh { get; } = mesh;

    private protected override Bounds LocalBounds => Mesh.Data.Bounds;

    private protected override bool Touches(Bounds localBox)
    {
        for (var i = 0; i < Mesh.Data.TriangleCount; i++)
        {
            var (a, b, c) = Mesh.Data.Triangle(i);
            var normal = Vector3.Cross(b - a, c - a);
            // How far the box extends from its centre along the normal. Both sides of the
            // comparison carry the normal's length, so it needs no normalising.
            var reach = Vector3.Dot(Vector3.Abs(normal), localBox.Size / 2);
            var crossesPlane = MathF.Abs(Vector3.Dot(normal, localBox.Center - a)) <= reach;
            if (crossesPlane && new Bounds(a, a).Including(b).Including(c).Overlaps(localBox)) return true;
        }
        return false;
    }

    private protected override bool Intersect(Ray local, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MaxValue, Vector3.Zero);
        for (var i = 0; i < Mesh.Data.TriangleCount; i++)
        {
            var (a, b, c) = Mesh.Data.Triangle(i);
            var face = Vector3.Cross(b - a, c - a);
            var approach = -Vector3.Dot(local.Direction, face);
            // Drops triangles seen from behind or edge-on, and those without area, before anything
            // is divided by approach.
            if (approach <= 1e-9f) continue;

            var fromCorner = local.Origin - a;
            var sweep = Vector3.Cross(fromCorner, local.Direction);
            // The weights of corners b and c where the ray meets the plane. The point lies in the
            // triangle when neither is negative and their sum is at most 1.
            var u = Vector3.Dot(c - a, sweep) / approach;
            var v = -Vector3.Dot(b - a, sweep) / approach;
            var along = Vector3.Dot(fromCorner, face) / approach;
            if (u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack && along >= 0 && along < distance)
            {
                (distance, normal) = (along, face);
            }
        }
        return distance < float.MaxValue;
    }
}
