namespace Fendlewick.Game;

/// <summary>The plain materials that the workspace draws textured models with, one of each kind for each texture.</summary>
public sealed class REMaterialManager
{
    private const float GhostOpacity = 0.45f;

    private readonly Dictionary<Texture, Material> m_MaterialList = [];
    private readonly Dictionary<Texture, Material> m_SemiAlphaMaterialList = [];
    private readonly Dictionary<Texture, Material> m_AlphaMaterialList = [];

    public static REMaterialManager Instance => field ??= new REMaterialManager();

    public Material? GetBasicMaterial(Texture? tex) => Get(m_MaterialList, tex, Blend.Opaque, 1);

    public Material? GetSemiAlphaMaterial(Texture? tex) => Get(m_SemiAlphaMaterialList, tex, Blend.Alpha, GhostOpacity);

    public Material? GetBasicAlphaMaterial(Texture? tex) => Get(m_AlphaMaterialList, tex, Blend.Alpha, 1);

    /// <summary>
    /// A part without a texture is painted in its vertices, and keeps its material unless it is to be seen through.
    /// </summary>
    public void SetAllChildRenderersBasic(SceneObject obj, bool alpha = false, bool semi = false)
    {
        foreach (var part in obj.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var texture = part.Material.Texture;
            var replacement = !alpha ? GetBasicMaterial(texture)
                : semi ? GetSemiAlphaMaterial(texture ?? Texture.White)
                : GetBasicAlphaMaterial(texture);
            part.Material = replacement ?? part.Material;
        }
    }

    private static Material? Get(Dictionary<Texture, Material> cache, Texture? texture, Blend blend, float opacity)
    {
        if (texture is null) return null;

        var tint = Color.White.WithAlpha(opacity);
        return cache.GetValueOrDefault(texture)
            ?? (cache[texture] = new Material { Texture = texture, Blend = blend, Color = tint, Glow = 1 });
    }
}
