/*
 * Answers whether a position lies in a no-jump sphere by asking each zone in a shared static list,
 * which zones join on their first frame and leave when destroyed.
 */
namespace Fendlewick.Game;

/// <summary>A sphere in which the runner may not jump.</summary>
public sealed partial class NoJumpZone : Component
{
    private static readonly List<NoJumpZone> _JumpZones = [];

    public float Radius = 1;

    public static bool IsInNoJumpZone(Vector3 position)
    {
        foreach (var zone in _JumpZones)
        {
            if (zone.IsVectorInZone(position)) return true;
        }
        return false;
    }

    /// <summary>
    /// Squared lengths avoid a square root. A point exactly Radius away is outside, and an inactive
    /// zone stays listed but blocks nothing.
    /// </summary>
    public bool IsVectorInZone(Vector3 position) =>
        SceneObject.IsActiveInScene && Vector3.DistanceSquared(Transform.Position, position) < Radius * Radius;

    protected override void OnFirstFrame() => _JumpZones.Add(this);

    protected override void OnDestroy() => _JumpZones.Remove(this);
}
