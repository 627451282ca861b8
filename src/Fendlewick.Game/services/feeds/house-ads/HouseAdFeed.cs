using System.Globalization;
using System.Xml;

namespace Fendlewick.Game;

/// <summary>Reads the house-ad feed: XML in which every <c>ad</c> element, at any depth, is an advert.</summary>
public static class HouseAdFeed
{
    private static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>Null unless the whole text is a feed.</summary>
    public static List<KLHouseAd>? Parse(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            List<KLHouseAd> adverts = [];
            while (reader.Read())
            {
                // A hotspot's login page can be well-formed too.
                if (reader is { Name: "html", Depth: 0 } || adverts.Count > FeedCache.MaxAdverts) return null;
                if (reader is { Name: "ad", NodeType: XmlNodeType.Element }) adverts.Add(GetAdFromCurrentNode(reader));
            }
            return adverts;
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            return null;
        }
    }

    private static KLHouseAd GetAdFromCurrentNode(XmlReader node) => new()
    {
        updateTime = Number<int>(node["updatetime"]),
        slotId = node["slotid"] ?? "",
        adURL = node["adurl"] ?? "",
        imageURL = node["imgurl"] ?? "",
        HD = node["hd"] == "true",
        x = Number<float>(node["x"]),
        y = Number<float>(node["y"]),
        active = node["active"] == "1",
    };

    private static T Number<T>(string? text) where T : INumber<T> =>
        string.IsNullOrEmpty(text) ? T.Zero : T.Parse(text, CultureInfo.InvariantCulture);
}
