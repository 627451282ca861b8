namespace Fendlewick.Content;

/// <summary>One tile as the game loads it: its meshes, in one or more variants, on a slab to run on.</summary>
internal sealed class TileModel
{
    private const int GroundLayer = 14;

    private readonly Lazy<TilePart[][]> variants;

    public TileModel(string path, Action<TileSite> layOut, int variants = 1)
    {
        Path = path;
        Template = new Template(path[(path.LastIndexOf('/') + 1)..], Build);

        // The variants are made together, so that loading a tile leaves nothing to be made during a run.
        this.variants = new(() => [.. Enumerable.Range(0, variants).Select(variant =>
        {
            var site = new TileSite(seed: path.Sum(letter => letter) * 7 + variant, variant);
            layOut(site);
            return site.Finish();
        })]);
    }

    public string Path { get; }
    public Template Template { get; }

    private void Build(SceneObject root)
    {
        var ground = root.AddPart("Ground");
        ground.Layer = GroundLayer;
        ground.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(12, 1, TileSite.HalfLength * 2 + 0.2f) });

        MeshRenderer[] renderers =
            [.. variants.Value[0].Select(part => root.AddPart(part.Mesh.Name).Add(new MeshRenderer(part.Mesh, part.Material)))];
        if (variants.Value.Length > 1) root.Add(new TileVariety(renderers, variants.Value));
    }
}
