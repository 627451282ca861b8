/*
 * Declares the display requests as virtual methods that throw until a derived manager overrides
 * them. NMenuManager replaces those it supports, such as DisplayMainMenu and DisplayShopMenu, and
 * callers reach its versions through virtual dispatch. A request left alone ends in a
 * NotImplementedException at the call, so a new menu needs an override before any button leads to
 * it. An override with an empty body, as for DisplayMoreCoinsMenu, turns the request into a silent
 * no-op.
 */
namespace Fendlewick.Game;

/// <summary>What a menu manager can be asked to display. Asking for a menu that it does not have is an error.</summary>
public class IMenuManager : Component
{
    public virtual void PopMenu() => throw Missing("PopMenu");
    public virtual void DisplayMainMenu() => throw Missing("DisplayMainMenu");
    public virtual void DisplaySettingsMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayMoreCoinsMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayAchievementsMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayDailyTaskMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayLevelEndMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayMissionsMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayPauseMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayPlayMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayShopMenu() => throw Missing("DisplayOptionsMenu");
    public virtual void DisplayGetJarMenu() => throw Missing("DisplayGetJarMenu");
    public virtual void DisplayCharacterSelect() => throw Missing("CharacterSelect");
    public virtual void DisplayFreeCoinsGemsMenu() => throw Missing("FreeCoinsGems");
    public virtual void DisplayFriendsMenu() => throw Missing("DisplayFriendsMenu");
    public virtual void DisplayFacebookPopup() => throw Missing("DisplayFacebookPopup");
    public virtual void DisplayPrizeMenu() => throw Missing("DisplayPrizeMenu");
    public virtual void DisplayGiftBoxMenu() => throw Missing("DisplayGiftBoxMenu");
    public virtual void DisplayEventMenu() => throw Missing("DisplayEventMenu");

    /// <summary>
    /// Builds the exception without throwing it, which lets each method above be a single throw
    /// expression.
    /// </summary>
    private static NotImplementedException Missing(string operation) => new($"IMenuManager: {operation} Not Implemented");
}
