/*
 * Serves each game's tile as a PNG, which is encoded when first asked for and kept by the game.
 */
namespace Fendlewick.StandIns;

/// <summary>The pictures that the built-in feeds point to.</summary>
public sealed class PictureService : IWebService
{
    public const string Host = "pictures.sorrelby.example";

    public static string AddressOf(SampleGame game) => $"https://{Host}/{game.Id}.png";

    /// <summary>
    /// The whole address must match, so even an added query gives null.
    /// </summary>
    public HttpResponseMessage? Answer(HttpRequestMessage request) =>
        SampleGame.All.FirstOrDefault(game => AddressOf(game) == request.RequestUri!.AbsoluteUri) is { } pictured
            ? new HttpResponseMessage { Content = new ByteArrayContent(pictured.TilePng) }
            : null;
}
