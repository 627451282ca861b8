namespace Fendlewick.Content;

/// <summary>Materials that show a drawing.</summary>
internal static class Surfaces
{
    /// <summary>Polished, and bright even on its shaded side: for whatever the player is meant to want.</summary>
    public static Material Precious { get; } = new() { Name = "Precious", Shine = 0.3f, Glow = 0.45f };

    public static Material Sparkle { get; } = Decal(Sprites.Sparkle);

    public static Texture Picture(string name) => Drawings.Load($"surfaces/{name}").GetTexture().ForModels();

    public static Material Decal(string name) => Decal(Drawings.Load($"surfaces/{name}"));

    // A software renderer compiles a shader of its own, in mid-run, for pictures whose sides are powers of two. Rendered a
    // little larger, these share the one that the lopkin's face has needed since the menu.
    private static Material Decal(Sprite sprite) =>
        new() { Name = sprite.Name, Texture = sprite.GetTexture(1.25f).ForModels(), Blend = Blend.Alpha, Glow = 1, Order = 1 };
}
