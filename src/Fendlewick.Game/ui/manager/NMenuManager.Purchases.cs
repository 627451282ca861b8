/*
 * Takes coins only if the balance covers the amount: with 50 coins, a price of 50 succeeds and 51
 * returns NO_CURRENCY.
 */
namespace Fendlewick.Game;

// Paying for something, if the balance allows it.
public sealed partial class NMenuManager
{
    public enum PurchaseResult
    {
        HAS_ENOUGH_GOLD,
        HAS_ENOUGH_GEMS,
        NO_CURRENCY,
    }

    public PurchaseResult CanSpendAmountAndPurchase(int amount)
    {
        if (SaveData.Coins < amount) return PurchaseResult.NO_CURRENCY;
        SaveData.Coins -= amount;
        GameAudioController.PlayShopUpgrade();
        return PurchaseResult.HAS_ENOUGH_GOLD;
    }
}
