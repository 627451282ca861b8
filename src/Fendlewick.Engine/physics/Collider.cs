namespace Fendlewick.Engine;

/// <summary>A shape that queries can find while it is enabled and its object active. It follows its transform at once.</summary>
public abstract class Collider : Component
{
    private Bounds bounds;
    private Matrix4x4 worldToLocal;
    private int transformVersion;

    /// <summary>Other colliders that come to overlap a trigger are reported to the components of both.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The axis-aligned box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Casts a ray, whose direction has length 1, against this collider alone.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        Follow();
        // The local direction keeps the transform's scale, so distances along it stay in world units.
        var local = new Ray(Vector3.Transform(ray.Origin, worldToLocal), Vector3.TransformNormal(ray.Direction, worldToLocal));
        if (!Intersect(local, out var distance, out var normal) || distance > maxDistance) return false;

        var worldNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(worldToLocal)).Normalized;
        hit = new RayHit(this, ray.At(distance), worldNormal, distance);
        return true;
    }

    internal bool Overlaps(Bounds box) => Bounds.Overlaps(box) && Touches(box.Transformed(worldToLocal));

    protected sealed override void OnActivate() => Physics.Add(this);

    protected sealed override void OnDeactivate() => Physics.Remove(this);

    private protected abstract bool Intersect(Ray local, out float distance, out Vector3 normal);

    private protected abstract bool Touches(Bounds localBox);

    private protected void ShapeChanged() => transformVersion = 0;

    private void Follow()
    {
        if (transformVersion == Transform.Version) return;
        bounds = LocalBounds.Transformed(Transform.WorldMatrix);
        Matrix4x4.Invert(Transform.WorldMatrix, out worldToLocal);
        transformVersion = Transform.Version;
    }
}
