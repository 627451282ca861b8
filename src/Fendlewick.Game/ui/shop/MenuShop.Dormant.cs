namespace Fendlewick.Game;

// A way of buying that nothing uses yet.
public sealed partial class MenuShop
{
    /// <summary>Buys one consumable without telling the missions, the analytics or the rows.</summary>
    public static void PurchaseItem(ItemType itemType)
    {
        var booster = Booster.Of(itemType);
        if (SaveData.Coins < booster.Price) return;
        SaveData.Coins -= booster.Price;
        booster.AddOne();
        SaveData.SaveAll();
    }
}
