namespace Fendlewick.Engine;

/// <summary>Where a ray met a collider. A miss is the default value: no collider, distance 0.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform? Transform => Collider?.Transform;
    public SceneObject? SceneObject => Collider?.SceneObject;
}
