namespace Fendlewick.Content;

/// <summary>One tile as the game loads it: its meshes, in one or more variants, on a slab to run on.</summary>
internal sealed class TileModel
{
    // A little longer than the tile, so that no ray slips between two neighbours.
    private static readonly Vector3 Slab = new(12, 1, TileSite.HalfLength * 2 + 0.2f);

    private readonly Material[] materials;
    private readonly Mesh[][] variants;

    /// <param name="surfaces">What the layout paves its track with.</param>
    public TileModel(string path, Material[] surfaces, Action<TileSite> layOut, int variantCount = 1)
    {
        Path = path;
        Template = new Template(path[(path.LastIndexOf('/') + 1)..], Build);
        materials = [.. surfaces.Distinct(), TileSite.Breezy, Materials.Translucent];

        // Asking for one mesh lays out every variant and paints the surfaces, which leaves nothing to be made during a run.
        Lazy<Dictionary<Material, Shape>[]> shapes = new(() => [.. Enumerable.Range(0, variantCount).Select(variant =>
        {
            foreach (var surface in surfaces) _ = surface.Texture!.Pixels;
            var site = new TileSite(seed: path.Sum(letter => letter) * 7 + variant, variant);
            layOut(site);
            return site.Merge();
        })]);
        variants = [.. Enumerable.Range(0, variantCount).Select(variant =>
            Array.ConvertAll(materials, material => Shape.Mesh(material.Name, () => shapes.Value[variant][material])))];
    }

    public string Path { get; }
    public Template Template { get; }

    public Action<SceneObject, TileVariety>? Animate { get; init; }

    public void Prepare() => _ = variants[0][0].Data;

    private void Build(SceneObject root)
    {
        var ground = root.AddPart("Ground");
        ground.Layer = GamePlayer.WALKABLE_LAYER;
        ground.Add(new BoxCollider { Center = Vector3.Down * Slab.Y / 2, Size = Slab });

        MeshRenderer[] renderers =
            [.. variants[0].Zip(materials, (mesh, material) => root.AddPart(mesh.Name).Add(new MeshRenderer(mesh, material)))];
        if (variants.Length == 1) return;

        var variety = root.Add(new TileVariety(renderers, variants));
        Animate?.Invoke(root, variety);
    }
}
