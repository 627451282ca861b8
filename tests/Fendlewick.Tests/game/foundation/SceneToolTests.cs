/*
 * Checks the listing of children, the sharing of cached textures, the choice of texture by quality
 * and the numbering of screenshots. AdjustHost swaps in the WhiteScreen renderer and has to be set
 * before the constructor calls Launch, so that the app starts with it.
 */
using Fendlewick.Game;
using Fendlewick.Game.Extensions.Transforms;

namespace Fendlewick.Tests;

public sealed class SceneToolTests : IDisposable
{
    private readonly TestApp app = new() { AdjustHost = host => host with { Renderer = new WhiteScreen() } };

    public SceneToolTests() => app.Launch();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true, "CBA")]
    [InlineData(false, "CA")]
    public void Inactive_children_are_listed_only_on_request(bool includeInactive, string expected)
    {
        var parent = new SceneObject().Transform;
        // B is made inactive. The expected texts run from the last child to the first, so "CBA" is
        // the full list.
        foreach (var name in "ABC") new SceneObject($"{name}", parent).SetActive(name != 'B');

        Assert.Equal(expected, string.Concat(parent.AllChildren(includeInactive).Select(child => child.SceneObject.Name)));
    }

    [Fact]
    public void A_texture_stays_cached_until_its_last_user_unloads()
    {
        var (original, replacement) = (Texture.Solid(Color.Black), Texture.Solid(Color.White));
        var (first, second) = (Brick(), Brick());
        Assets.Catalog.Add("Brick", original);
        first.Load();
        second.Load();
        // Both materials still hold the original, so what a later load returns tells whether it
        // came from the cache or from the catalog.
        Assets.Catalog.Add("Brick", replacement);

        // The second material still uses the texture, so loading the first again must give the
        // cached original.
        first.Unload();
        first.Load();
        Assert.Same(original, first.Mat!.Texture);

        // With both users gone the cache entry goes too, and the next load takes the replacement
        // from the catalog.
        first.Unload();
        second.Unload();
        first.Load();
        Assert.Same(replacement, first.Mat.Texture);

        static KLSmartMaterial Brick() => new() { Mat = new Material(), TexturePath = "Brick" };
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void The_lowest_quality_draws_the_small_texture_at_twice_its_size(int quality, float multiplier)
    {
        Assets.Catalog.Add("Logo", Texture.Paint(2, 2, (_, _) => Color.White));
        Assets.Catalog.Add("Logo-sd", Texture.White);
        app.Device.QualityLevel = quality;

        var logo = new SmartTexture2D("Logo");

        // Width times multiplier is 2 either way: 1 times 2 for the small texture at quality 0, 2
        // times 1 for the full one.
        Assert.Equal((2f, multiplier), (logo.Texture!.Width * logo.SizeMultiplier, logo.SizeMultiplier));
    }

    [Fact]
    public void A_screenshot_never_replaces_an_earlier_one()
    {
        var folder = Directory.CreateDirectory(Path.Combine(app.DataFolder, "Screenshots"));
        // Numbers 0 and 1 are taken, so the new picture must get 2.
        foreach (var number in (int[])[0, 1])
        {
            File.WriteAllText(Path.Combine(folder.FullName, $"Screenshot-{number}.png"), "earlier");
        }
        new SceneObject().Add<ScreenShotUtility>();

        app.Press(Key.A);

        // The earlier files hold plain text that does not decode, so the only real picture is the
        // new one.
        var picture = Assert.Single(folder.GetFiles(), file => Pictures.Decode(File.ReadAllBytes(file.FullName)) is not null);
        Assert.Equal("Screenshot-2.png", picture.Name);
    }

    private sealed class WhiteScreen : IRenderer
    {
        public void Render(DrawList frame) { }

        /// <summary>
        /// Returns the same white texture for whatever area is asked, which is enough for a file
        /// that decodes.
        /// </summary>
        public Texture Capture(Rect area) => Texture.White;
    }
}
