/*
 * Works through a first-in, first-out queue with one routine at a time. Enqueue adds a request and
 * starts the chain if Downloader is null; StartDownloader takes the next request and starts the
 * routine for its type, which runs Fetch. Fetch ends by calling StartDownloader again, so the
 * chain carries itself on. Once the queue is empty Downloader stays null, which tells the next
 * Enqueue to start afresh.
 */
using System.Globalization;

namespace Fendlewick.Game.KLUtils;

// Working through the queue.
public sealed partial class WebRequest
{
    private const string TextLine = "Downloaded string from @\"{0}\" Time passed: {1:0.00}s\n[TEXT]\n{2}";
    private const string BytesLine = "Downloaded Bytes from @\"{0}\" Time passed: {1:0.00}s";
    private const string ImageLine = "Downloaded Image from @\"{0}\" Time passed: {1:0.00}s";
    private const string FailureLine = "Web request failed @\"{0}\"\n{1}";

    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];
    private static readonly Queue<Request> requests = [];

    private Routine? Downloader;

    private HttpTransfer Enqueue(Request request)
    {
        lock (requests) requests.Enqueue(request);
        // A request queued from inside a callback finds Downloader still set and only joins the
        // queue; Fetch moves on to it afterwards.
        if (Downloader is null) StartDownloader();
        return request.request;
    }

    private void StartDownloader()
    {
        StopDownloader();
        Request? next;
        lock (requests) requests.TryDequeue(out next);
        if (next is null) return;

        Downloader = StartRoutine(next.type switch
        {
            Request.RequestType.bytes => GetByteDataFromURL(next),
            Request.RequestType.texture => GetImageFromURL(next),
            _ => GetDataFromURL(next),
        });
    }

    private void StopDownloader()
    {
        Downloader?.Stop();
        Downloader = null;
    }

    /// <summary>
    /// A failure reaches the caller as an empty string, since this callback's text is not nullable.
    /// </summary>
    private IEnumerator<Wait> GetDataFromURL(Request job) =>
        Fetch(job.request, TextLine, done => done.Text,
            (url, text, failed) => job.generalAction?.Invoke(url, text ?? "", failed));

    private IEnumerator<Wait> GetByteDataFromURL(Request job) =>
        Fetch(job.request, BytesLine, done => done.Bytes, job.byteAction);

    private IEnumerator<Wait> GetImageFromURL(Request job) =>
        Fetch(job.request, ImageLine, PullImageFromRequest, job.textureAction);

    private IEnumerator<Wait> Fetch<T>(
        HttpTransfer request, string successLine, Func<HttpTransfer, T?> read, Action<string, T?, bool>? callback) where T : class
    {
        // The size probe has to finish first, and the clock starts after it, so the logged seconds
        // leave it out.
        yield return StartRoutine(GetFileSize(request));
        var started = Time.UtcNow;
        yield return request.Send();

        // A callback that throws must not hold up the requests behind it.
        try
        {
            // From here on null stands for failure, whether the transfer failed or read could make
            // nothing of the answer.
            var payload = request.Failed ? null : read(request);
            var seconds = (Time.UtcNow - started).TotalSeconds;
            // Only TextLine has a {2}, so bytes and images are passed along but not printed.
            if (payload is not null) FileLogger.LogToFile(Line(successLine, request.Url, seconds, payload));
            else FileLogger.LogErrorToFile(Line(FailureLine, request.Url, request.Error ?? "The answer is not a picture."));
            callback?.Invoke(request.Url, payload, payload is null);
        }
        finally
        {
            StartDownloader();
        }
    }

    /// <summary>Only logs: the download goes ahead whatever this finds.</summary>
    private static IEnumerator<Wait> GetFileSize(HttpTransfer request)
    {
        var probe = new HttpTransfer(HttpMethod.Head, request.Url);
        yield return probe.Send();
        if (probe.Failed)
        {
            EditorDebug.LogError(Line("Error retrieving size of data @\"{0}\"\n{1}", request.Url, probe.Error));
            yield break;
        }

        // A missing or unreadable header leaves size at 0, which selects the shorter format below.
        _ = long.TryParse(probe.ResponseHeaders.GetValueOrDefault("Content-Length"), CultureInfo.InvariantCulture, out var size);
        var (value, unit) = ((float)size, 0);
        // Moves up a unit only above 1024: 1536 is logged as 1.50KB, but exactly 1024 as
        // 1,024.00B.
        for (; value > 1024 && unit < SizeUnits.Length - 1; unit++) value /= 1024;
        var format = size > 0 ? "data @\"{0}\" size: {1:N2}{2}" : "data @\"{0}\" size: 0";
        EditorDebug.Log(Line(format, request.Url, value, SizeUnits[unit]));
    }

    // The key travels in the URL, and a server may echo it in its answer.
    private static string Line(string format, params object?[] arguments)
    {
        var line = EditorDebug.Format(format, arguments);
        // Both the escaped form, as sent in the URL, and the plain form are masked. Replace throws
        // on an empty search text, hence the length check.
        return GeoApiKey.Length == 0 ? line : line.Replace(Uri.EscapeDataString(GeoApiKey), "***").Replace(GeoApiKey, "***");
    }
}
