namespace Fendlewick.Game;

/// <summary>Where a model's mesh and materials are to be loaded from.</summary>
public sealed class KLSmartMesh
{
    public SceneObject? obj;
    public string Name = "";
    public string? MeshPath;
    public List<KLSmartMaterial> Materials = [];

    public override string ToString() => string.IsNullOrEmpty(MeshPath) ? "Unset" : MeshPath;
}
