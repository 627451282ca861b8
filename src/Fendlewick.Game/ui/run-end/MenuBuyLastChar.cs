/*
 * Sells one character for 500 gems and shows either the price or that it is owned. BuyOnClick
 * changes the save and calls ShowPrice again, so the open pop-up turns to its sold state at once.
 */
namespace Fendlewick.Game;

/// <summary>The pop-up that sells the eighth character, over the offer to revive where that may not be sold for gems.</summary>
public sealed partial class MenuBuyLastChar : SlidingMenu
{
    /// <summary>
    /// Counted from zero, so the eighth character is 7.
    /// </summary>
    public const int LastCharacter = 7;

    private const int Price = 500;

    public Button ButtonBuy = null!;
    public Button ButtonClose = null!;
    public Label costText = null!;
    public SceneObject Gem = null!;

    public override void Show()
    {
        base.Show();
        ShowPrice();
    }

    public override void BackButtonOnClick() => Leave(Menus.HideMenuBuyLastChar);

    public void CloseOnClick() => BackButtonOnClick();

    public void BuyOnClick()
    {
        // Stops a second press from paying twice. Exactly 500 gems are enough and leave 0.
        if (SaveData.CharacterEightUnlocked || SaveData.Gems < Price) return;
        SaveData.Gems -= Price;
        SaveData.CharacterEightUnlocked = true;
        Application.Service<IAnalytics>().LogEvent("Purchase", "Character", "Princess");
        SaveData.CurrentCharacter = LastCharacter;
        // Saved after the gems, the unlock and the choice of character have all changed, so they
        // are stored together.
        SaveData.SaveAll();
        ShowPrice();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ButtonBuy.Clicked += BuyOnClick;
        ButtonClose.Clicked += CloseOnClick;
    }

    private void ShowPrice()
    {
        Gem.SetActive(!SaveData.CharacterEightUnlocked);
        if (SaveData.CharacterEightUnlocked) costText.Text = "Purchased";
        else costText.SetNumber(Price);
    }
}
