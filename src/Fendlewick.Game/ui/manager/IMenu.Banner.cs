namespace Fendlewick.Game;

// The strip behind the banner advert and the badge above it. A menu that the scene gives a strip needs to do nothing more.
public partial class IMenu
{
    public UiRect bannerBottom = null!;
    public SceneObject adIcon = null!;

    /// <summary>The banner is up over this menu, and its backing is in place.</summary>
    protected bool assignedPos;

    /// <summary>The banner has just come up: the time to move things out of its way.</summary>
    protected virtual void OnBannerPlaced() { }

    protected override void OnAfterFrame()
    {
        if (bannerBottom is null) return;
        var isBacked = Panel.IsActive && PluginInterface.AdsInstance.Banner.isShowing;
        if (isBacked == assignedPos) return;

        assignedPos = isBacked;
        bannerBottom.SceneObject.SetActive(isBacked);
        adIcon.SetActive(isBacked);
        if (!isBacked) return;

        var badge = (UiRect)adIcon.Transform;
        bannerBottom.Size = new Vector2(csTorvash.PaddedBannerWidth, csTorvash.PaddedBannerHeight);
        badge.AnchoredPosition = badge.AnchoredPosition with { Y = csTorvash.PaddedBannerHeight };
        OnBannerPlaced();
    }
}
