/*
 * Looks an advert up in the list itself, without the turn-taking of the slots.
 */
namespace Fendlewick.Game;

// What nothing calls yet.
public partial class PluginInterface
{
    public partial class KLHouseAdManager
    {
        public KLHouseAd? GetAdvertAtSlot(string slot, bool allowNullImage = false)
        {
            // Only the first match is weighed: if it has no picture, a later match that has one is
            // not tried.
            var advert = m_AdvertList.Find(candidate => candidate.slotId.Contains(slot));
            if (advert is not null && (advert.image is not null || allowNullImage)) return advert;

            Log.Info(advert is null
                ? $"KLHouseManager: Failed to find a matching KLHouseAd slot for Id '{slot}'."
                : $"KLHouseAdManager: KLHouseAd slot found for id '{slot}' but no image has downloaded yet.");
            return null;
        }
    }
}
