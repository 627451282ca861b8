using System.Net;

namespace Fendlewick.StandIns;

/// <summary>
/// Stands behind the game's <see cref="HttpClient"/>. The game asks placeholder hosts; each is answered in the process, at
/// once, unless the settings give a real address for it. Any other host is asked over the network. A redirect comes back as
/// it is, for the transfer to follow as far as it may.
/// </summary>
public sealed class ServiceRouter(Settings settings, LevelService levels)
    : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false })
{
    /// <summary>The environment variable that holds the access token of a real level server.</summary>
    public const string LevelTokenVariable = "FENDLEWICK_LEVEL_TOKEN";

    private readonly Dictionary<string, (IWebService BuiltIn, Uri? Remote)> routes = new()
    {
        ["ads.sorrelby.example"] = (new HouseAdService(settings.Country), settings.HouseAdFeed),
        ["games.sorrelby.example"] = (new MoreGamesService(), settings.MoreGamesFeed),
        ["consent.adverts.example"] = (new ConsentService(), settings.ConsentService),
        [LevelService.Host] = (levels, settings.LevelServer),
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

        var query = asked.Host == LevelService.Host ? TokenQuery() : asked.Query;
        request.RequestUri = new Uri(route.Remote.AbsoluteUri.TrimEnd('/') + asked.AbsolutePath + query);
        return base.SendAsync(request, cancellationToken);
    }

    // Added only here, so that the game has no token to log or show.
    private static string TokenQuery() =>
        "?token=" + Uri.EscapeDataString(Environment.GetEnvironmentVariable(LevelTokenVariable) ?? "");
}
