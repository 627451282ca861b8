/*
 * Shares textures between materials through a static cache keyed by path, whose entries count
 * their users. Load fills the material's empty texture slots from the cache and raises the counts.
 * Unload clears the slots and lowers the counts again.
 */
namespace Fendlewick.Game;

/// <summary>A material whose textures are loaded on demand, through a cache that counts their users.</summary>
public sealed class KLSmartMaterial
{
    public const string LightmapName = "_LightMap";

    public static bool UsingLightmaps = true;

    private static readonly Dictionary<string, SmartTexture> m_CachedTextures = [];

    public Material? Mat;
    public string TexturePath = "";
    public string LightmapTexturePath = "";
    public string MatPath = "";
    public int RefCount;

    public static Texture? LoadTextureFromString(string path)
    {
        // An entry is stored even when its texture could not be loaded, so later calls for the
        // path get null without another attempt while the entry stays.
        if (!m_CachedTextures.TryGetValue(path, out var entry)) m_CachedTextures[path] = entry = LoadNewTextureFromRes(path);
        entry.RefCount++;
        return entry.Tex;
    }

    public static SmartTexture LoadNewTextureFromRes(string path)
    {
        var entry = new SmartTexture { Tex = Assets.Load<Texture>(path) };
        if (entry.Tex is null) Log.Error("KLSmartMaterial: Problem loading texture from path: " + path);
        return entry;
    }

    public static void RemoveTextureByString(string path)
    {
        // After two loads the first removal leaves a count of 1 and keeps the entry; the second
        // reaches 0 and drops it. An unknown path is ignored.
        if (m_CachedTextures.TryGetValue(path, out var entry) && --entry.RefCount <= 0) m_CachedTextures.Remove(path);
    }

    public void Load()
    {
        if (Mat is null) return;
        // The right side runs only when the slot is empty, so loading twice does not count this
        // material twice.
        Mat.Texture ??= LoadTextureFromString(TexturePath);
        if (UsingLightmaps && LightmapTexturePath.Length > 0 && Mat.GetTexture(LightmapName) is null)
        {
            Mat.SetTexture(LightmapName, LoadTextureFromString(LightmapTexturePath));
        }
    }

    public void Unload()
    {
        if (Mat is null)
        {
            Log.Error("Problem Unloading texture: " + TexturePath);
            return;
        }

        RemoveTextureByString(TexturePath);
        Mat.Texture = null;
        if (LightmapTexturePath.Length == 0) return;
        Mat.SetTexture(LightmapName, null);
        RemoveTextureByString(LightmapTexturePath);
    }

    public sealed class SmartTexture
    {
        public Texture? Tex;
        public int RefCount;
    }
}
