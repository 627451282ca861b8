namespace Fendlewick.Content;

/// <summary>Shows the variant that belongs to the tile's place on the track, so that neighbours never look alike.</summary>
internal sealed class TileVariety(MeshRenderer[] renderers, Mesh[][] variants) : Component
{
    // The pool moves a tile without telling it.
    protected override void OnAfterFrame()
    {
        var place = (int)MathF.Abs(MathF.Round(Transform.Position.Z / TileSite.Spacing));
        for (var i = 0; i < renderers.Length; i++) renderers[i].Mesh = variants[place % variants.Length][i];
    }
}
