/*
 * Shows one consumable and sells it through Till. Each look-up gives a snapshot, so after a sale
 * SetType looks the ware up again to refresh the stock and price on the labels.
 */
namespace Fendlewick.Game;

/// <summary>A row of the shop that sells rainbow shields or head starts, one at a time.</summary>
public sealed class ShopBoosterPanel : Component
{
    public Image icon = null!;
    public Label title = null!, description = null!, amountTxt = null!, costTxt = null!;
    public Button buyBtn = null!;
    public Sprite shieldSprite = null!, boosterSprite = null!;

    private MenuShop.ItemType m_ItemType;

    public void SetType(MenuShop.ItemType itemType)
    {
        m_ItemType = itemType;
        var booster = Booster.Of(itemType);
        (title.Text, description.Text) = (booster.Title, booster.Description);
        icon.Sprite = itemType == MenuShop.ItemType.SuperBoost ? boosterSprite : shieldSprite;
        costTxt.SetNumber(booster.Price);
        amountTxt.SetNumber(booster.Stock, prefix: "Owned:");
    }

    public void BuyClick()
    {
        var booster = Booster.Of(m_ItemType);
        if (!Till.TrySell(booster.Price, booster.AddOne)) return;
        SetType(m_ItemType);
        GameAudioController.PlayShopUpgrade();
        // This snapshot predates the sale, hence the added one: with 2 owned before, the label now
        // reads 3 and the event says AmountOwned-3.
        Application.Service<IAnalytics>().LogEvent(booster.EventName, "Bought", $"AmountOwned-{booster.Stock + 1}");
    }

    protected override void OnFirstFrame() => buyBtn.Clicked += BuyClick;
}
