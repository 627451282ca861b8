namespace Fendlewick.Game;

/// <summary>An advert for another of the publisher's games, from either feed.</summary>
public sealed class KLHouseAd
{
    public bool HD;

    /// <summary>Only an active advert gets its picture.</summary>
    public bool active;

    public bool defaultAd;

    /// <summary>A version stamp: a new one means a new picture.</summary>
    public int updateTime;

    public float x;
    public float y;
    public string slotId = "";

    /// <summary>The advertised game's store package.</summary>
    public string adURL = "";

    public string imageURL = "";
    public Texture? image;

    public void AdvertPressed() => KLHouseAdInterface.OpenHouseAdUrl(adURL, slotId);
}
