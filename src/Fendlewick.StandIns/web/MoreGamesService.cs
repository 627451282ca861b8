/*
 * Answers one path with a JSON object whose slots come from the sample games in their listed
 * order, and returns null for any other path.
 */
using System.Text.Json.Nodes;

namespace Fendlewick.StandIns;

/// <summary>The publisher's more-games feed, which lists the sample games.</summary>
public sealed class MoreGamesService : IWebService
{
    public HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        if (request.RequestUri!.AbsolutePath != "/ad/71.json") return null;

        var feed = new JsonObject { ["slots"] = new JsonArray([.. SampleGame.All.Select(Slot)]) };
        return new HttpResponseMessage { Content = new StringContent(feed.ToJsonString(), null, "application/json") };
    }

    /// <summary>
    /// The slot prefix is "more-" where the house ads use "end-", and active is a JSON true, not a
    /// 1.
    /// </summary>
    private static JsonObject Slot(SampleGame game) => new()
    {
        ["slotid"] = $"more-{game.Id}-",
        ["updatetime"] = SampleGame.Edition,
        ["adurl"] = game.Package,
        ["imgurl"] = PictureService.AddressOf(game),
        ["active"] = true,
    };
}
