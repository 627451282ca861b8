namespace Fendlewick.Game;

/// <summary>Sells what the shop and the character screen offer for coins, and tells the missions.</summary>
public static class Till
{
    /// <summary>False, with nothing changed, when the player is short. Payment and ware reach the disk together.</summary>
    public static bool TrySell(int price, Action handOver)
    {
        if (SaveData.Coins < price) return false;

        SaveData.Coins -= price;
        handOver();
        Mission.AddProgressToMissions(MissionType.SpendCoins, price);
        Mission.SaveAll();
        SaveData.SaveAll();
        return true;
    }

    public static bool TrySellGiftBox() => TrySell(SaveData.GiftBoxCost, () =>
    {
        NMenuManager.Manager.m_MenuGiftBox.OweBox();
        Mission.AddProgressToMissions(MissionType.BuyGiftBox, 1);
    });
}
