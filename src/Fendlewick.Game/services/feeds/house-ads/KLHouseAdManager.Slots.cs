/*
 * Builds a slot the first time its name is asked for and keeps it in m_AdSlots, until a feed
 * download empties that list so that new adverts are picked up.
 */
namespace Fendlewick.Game;

// Hands the adverts out by slot name.
public partial class PluginInterface
{
    public partial class KLHouseAdManager
    {
        private readonly List<KLHouseAdSlot> m_AdSlots = [];

        public KLHouseAd? GetAdFromSlot(string slot, AdvertType adType) => GetAdsWithSlotID(slot).GetNextAdvert(adType);

        private static bool IsFallback(string name) => name.Contains("fallback", StringComparison.OrdinalIgnoreCase);

        private KLHouseAdSlot GetAdsWithSlotID(string slot)
        {
            if (m_AdSlots.Find(known => known.Name == slot) is { } kept) return kept;

            var built = new KLHouseAdSlot(slot);
            foreach (var advert in m_AdvertList.Where(advert => advert.slotId.Contains(slot)))
            {
                // An id such as "menuFallBack" contains "menu" too; it is kept for the slot asked
                // for by its fallback name.
                if (IsFallback(advert.slotId) && !IsFallback(slot)) continue;
                if (advert.defaultAd) built.DefaultAdvert = advert;
                else built.m_AdList.Insert(0, advert);
            }
            m_AdSlots.Add(built);
            return built;
        }
    }
}
