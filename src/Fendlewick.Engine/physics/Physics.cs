/*
 * Keeps the active colliders, which register themselves through Add and Remove, and answers ray
 * and box queries by a linear scan. Triggers sit in both lists, so queries find them too. Contacts
 * remembers which pairs already overlap, so that DispatchTriggers reports only new ones.
 * DispatchClick sends a left press to the nearest collider under the pointer.
 */
namespace Fendlewick.Engine;

/// <summary>Queries against the live colliders. Nothing is simulated. A mask has bit n set to include layer n.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    private const float Far = 10_000;

    private static readonly List<Collider> Colliders = [];
    private static readonly List<Collider> Triggers = [];
    private static readonly HashSet<(Collider Trigger, Collider Other)> Contacts = [];

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Far, int mask = AllLayers)
    {
        hit = default;
        var ray = new Ray(origin, direction.Normalized);
        // A box around the whole ray segment turns away distant colliders before the exact test.
        var reach = new Bounds(origin, origin).Including(ray.At(maxDistance));
        foreach (var collider in Colliders)
        {
            if (!IsIn(collider, mask) || !collider.Bounds.Overlaps(reach)) continue;
            // Each hit shortens the reach, so a later collider replaces it only at an equal or
            // lesser distance.
            if (collider.Raycast(ray, maxDistance, out var nearer)) (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = Far, int mask = AllLayers)
    {
        // The ray is used as given, so its direction must already have length 1. A collider adds
        // at most one hit.
        List<RayHit> hits = [];
        foreach (var collider in Colliders)
        {
            if (IsIn(collider, mask) && collider.Raycast(ray, maxDistance, out var hit)) hits.Add(hit);
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Whether any collider touches the small axis-aligned box.</summary>
    public static bool CheckBox(Vector3 center, Vector3 halfSize, int mask = AllLayers)
    {
        var box = new Bounds(center - halfSize, center + halfSize);
        foreach (var collider in Colliders)
        {
            if (IsIn(collider, mask) && collider.Overlaps(box)) return true;
        }
        return false;
    }

    internal static void Reset()
    {
        Colliders.Clear();
        Triggers.Clear();
        Contacts.Clear();
    }

    internal static void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider.IsTrigger) Triggers.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Triggers.Remove(collider);
    }

    internal static void DispatchClick()
    {
        if (!Input.WentDown(MouseButton.Left) || Camera.Main is not { } camera) return;
        var ray = camera.ScreenToRay(Input.MousePosition);
        if (!Raycast(ray.Origin, ray.Direction, out var hit, camera.Far)) return;
        foreach (var component in LiveComponents(hit.Collider!)) component.Call(Hook.Clicked);
    }

    internal static void DispatchTriggers()
    {
        // Ended pairs go first, so that a collider which left and came back is reported again.
        Contacts.RemoveWhere(pair => !pair.Trigger.IsLive || !pair.Other.IsLive || !pair.Trigger.Overlaps(pair.Other.Bounds));
        // Indexed, since a handler may add or remove colliders, which would make a foreach throw.
        for (var t = 0; t < Triggers.Count; t++)
        {
            var trigger = Triggers[t];
            for (var c = 0; c < Colliders.Count; c++)
            {
                var other = Colliders[c];
                // Contacts.Add comes last because it records the pair; it returns false for one
                // already in contact.
                if (other.IsTrigger || !trigger.Overlaps(other.Bounds) || !Contacts.Add((trigger, other))) continue;
                foreach (var component in LiveComponents(trigger)) component.CallTriggerEntered(other);
                foreach (var component in LiveComponents(other)) component.CallTriggerEntered(trigger);
            }
        }
    }

    /// <summary>
    /// The copy lets a hook change the object's components while the caller loops.
    /// </summary>
    private static Component[] LiveComponents(Collider collider) =>
        [.. collider.SceneObject.Components.Where(component => component.IsLive)];

    /// <summary>
    /// The shift binds before the &amp;, so mask 5 takes layers 0 and 2. AllLayers has all bits set
    /// and stays so when shifted, so it takes every layer.
    /// </summary>
    private static bool IsIn(Collider collider, int mask) => (mask >> collider.SceneObject.Layer & 1) != 0;
}
