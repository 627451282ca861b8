/*
 * Turns each call into a Request and hands it to Enqueue, which returns the transfer straight
 * away, usually long before there is an answer. The static methods build the transfer and pass it
 * to the shared Instance, whose methods choose the request type that matches the callback. The
 * save methods are ordinary downloads whose callback writes the file. Uploads share the text path,
 * so their callback gets the server's answer as a string.
 */
namespace Fendlewick.Game.KLUtils;

/// <summary>
/// Runs web requests one at a time, in the order they were queued, whatever scene is loaded. Each calls back once with its
/// URL, its payload and whether it failed. This part has the ways to ask.
/// </summary>
public sealed partial class WebRequest : Singleton<WebRequest>
{
    /// <summary>A setting: the IP-geolocation service's endpoint.</summary>
    public static string GeoServiceAddress { get; set; } = "";

    /// <summary>A setting, which is kept out of the log.</summary>
    public static string GeoApiKey { get; set; } = "";

    public static HttpTransfer DownloadData_string(string url, Action<string, string, bool>? callback) =>
        Instance.DownloadData(HttpTransfer.Get(url), callback);

    public static HttpTransfer DownloadData_bytes(string url, Action<string, byte[]?, bool>? callback) =>
        Instance.DownloadData(HttpTransfer.Get(url), callback);

    /// <summary>
    /// The callback's type alone chooses between text and bytes. A bare null fits both overloads
    /// and does not compile, so such a caller needs one of the two named methods.
    /// </summary>
    public static HttpTransfer DownloadData(string url, Action<string, string, bool>? callback) =>
        DownloadData_string(url, callback);

    public static HttpTransfer DownloadData(string url, Action<string, byte[]?, bool>? callback) =>
        DownloadData_bytes(url, callback);

    /// <summary>
    /// For a URL that fails the check the result is null, nothing is queued and the callback is not
    /// called.
    /// </summary>
    public static HttpTransfer? DownloadImage(string url, Action<string, Texture?, bool>? callback)
    {
        if (ValidateURL(url)) return Instance.DownloadImage(HttpTransfer.Get(url), callback);
        EditorDebug.LogError("Url not valid!");
        return null;
    }

    public static HttpTransfer UploadData(string url, string data, Action<string, string, bool>? callback)
    {
        // The text is escaped as one value, separators included: a=1&b=2 goes out as
        // a%3D1%26b%3D2.
        var body = new StringContent(Uri.EscapeDataString(data), encoding: null, "application/x-www-form-urlencoded");
        return Instance.DownloadData(new HttpTransfer(HttpMethod.Post, url, body), callback);
    }

    public static HttpTransfer UploadData(string url, Dictionary<string, string> form, Action<string, string, bool>? callback) =>
        Instance.DownloadData(HttpTransfer.PostForm(url, form), callback);

    /// <summary>
    /// The bytes go out unencoded as the body of a PUT, where the other two uploads use POST.
    /// </summary>
    public static HttpTransfer UploadData(string url, byte[] bytes, Action<string, string, bool>? callback) =>
        Instance.DownloadData(new HttpTransfer(HttpMethod.Put, url, new ByteArrayContent(bytes)), callback);

    public static HttpTransfer GetGeoData(Action<string, string, bool>? callback)
    {
        // Escaping keeps characters such as & or # in the key from ending the query value early.
        // Line masks this form in the log too.
        var request = HttpTransfer.Get($"{GeoServiceAddress}?api-key={Uri.EscapeDataString(GeoApiKey)}");
        request.RequestHeaders["Cookie"] = "";
        return Instance.DownloadData(request, callback);
    }

    public static void DownloadDataAndSaveToLocation(string url, string path)
    {
        // A URL that fails the check is dropped without a log entry.
        if (ValidateURL(url)) Instance.DownloadDataAndSave(url, path);
    }

    public static void DownloadImageAndSaveToLocation(string url, string path)
    {
        if (ValidateURL(url)) Instance.DownloadImageAndSave(url, path);
    }

    /// <summary>
    /// Fetch uses this as its reader for images, so a null result is reported to the caller as a
    /// failed request.
    /// </summary>
    public static Texture? PullImageFromRequest(HttpTransfer request) => Pictures.Decode(request.Bytes);

    public static void ClearCookieCache() { }

    public void DownloadDataAndSave(string url, string path) => DownloadData_bytes(url, (_, bytes, _) =>
    {
        // The failure flag can be ignored because a failed download brings null. Null and empty
        // answers write nothing, so a file already at the path is left alone.
        if (bytes is [_, ..]) IOUtilities.CreateDataAtPath(path, bytes, overwrite: true);
    });

    public void DownloadImageAndSave(string url, string path) => DownloadImage(HttpTransfer.Get(url), (_, texture, _) =>
    {
        // The picture is encoded again as PNG, whatever format was downloaded and whatever
        // extension the path has.
        if (texture is not null) IOUtilities.CreateDataAtPath(path, Pictures.EncodePng(texture), overwrite: true);
    });

    public HttpTransfer DownloadData(HttpTransfer request, Action<string, string, bool>? callback) =>
        Enqueue(new Request(request, Request.RequestType.general, generalAction: callback));

    public HttpTransfer DownloadData(HttpTransfer request, Action<string, byte[]?, bool>? callback) =>
        Enqueue(new Request(request, Request.RequestType.bytes, byteAction: callback));

    public HttpTransfer DownloadImage(HttpTransfer request, Action<string, Texture?, bool>? callback) =>
        Enqueue(new Request(request, Request.RequestType.texture, textureAction: callback));

    protected override void Constructor() => SceneObject.IsKeptAcrossLoads = true;

    private static bool ValidateURL(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
