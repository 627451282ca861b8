/*
 * Shows a sample game in a strip along the top or bottom edge, and asks for another after a visit
 * to the store. A finished load shows the banner by itself unless Hide came last, and Show before
 * that only clears the flag. Build removes the previous view first, so that there is at most one.
 */
namespace Fendlewick.StandIns;

/// <summary>A strip across the screen. Only its button can be tapped, so that a swipe over it never leaves the run.</summary>
internal sealed class SampleBanner(SampleAdvertNetwork network, Links links) : SampleAdvert(network), IBannerAdvert
{
    private const float Height = 100;
    private const float CanvasHeight = 1133;

    private SceneObject? view;
    private bool isHidden;

    public BannerPosition Position { get; set; }

    /// <summary>
    /// On a screen 2266 pixels high the strip takes 2266 * 100 / 1133 = 200.
    /// </summary>
    public Vector2 SizeInPixels => new(Screen.Width, Screen.Height * Height / CanvasHeight);

    public override void Show()
    {
        isHidden = false;
        if (IsLoaded) Scenes.BuildWhole(() => Build(Network.NextGame()));
    }

    public void Hide()
    {
        isHidden = true;
        RemoveView();
    }

    public override void Destroy()
    {
        base.Destroy();
        RemoveView();
    }

    protected override void OnLoaded()
    {
        if (!isHidden) Show();
    }

    private void RemoveView()
    {
        // Switched off first, so that it is out of sight whenever the destruction takes effect.
        view?.SetActive(false);
        view?.Destroy();
        view = null;
    }

    private void Build(SampleGame game)
    {
        RemoveView();
        var root = Overlay.Canvas("Sample banner", Overlay.BannerOrder);
        view = root.SceneObject;

        var edge = Position == BannerPosition.Top ? 1 : 0;
        // The anchors set below span the full width at this edge, so a width of 0 adds nothing to
        // it.
        var strip = root.Child("Strip", new(0.5f, edge), size: new(0, Height));
        (strip.AnchorMin, strip.AnchorMax) = (new(0, edge), new(1, edge));
        strip.Fill(game.Dark).BlocksTouches = false;
        // Added to the root, which stays active, so that it still gets frames to switch the strip
        // back on.
        view.Add(new SceneBound(strip.SceneObject, Scenes.CurrentName));

        strip.Child("Icon", Anchor.Left, new(12, 0), new(80)).Picture(game.Icon).BlocksTouches = false;
        strip.Child("Title", Anchor.Left, new(106, 24), new(370, 36))
            .Text(game.Title, 28, Color.White, Anchor.Left, Font.ExtraBold);
        strip.Child("Tagline", Anchor.Left, new(106, -5), new(370, 26)).Text(game.Tagline, 20, game.Bright, Anchor.Left);
        strip.Child("Mark", Anchor.Left, new(106, -30), new(370, 22))
            .Text("Sample advert", 16, Color.White.WithAlpha(0.7f), Anchor.Left);
        strip.Child("Install", Anchor.Right, new(-16, 0), new(132, 52)).Box(game.Bright).OnClick(() => OpenStore(game))
            .Caption("Install", 24, game.Dark);
    }

    private void OpenStore(SampleGame game)
    {
        RaiseOpening();
        links.Open("market://details?id=" + game.Package, closed: () =>
        {
            RaiseClosed();
            // Brings the next game without a new request; a banner destroyed meanwhile is skipped
            // in FinishLoad.
            Network.NextFrame(FinishLoad);
        });
    }

    // A banner that is left showing must not lie over another scene, such as the level editor.
    private sealed class SceneBound(SceneObject strip, string scene) : Component
    {
        protected override void OnFrame() => strip.SetActive(Scenes.CurrentName == scene);
    }
}
