/*
 * Finds the sprites of each catalogue by reflection over its public properties, then draws them at
 * half scale to check their pixels and stretch borders.
 */
using Fendlewick.Content;

namespace Fendlewick.Tests;

public class SpriteCatalogueTests
{
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Sprites))]
    public void Every_sprite_draws_a_picture_and_leaves_a_middle_to_stretch(Type catalogue)
    {
        var sprites = catalogue.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>().ToList();

        Assert.NotEmpty(sprites);
        Assert.All(sprites, sprite =>
        {
            var pixels = sprite.GetTexture(0.5f).Pixels.Chunk(4).ToList();
            // The fourth byte is alpha. Of 4096 pixels, at least 410 must show something.
            Assert.True(pixels.Count(pixel => pixel[3] > 0) > pixels.Count / 10, "It is nearly blank.");
            // Nothing in the theme is black, but a shape that was given no fill is.
            Assert.DoesNotContain(pixels, pixel => pixel is [0, 0, 0, 255]);
            Assert.True(sprite.Border.Size.X < sprite.Size.X && sprite.Border.Size.Y < sprite.Size.Y, "Its borders meet.");
        });
    }
}
