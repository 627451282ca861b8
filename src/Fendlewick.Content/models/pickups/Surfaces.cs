namespace Fendlewick.Content;

/// <summary>Materials that show a drawing.</summary>
internal static class Surfaces
{
    /// <summary>Polished, and bright even on its shaded side: for whatever the player is meant to want.</summary>
    public static Material Precious { get; } = new() { Name = "Precious", Shine = 0.3f, Glow = 0.45f };

    public static Material Sparkle { get; } = Decal(Sprites.Sparkle);

    public static Texture Picture(string name) => Drawings.Load($"surfaces/{name}").GetTexture().ForModels();

    public static Material Decal(string name) => Decal(Drawings.Load($"surfaces/{name}"));

    private static Material Decal(Sprite sprite) =>
        new() { Name = sprite.Name, Texture = sprite.GetTexture().ForModels(), Blend = Blend.Alpha, Glow = 1, Order = 1 };
}
