/*
 * Answers one path with an XML list built anew from the sample games, and returns null for others,
 * which ServiceRouter turns into a 404. Without a country the header is left out altogether.
 */
using System.Xml.Linq;

namespace Fendlewick.StandIns;

/// <summary>The publisher's house-ad feed: the sample games for the run-end screen's slot, and the country in a header.</summary>
public sealed class HouseAdService(string? country) : IWebService
{
    public HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        if (request.RequestUri!.AbsolutePath != "/true") return null;

        var feed = new XElement("adverts", new XElement("container", SampleGame.All.Select(Advert)));
        var answer = new HttpResponseMessage { Content = new StringContent(feed.ToString(), null, "application/xml") };
        if (country is not null) answer.Headers.Add("IP_COUNTRY", country);
        return answer;
    }

    /// <summary>
    /// For "hoot-hex" the slot is "end-hoot-hex-". The advert's address is the bare package name,
    /// while the picture's is a full address that PictureService answers.
    /// </summary>
    private static XElement Advert(SampleGame game) => new("ad",
        new XAttribute("slotid", $"end-{game.Id}-"),
        new XAttribute("updatetime", SampleGame.Edition),
        new XAttribute("adurl", game.Package),
        new XAttribute("imgurl", PictureService.AddressOf(game)),
        new XAttribute("active", 1));
}
