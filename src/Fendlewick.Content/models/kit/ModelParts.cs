namespace Fendlewick.Content;

public static class ModelParts
{
    /// <summary>Adds a child that draws the mesh, if one is given. A clip turns it about the given point of its parent.</summary>
    public static SceneObject AddPart(
        this SceneObject parent, string name, Mesh? mesh = null, Material? material = null, Vector3 at = default)
    {
        var part = new SceneObject(name, parent.Transform);
        part.Transform.LocalPosition = at;
        if (mesh is not null) part.Add(new MeshRenderer(mesh, material));
        return part;
    }
}
