/*
 * Pairs a transfer with the callback that is to receive its answer. The queue stores Request,
 * whose type decides how the answer is read and which one of its three callbacks is called; the
 * other two are not consulted.
 */
namespace Fendlewick.Game.KLUtils;

// A queued request, and the shapes in which callers may keep their own.
public sealed partial class WebRequest
{
    public sealed record Request(
        HttpTransfer request,
        Request.RequestType type,
        Action<string, string, bool>? generalAction = null,
        Action<string, byte[]?, bool>? byteAction = null,
        Action<string, Texture?, bool>? textureAction = null)
    {
        public enum RequestType
        {
            /// <summary>
            /// Also the fallback: StartDownloader treats whatever is neither bytes nor texture as
            /// text.
            /// </summary>
            general,
            bytes,
            texture,
        }
    }

    public sealed record StringRequests(HttpTransfer request, Action<string, string, bool> action);

    public sealed record TextureRequests(HttpTransfer request, Action<string, Texture?, bool> action);

    public readonly record struct WebTextureSaveData(string url, string path);

    public sealed record GeoData(GeoData.Currency currency)
    {
        public sealed record Currency(string symbol);
    }
}
