using System.Net;

namespace Fendlewick.StandIns;

/// <summary>
/// Stands behind the game's <see cref="HttpClient"/>. The game asks placeholder hosts; each is answered in the process, at
/// once, unless the settings give a real address for it. Any other host is asked over the network.
/// </summary>
public sealed class ServiceRouter(Settings settings) : DelegatingHandler(new SocketsHttpHandler())
{
    private readonly Dictionary<string, (IWebService BuiltIn, Uri? Remote)> routes = new()
    {
        ["ads.sorrelby.example"] = (new HouseAdService(settings.Country), settings.HouseAdFeed),
        ["games.sorrelby.example"] = (new MoreGamesService(), settings.MoreGamesFeed),
        ["consent.adverts.example"] = (new ConsentService(), settings.ConsentService),
        [PictureService.Host] = (new PictureService(), null),
    };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var asked = request.RequestUri!;
        if (!routes.TryGetValue(asked.Host, out var route)) return base.SendAsync(request, cancellationToken);
        if (route.Remote is null)
        {
            return Task.FromResult(route.BuiltIn.Answer(request) ?? new HttpResponseMessage(HttpStatusCode.NotFound));
        }

        request.RequestUri = new Uri(route.Remote.AbsoluteUri.TrimEnd('/') + asked.PathAndQuery);
        return base.SendAsync(request, cancellationToken);
    }
}
