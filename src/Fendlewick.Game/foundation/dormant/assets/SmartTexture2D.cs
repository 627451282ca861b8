namespace Fendlewick.Game;

/// <summary>A texture that is loaded on first use. At the lowest quality any half-size "-sd" twin stands in.</summary>
public sealed class SmartTexture2D(string path = "")
{
    public string m_TexturePath = path;

    /// <summary>How much larger than its pixels the texture should be drawn.</summary>
    public float SizeMultiplier = 1;

    private Texture? m_BaseTex;

    /// <summary>Loads less unloads.</summary>
    public static int m_LoadedTextures { get; private set; }

    public Texture? Texture
    {
        get
        {
            if (m_BaseTex is null) LoadTexture();
            return m_BaseTex;
        }
    }

    public void LoadTexture()
    {
        var small = Application.Device.QualityLevel == 0 ? Assets.Load<Texture>(m_TexturePath + "-sd") : null;
        if (small is not null) SizeMultiplier = 2;
        m_BaseTex = small ?? Assets.Load<Texture>(m_TexturePath);
        m_LoadedTextures++;
    }

    public void Unload()
    {
        if (m_BaseTex is null) return;
        m_LoadedTextures--;
        m_BaseTex = null;
        Assets.ReleaseUnused();
    }
}
