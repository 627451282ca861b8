namespace Fendlewick.Game;

/// <summary>For pooled templates: keeps what a user of the copy would otherwise look up.</summary>
public sealed class PooledObject : Component
{
    public Template? template;
    public bool Active;
    public bool DisableRenderers;
    public MeshRenderer[] Renderers = [];
    public SceneObject? sceneObjCached;
    public Transform? transformCached;

    protected override void OnCreate()
    {
        if (transformCached is null) (sceneObjCached, transformCached) = (SceneObject, Transform);
        Renderers = [.. SceneObject.GetAllInChildren<MeshRenderer>()];
    }
}
