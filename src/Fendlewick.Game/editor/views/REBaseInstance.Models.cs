namespace Fendlewick.Game;

// Making and destroying the views' models, which are the game's own.
public abstract partial class REBaseInstance
{
    /// <summary>Null when there is no such template.</summary>
    protected static SceneObject? LoadModel(string path, bool alpha = false, bool semi = false)
    {
        if (Assets.Load<Template>(path)?.Instantiate() is not { } model) return null;

        // What a model does in a run, from humming to flapping about, is only in the way here.
        foreach (var component in model.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is not (Renderer or Collider)) component.Enabled = false;
        }
        REMaterialManager.Instance.SetAllChildRenderersBasic(model, alpha, semi);
        return model;
    }

    protected static void DestroyModel(ref SceneObject? model)
    {
        // Destruction waits for the end of the frame, by when the model would have been drawn once more.
        if (model.Exists()) model.SetActive(false);
        model?.Destroy();
        model = null;
    }

    protected static void Hang(SceneObject? model, Transform? parent) => model?.Transform.SetParent(parent, keepWorldPose: false);

    /// <summary>Discards the view that shows a child which its data has lost.</summary>
    protected static bool Drop<T>(List<T> views, Predicate<T> showsChild) where T : REBaseInstance
    {
        var view = views.Find(showsChild);
        view?.Discard();
        return view is not null && views.Remove(view);
    }

    /// <summary>A model that a click on selects this view. Its triangles become the view's count.</summary>
    protected SceneObject? LoadSelectableModel(string path, bool alpha = false)
    {
        if (LoadModel(path, alpha) is not { } model) return null;

        REUtility.ApplyMeshCollidersToSceneObject(model);
        REUtility.ApplyMouseSelectorsToSceneObject(model, this);
        _PolyCount = REUtility.CalculateObjectTriangleCount(model);
        return model;
    }

    protected Transform? TransformOf(SceneObject? model)
    {
        if (model.Exists()) return model.Transform;

        Log.Info($"Bad Transform for {GetType().Name}[{GetHashCode()}]");
        return null;
    }
}
