namespace Fendlewick.Game;

/// <summary>The pop-up that sells the eighth character, over the offer to revive where that may not be sold for gems.</summary>
public sealed class MenuBuyLastChar : IMenu
{
    public const int LastCharacter = 7;

    private const int Price = 500;

    public Button ButtonBuy = null!;
    public Button ButtonClose = null!;
    public SceneObject mainPanel = null!;
    public Label costText = null!;
    public SceneObject Gem = null!;

    private Vector3 origMainPanelPos;

    public override void Show()
    {
        base.Show();
        ShowPrice();
        SlideIn(mainPanel, origMainPanelPos, RightOffset);
    }

    public override void OnBackButtonPressed()
    {
        if (!m_Animating) StartRoutine(SlideOut(Menus.HideMenuBuyLastChar, (mainPanel, origMainPanelPos + LeftOffset)));
    }

    public void CloseOnClick() => OnBackButtonPressed();

    public void BuyOnClick()
    {
        if (SaveData.CharacterEightUnlocked || SaveData.Gems < Price) return;
        SaveData.Gems -= Price;
        SaveData.CharacterEightUnlocked = true;
        Application.Service<IAnalytics>().LogEvent("Purchase", "Character", "Princess");
        SaveData.CurrentCharacter = LastCharacter;
        ShowPrice();
    }

    protected override void OnFirstFrame()
    {
        ButtonBuy.Clicked += BuyOnClick;
        ButtonClose.Clicked += CloseOnClick;
        origMainPanelPos = mainPanel.Transform.LocalPosition;
    }

    private void ShowPrice()
    {
        Gem.SetActive(!SaveData.CharacterEightUnlocked);
        if (SaveData.CharacterEightUnlocked) costText.Text = "Purchased";
        else costText.SetNumber(Price);
    }
}
