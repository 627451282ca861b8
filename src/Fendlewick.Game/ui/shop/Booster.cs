namespace Fendlewick.Game;

/// <summary>A consumable as the shop offers it, with the stock that the player had when it was looked up.</summary>
internal sealed record Booster(string Title, string Description, string EventName, int Price, int Stock, Action AddOne)
{
    public static Booster Of(MenuShop.ItemType type) => type == MenuShop.ItemType.SuperBoost
        ? new("HEADSTART", "Boost ahead at the start of a run up to 3 times!", "Boost",
            SaveData.SuperBoostPrice, SaveData.SuperBoost, () => SaveData.SuperBoost++)
        : new("RAINBOW", "double Tap to become invincible for 30 seconds!", "Helmet",
            SaveData.RainbowShieldPrice, SaveData.Helmet, () => SaveData.Helmet++);
}
