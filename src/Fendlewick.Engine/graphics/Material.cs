namespace Fendlewick.Engine;

/// <summary>How a mesh looks: its vertex colours times <see cref="Color"/> times <see cref="Texture"/>, lit and fogged.</summary>
public sealed class Material
{
    /// <summary>The named float that scales the whole material's opacity.</summary>
    public const string AlphaName = "_Alpha";

    private static int made;

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Texture?> textures = [];

    /// <summary>Lit vertex colours. It is shared, so copy it before changing it.</summary>
    public static Material Default { get; } = new();

    public string Name { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blend Blend { get; set; }

    /// <summary>0 takes the scene's light; 1 ignores it and shows the plain colours.</summary>
    public float Glow { get; set; }

    /// <summary>The strength of the highlight and the bright rim.</summary>
    public float Shine { get; set; }

    /// <summary>How far a vertex swings in the wind, times the first of its texture coordinates.</summary>
    public Vector3 Sway { get; set; }

    /// <summary>
    /// How far a vertex moves against its normal, times the root of its distance from the eye. On a mesh that is inside out,
    /// this draws a line that is fine close by and still shows from far off.
    /// </summary>
    public float Swell { get; set; }

    public bool TakesFog { get; set; } = true;
    public bool IsDoubleSided { get; set; }

    /// <summary>Blended materials are drawn in rising order, and within an order from back to front.</summary>
    public int Order { get; set; }

    public float Opacity => floats.Count == 0 ? Color.A : Color.A * floats.GetValueOrDefault(AlphaName, 1);

    internal int Id { get; } = Interlocked.Increment(ref made);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Named textures travel with the material, but only <see cref="Texture"/> is drawn.</summary>
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    /// <summary>Takes on every property of the source, and returns this material.</summary>
    public Material CopyFrom(Material source)
    {
        (Color, Texture, TextureOffset, TextureScale) = (source.Color, source.Texture, source.TextureOffset, source.TextureScale);
        (Blend, Glow, Shine, Sway, Swell) = (source.Blend, source.Glow, source.Shine, source.Sway, source.Swell);
        (TakesFog, IsDoubleSided, Order) = (source.TakesFog, source.IsDoubleSided, source.Order);
        foreach (var (name, value) in source.floats) floats[name] = value;
        foreach (var (name, texture) in source.textures) textures[name] = texture;
        return this;
    }
}
