namespace Fendlewick.Game;

/// <summary>Slides a renderer's texture along its second axis.</summary>
public sealed class ScrollTexture : Component
{
    public float scrollSpeed = 50;
    public MeshRenderer meshRenderer = null!;

    private float offset;

    // Other renderers may share the material.
    protected override void OnCreate() => meshRenderer.Material = new Material().CopyFrom(meshRenderer.Material);

    protected override void OnFrame()
    {
        offset = (offset + Time.DeltaTime * scrollSpeed) % 1;
        meshRenderer.Material.TextureOffset = new Vector2(0, offset);
    }
}
