/*
 * Switches a menu's panel on and off, and on showing brings the top bar and the bottom banner into
 * line with the menu's flags. Derived menus extend Show and Hide and call the base versions. Menus
 * gives them the manager through which they open or pop others.
 */
namespace Fendlewick.Game;

/// <summary>The base of every menu: a panel that the manager shows and hides, and what goes on around it.</summary>
public partial class IMenu : Component
{
    public SceneObject Panel = null!;
    public MenuTopBar topBar = null!;
    public bool showTopBar;
    public bool showBanner;
    public bool RequiresAudioFilter;
    public bool ShouldPlayMusic = true;

    protected static NMenuManager Menus => NMenuManager.Manager;

    public virtual void Show()
    {
        Panel.SetActive(true);
        ResetTopBar();

        // The banner is touched only when its state differs from showBanner, so moving between two
        // menus that want it leaves it up.
        var banner = PluginInterface.AdsInstance.Banner;
        if (showBanner && !banner.isShowing) banner.Show(BannerPosition.Bottom);
        else if (!showBanner && banner.isShowing) banner.Hide();
    }

    public virtual void ResetTopBar() => topBar.SetShouldShow(showTopBar);

    public virtual void Hide() => Panel.SetActive(false);

    public virtual void OnBackButtonPressed()
    {
        if (KLConsentForm.showing) return;
        Menus.PopMenu();
        Log.Warning("IMenu: OnBackButtonPressed Not Implemented!!!");
    }

    public virtual void StartCameraTransition() { }

    public bool IsPanelShowing() => Panel.IsActive;
}
