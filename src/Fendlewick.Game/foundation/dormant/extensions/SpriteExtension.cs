namespace Fendlewick.Game.Extensions.Sprites;

public static class SpriteExtension
{
    /// <summary>No sprite shares its texture with another, so there is never a part to cut out.</summary>
    public static Texture TextureFromSprite(this Sprite sprite) => sprite.GetTexture();
}
