namespace Fendlewick.Engine;

/// <summary>A recipe for a scene object. Each copy is built whole before its first creation hook runs.</summary>
/// <param name="build">Adds components and children to the root that it is given.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    private bool isWidget;

    public string Name { get; } = name;

    /// <summary>A template whose root is a UI rectangle.</summary>
    public static Template Widget(string name, Action<UiRect> build) =>
        new(name, root => build((UiRect)root.Transform)) { isWidget = true };

    /// <summary>Makes a copy, posed relative to its parent as the template has it.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Make(parent, _ => { });

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Make(parent, root => (root.Transform.Position, root.Transform.Rotation) = (position, rotation));

    /// <summary>The meshes that a copy would draw.</summary>
    public List<Mesh> ListMeshes() => [.. ListRenderers().Select(renderer => renderer.Mesh).OfType<Mesh>()];

    /// <summary>The textures that a new copy would show.</summary>
    public List<Texture> ListTextures() => [.. ListRenderers().Select(renderer => renderer.Material.Texture).OfType<Texture>()];

    public override string ToString() => Name;

    private List<MeshRenderer> ListRenderers()
    {
        var sample = Make(null, root => root.SetActive(false));
        sample.Destroy();
        return sample.GetAllInChildren<MeshRenderer>(includeInactive: true);
    }

    private SceneObject Make(Transform? parent, Action<SceneObject> finish)
    {
        var root = isWidget ? UiRect.Create(Name, parent).SceneObject : new SceneObject(Name, parent);
        Lifecycle.BuildWhole(() =>
        {
            build(root);
            finish(root);
        });
        return root;
    }
}
