namespace Fendlewick.Game;

// Readying a model for the workspace: picking, counting and measuring.
public static partial class REUtility
{
    public static void ApplyMeshCollidersToSceneObject(SceneObject? model) =>
        Prepare(model, nameof(ApplyMeshCollidersToSceneObject), root =>
        {
            foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
            {
                var part = renderer.SceneObject;
                if (renderer.Mesh is { } mesh && part.Get<MeshCollider>() is null) part.Add(new MeshCollider(mesh));
            }
        });

    public static void ApplyMouseSelectorsToSceneObject(SceneObject? model, REBaseInstance view) =>
        Prepare(model, nameof(ApplyMouseSelectorsToSceneObject), root =>
        {
            foreach (var part in root.GetAllInChildren<Collider>().Select(collider => collider.SceneObject))
            {
                if (part.Get<RESelectableObject>() is null) part.Add(new RESelectableObject { REObject = view });
            }
        });

    /// <summary>The limits are for six tiles of track, so what is only drawn close to the camera is not counted.</summary>
    public static int CalculateObjectTriangleCount(SceneObject model) => model.GetAllInChildren<MeshRenderer>()
        .Where(part => part.VisibleRange.Far == float.MaxValue).Sum(part => part.Mesh?.TriangleCount ?? 0);

    /// <summary>The box around the model's colliders and the world's origin.</summary>
    public static void CalculateColliderBounds(SceneObject model, out Vector3 min, out Vector3 max) =>
        (min, max) = model.GetAllInChildren<Collider>()
            .Aggregate(default(Bounds), (all, collider) => all.Including(collider.Bounds.Min).Including(collider.Bounds.Max));

    private static void Prepare(SceneObject? model, string routine, Action<SceneObject> prepare)
    {
        try
        {
            if (model.Exists()) prepare(model);
            else Log.Info($"NullRef: {routine}");
        }
        catch (Exception)
        {
            Log.Info($"Exception: {routine}");
        }
    }
}
