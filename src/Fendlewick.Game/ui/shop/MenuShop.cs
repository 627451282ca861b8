/*
 * Wires the shop's buttons and gives each row its ware. The rows are filled on the first frame and
 * again on every Show, which re-reads prices, stock and levels that changed elsewhere. They sell
 * for themselves through Till; only the gift box is sold from here.
 */
namespace Fendlewick.Game;

/// <summary>The coin shop: upgrades, consumables and gift boxes.</summary>
public sealed partial class MenuShop : VideoMenu
{
    public Button Back = null!, Characters = null!, FreeCoins = null!;
    public Button PrizeViewBtn = null!, PrizeBuyBtn = null!;
    public Button freeCoinsButton = null!, freeGemButton = null!;
    public ShopBoosterPanel booster1 = null!, booster2 = null!;
    public ShopPowerUpPanel powerUp1 = null!, powerUp2 = null!, powerUp3 = null!, powerUp4 = null!;

    /// <summary>
    /// ShopPowerUpPanel handles CoinBoost in its default arm, so a new member without an arm there
    /// would be sold as a coin boost.
    /// </summary>
    public enum PowerUpType
    {
        CoinBoost,
        Magnet,
        DoubleJump,
        DoubleScore,
    }

    public enum ItemType
    {
        /// <summary>The head start.</summary>
        SuperBoost,
        /// <summary>
        /// Its stock is kept in SaveData.Helmet.
        /// </summary>
        RainbowShield,
    }

    public override void Show()
    {
        base.Show();
        FillRows();
    }

    public void BriselClick() => Leave(Menus.DisplayCharacterSelect);

    public void PrizeClick() => Leave(Menus.DisplayPrizeMenu);

    public void FreeCoinsClick() => Leave(Menus.DisplayFreeCoinsGemsMenu);

    public void PrizeBuyClick()
    {
        // The animation check comes first, so a click during a transition costs nothing.
        if (!m_Animating && Till.TrySellGiftBox()) Leave(Menus.DisplayGiftBoxMenu);
    }

    protected override void GoBack() => Menus.ClearToMainMenu();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Back.Clicked += BackButtonOnClick;
        Characters.Clicked += BriselClick;
        FreeCoins.Clicked += FreeCoinsClick;
        PrizeViewBtn.Clicked += PrizeClick;
        PrizeBuyBtn.Clicked += PrizeBuyClick;
        BindVideos(freeCoinsButton, freeGemButton);
        FillRows();
    }

    private void FillRows()
    {
        booster1.SetType(ItemType.RainbowShield);
        booster2.SetType(ItemType.SuperBoost);
        powerUp1.SetType(PowerUpType.Magnet);
        powerUp2.SetType(PowerUpType.DoubleJump);
        powerUp3.SetType(PowerUpType.DoubleScore);
        powerUp4.SetType(PowerUpType.CoinBoost);
    }
}
