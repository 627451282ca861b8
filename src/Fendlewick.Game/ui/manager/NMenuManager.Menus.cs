/*
 * Holds a reference to each menu and opens it, in most cases by pushing it on the shared menu
 * stack. FindMenus fills the references that are still empty, and must run before the display
 * methods rely on them. Boxes due at the end of a run are stacked in advance and surface as those
 * above are popped. The consent form and the last-character pop-up bypass the stack and are shown
 * and hidden directly.
 */
namespace Fendlewick.Game;

// The menus of the scene, and the way to each of them.
public sealed partial class NMenuManager
{
    public MenuDeath m_MenuDeath = null!;
    public MenuMain m_MenuMain = null!;
    public MenuMain2 m_MenuMain2 = null!;
    public MenuCharacterSelect m_MenuCharacterSelect = null!;
    public MenuMissions m_MenuMissions = null!;
    public MenuOptions m_MenuSettings = null!;
    public MenuPlay m_MenuPlay = null!;
    public MenuShop m_MenuShop = null!;
    public MenuPause m_MenuPause = null!;
    public MenuResurrection m_MenuResurrection = null!;
    public MenuBuyLastChar m_BuyLastChar = null!;
    public MenuFreeCoinGem m_MenuFreeCoinGem = null!;
    public MenuPrizes m_MenuPrizes = null!;
    public MenuGiftBox m_MenuGiftBox = null!;
    public MenuMegaGiftBox m_MenuMegaGiftBox = null!;
    public KLConsentForm m_ConsentForm = null!;
    public SorrelbyMoreGamesManager m_MoreGames = null!;

    public override void DisplayMainMenu()
    {
        // The main menu is the bottom of the stack, so whatever was open is dropped first.
        MenuStack.Clear();
        PushMenu(m_MenuMain2);
    }

    public override void DisplaySettingsMenu() => PushMenu(m_MenuSettings);
    public override void DisplayCharacterSelect() => PushMenu(m_MenuCharacterSelect);
    public override void DisplayMissionsMenu() => PushMenu(m_MenuMissions);
    public override void DisplayShopMenu() => PushMenu(m_MenuShop);
    public override void DisplayPrizeMenu() => PushMenu(m_MenuPrizes);
    public override void DisplayGiftBoxMenu() => PushMenu(m_MenuGiftBox);
    public override void DisplayFreeCoinsGemsMenu() => PushMenu(m_MenuFreeCoinGem);
    public override void DisplayLevelEndMenu() => PushMenu(m_MenuDeath);
    public void DisplayMoreGames() => PushMenu(m_MoreGames);
    public void OpenResurrectionMenu() => PushMenu(m_MenuResurrection);

    public void OnDeathMenuShow()
    {
        // The menu below is not shown, because the death menu takes its place at once.
        PopMenu(showNextMenu: false);
        DisplayLevelEndMenu();
    }

    // At the end of a run with gift boxes, the menus are stacked up unseen and then popped one by one.
    public void PushDeathMenu() => MenuStack.Push(m_MenuDeath);
    /// <summary>
    /// The last pushed comes up first: after the death menu, a gift box and a mega box, the order
    /// of display is mega box, gift box, death menu.
    /// </summary>
    public void PushGiftBoxMenu(bool show) => Queue(m_MenuGiftBox, show);
    public void PushMegaGiftBoxMenu(bool show) => Queue(m_MenuMegaGiftBox, show);

    // The pop-up and the consent form lie over the stack and are never on it.
    public void DisplayMenuBuyLastChar() => m_BuyLastChar.Show();
    public void HideMenuBuyLastChar() => m_BuyLastChar.Hide();

    public void DisplayConsentForm()
    {
        // The back-key handlers of other menus read this flag and ignore the key while the form is
        // up.
        KLConsentForm.showing = true;
        m_ConsentForm.Show();
    }

    public void HideConsentForm()
    {
        KLConsentForm.showing = false;
        m_ConsentForm.Hide();
    }

    private void Queue(BoxMenu menu, bool show)
    {
        // The box is owed and the menu is on the stack before Show runs. With show false, it waits
        // there until its turn.
        menu.OweBox();
        MenuStack.Push(menu);
        if (show) menu.Show();
    }

    private void FindMenus()
    {
        Find(ref m_MenuDeath);
        Find(ref m_MenuMain);
        Find(ref m_MenuMain2);
        Find(ref m_MenuCharacterSelect);
        Find(ref m_MenuMissions);
        Find(ref m_MenuSettings);
        Find(ref m_MenuPlay);
        Find(ref m_MenuShop);
        Find(ref m_MenuPause);
        Find(ref m_MenuResurrection);
        Find(ref m_BuyLastChar);
        Find(ref m_MenuFreeCoinGem);
        Find(ref m_MenuPrizes);
        Find(ref m_MenuGiftBox);
        Find(ref m_MenuMegaGiftBox);
        Find(ref m_ConsentForm);
        Find(ref m_MoreGames);

        // A reference already set is kept, and only a null one is searched for by type. If the
        // search yields null, the field stays null and nothing reports it here.
        static void Find<T>(ref T menu) where T : IMenu => menu ??= Scenes.Find<T>()!;
    }
}
