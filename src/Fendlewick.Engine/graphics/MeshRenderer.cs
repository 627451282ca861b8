namespace Fendlewick.Engine;

/// <summary>Draws a mesh. All that share a mesh and an opaque material are drawn in one call.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Multiplies the colours of this one copy.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The distances from the camera between which it is drawn, so that a plainer mesh can take over far away.</summary>
    public (float Near, float Far) VisibleRange { get; init; } = (0, float.MaxValue);

    internal override void Draw(ViewBuilder view)
    {
        if (Mesh is null) return;
        var matrix = view.ToViewSpace(Transform.WorldMatrix);
        var distance = Vector3.Distance(matrix.Translation, view.Eye);
        if (distance >= VisibleRange.Near && distance < VisibleRange.Far) view.Add(Mesh, Material, matrix, Tint);
    }
}
