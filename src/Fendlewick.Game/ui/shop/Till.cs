namespace Fendlewick.Game;

/// <summary>Takes the coins for what the shop and the character screen sell, and tells the missions.</summary>
public static class Till
{
    /// <summary>False, with nothing taken, when the player is short.</summary>
    public static bool TryPay(int price, MissionType? purchase = null)
    {
        if (SaveData.Coins < price) return false;
        SaveData.Coins -= price;
        if (purchase is { } counted) Mission.AddProgressToMissions(counted, 1);
        Mission.AddProgressToMissions(MissionType.SpendCoins, price);

        // Otherwise missions are stored only when a run ends, and there may not be another before the game is closed.
        Mission.SaveAll();
        return true;
    }

    public static bool TryPayForGiftBox() => TryPay(SaveData.GiftBoxCost, MissionType.BuyGiftBox);
}
