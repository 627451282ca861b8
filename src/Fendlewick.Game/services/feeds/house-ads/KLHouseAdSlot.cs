namespace Fendlewick.Game;

/// <summary>The adverts that answer to one slot name, handed out in turn.</summary>
public sealed class KLHouseAdSlot(string name)
{
    // By advert type, and shared by all slots, so that tiles side by side show different adverts.
    private static readonly int[] currentAdIndex = new int[2];
    private static readonly bool[] isFirstAdSet = new bool[2];

    public readonly string Name = name;
    public readonly List<KLHouseAd> m_AdList = [];
    public KLHouseAd? DefaultAdvert;

    public KLHouseAd? GetNextAdvert(AdvertType adType)
    {
        if (adType == AdvertType.Inactive) return null;

        ref var cursor = ref currentAdIndex[(int)adType];
        if (!isFirstAdSet[(int)adType]) (cursor, isFirstAdSet[(int)adType]) = (Dice.Range(0, m_AdList.Count), true);
        if (m_AdList.Count == 0) return null;

        if (cursor >= m_AdList.Count) cursor = 0;
        return m_AdList[cursor++];
    }
}
