/*
 * Shows the next level of one power-up and sells it through Till. SetType picks the power-up, and
 * Current turns it into texts, prices, the saved level and the action that raises it. A sale calls
 * SetType again, so that the bars and the price follow the new level.
 */
namespace Fendlewick.Game;

/// <summary>A row of the shop that sells the next level of one power-up.</summary>
public sealed class ShopPowerUpPanel : Component
{
    public Image icon = null!, coin = null!;
    public Label title = null!, description = null!, costTxt = null!;
    public Button buyBtn = null!;
    public Image[] bars = [];
    public Sprite coinSprite = null!, magnetSprite = null!, springSprite = null!, x2Sprite = null!;

    private MenuShop.PowerUpType m_PowerupType;

    /// <summary>
    /// Built anew on each read, so Level is the saved level at that moment and does not follow a
    /// later Raise.
    /// </summary>
    private Upgrade Current => m_PowerupType switch
    {
        MenuShop.PowerUpType.Magnet => new("MAGNET", "Upgrade to attract coins to you for longer!",
            magnetSprite, SaveData.MagnetPrices, SaveData.Magnet, () => SaveData.Magnet++),
        MenuShop.PowerUpType.DoubleJump => new("Double Jump", "Upgrade to double jump over obstacles for longer!",
            springSprite, SaveData.DoubleJumpPrices, SaveData.DoubleJump, () => SaveData.DoubleJump++),
        MenuShop.PowerUpType.DoubleScore => new("Score Boost", "Upgrade to double your score for longer!",
            x2Sprite, SaveData.DoubleScorePrices, SaveData.DoubleScore, () => SaveData.DoubleScore++),
        _ => new("COIN BOOST", "Upgrade to stay in Coin Boost for longer!",
            coinSprite, SaveData.CoinBoostPrices, SaveData.CoinBoost, () => SaveData.CoinBoost++),
    };

    public void SetType(MenuShop.PowerUpType powerupType)
    {
        m_PowerupType = powerupType;
        var upgrade = Current;
        (title.Text, description.Text, icon.Sprite) = (upgrade.Title, upgrade.Description, upgrade.Icon);
        costTxt.SetNumber(upgrade.Price);
        SetLevel(upgrade.Level);
    }

    public void SetLevel(int level)
    {
        // Level 2 lights bars 0 and 1. Once the level reaches the number of bars, the price,
        // button and coin disappear.
        for (var i = 0; i < bars.Length; i++) bars[i].SceneObject.SetActive(i < level);
        foreach (var part in (Widget[])[costTxt, buyBtn, coin]) part.SceneObject.SetActive(level < bars.Length);
    }

    public void BuyClick()
    {
        var upgrade = Current;
        // The level is tested first, so at the maximum neither the price is looked up nor the till
        // asked.
        if (upgrade.Level >= SaveData.MaxUpgradeLevel || !Till.TrySell(upgrade.Price, upgrade.Raise)) return;
        SetType(m_PowerupType);
        GameAudioController.PlayShopUpgrade();
    }

    protected override void OnFirstFrame() => buyBtn.Clicked += BuyClick;

    private sealed record Upgrade(string Title, string Description, Sprite Icon, int[] Prices, int Level, Action Raise)
    {
        /// <summary>
        /// Prices needs an entry for every level shown, even the last, because SetType reads the
        /// price before SetLevel hides it.
        /// </summary>
        public int Price => Prices[Level];
    }
}
