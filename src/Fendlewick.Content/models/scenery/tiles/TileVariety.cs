namespace Fendlewick.Content;

/// <summary>Shows the variant that belongs to the tile's place on the track, so that neighbours never look alike.</summary>
internal sealed class TileVariety(MeshRenderer[] renderers, Mesh[][] variants) : Component
{
    private readonly List<(int Variant, SceneObject Part)> extras = [];

    public void ShowOnlyIn(int variant, SceneObject part)
    {
        extras.Add((variant, part));
        part.SetActive(false);
    }

    // The pool moves a tile without telling it.
    protected override void OnAfterFrame()
    {
        var shown = (int)MathF.Abs(MathF.Round(Transform.Position.Z / TileSite.Spacing)) % variants.Length;
        for (var i = 0; i < renderers.Length; i++) renderers[i].Mesh = variants[shown][i];
        foreach (var (variant, part) in extras) part.SetActive(variant == shown);
    }
}
