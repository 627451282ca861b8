using System.Text.Json.Serialization;

namespace Fendlewick.Game;

/// <summary>An entry of the more-games feed, whose members are named as these fields are.</summary>
public sealed class SBHouseAd
{
    public bool hd;
    public bool active;
    public bool defaultad;
    public int updatetime;
    public float x;
    public float y;
    public string? slotid;
    public string? adurl;
    public string? imgurl;

    [JsonIgnore]
    public Texture? image;

    public KLHouseAd ToAdvert() => new()
    {
        HD = hd,
        active = active,
        defaultAd = defaultad,
        updateTime = updatetime,
        x = x,
        y = y,
        slotId = slotid ?? "",
        adURL = adurl ?? "",
        imageURL = imgurl ?? "",
        image = image,
    };
}
