using System.Text.Json;

namespace Fendlewick.Game.Kelvane.Network;

/// <summary>One call of a function of the level server: named fields go out as a form, and a JSON answer comes back.</summary>
public sealed class KLPHPRequest(string baseURL)
{
    private readonly OrderedDictionary<string, string> fields = [];
    private HttpTransfer? transfer;
    private bool isDownloading;

    public KLPHPRequest(string baseURL, string functionName) : this(baseURL) => AddKeyValue("_f", functionName);

    /// <summary>The server sends these by name; <see cref="BadParse"/> stands for no readable answer.</summary>
    public enum PHPResponseType { BadParse, dns, bad_input, name_in_use, not_found, failed, success }

    /// <summary>The name of the server's function that it calls.</summary>
    public string Function => fields.GetValueOrDefault("_f", "");

    public PHPResponseType ResponseType { get; private set; }

    public JsonTree JSONData { get; private set; }

    /// <summary>What kept the answer from arriving; empty when it did.</summary>
    public string Error { get; private set; } = "Download data was null";

    public bool DidErrorOccur => Error != "";

    /// <summary>Why the call did not succeed: no answer, no readable one, or another result code. Empty for a success.</summary>
    public string Failure { get; private set; } = "";

    /// <exception cref="ArgumentException">The key has been added before.</exception>
    public void AddKeyValue(string key, string value) => fields.Add(key, value);

    public IEnumerator<Wait> PerformRequest(bool post)
    {
        if (isDownloading) yield break;

        isDownloading = true;
        // An answer from anywhere else would pass for the level server's, and a redirect that kept the method would post the
        // text there too.
        transfer = post
            ? new HttpTransfer(HttpMethod.Post, baseURL, new FormUrlEncodedContent(fields)) { KeepsToItsServer = true, ExpectsText = true }
            : new HttpTransfer(HttpMethod.Get, $"{baseURL}?{Query()}") { KeepsToItsServer = true, ExpectsText = true };
        yield return transfer.Send();

        // A download of every level can be megabytes, too much to read within a frame.
        var reading = new BackgroundWork<Reading>(() => Read(transfer));
        yield return reading;
        Take(reading.Result);
    }

    /// <summary>Blocks until the answer is in or the time is up, for when no more frames will come.</summary>
    public void Finish(TimeSpan patience)
    {
        if (transfer is not null && SpinWait.SpinUntil(() => transfer.IsDone, patience)) Take(Read(transfer));
        else (Error, Failure) = ("The request timed out.", "The request timed out.");
    }

    private string Query() => KLUtility.URLEscape(string.Join('&', fields.Select(pair => $"{pair.Key}={pair.Value}")));

    private void Take(Reading reading)
    {
        isDownloading = false;
        (Error, ResponseType, JSONData, Failure) = reading;
    }

    // The messages leave out what was sent in place of an answer, since a server may echo the address, token and all.
    private static Reading Read(HttpTransfer transfer)
    {
        if (transfer.Error is { } error) return new Reading(error, PHPResponseType.BadParse, default, error);

        try
        {
            var answer = JsonTree.Parse(transfer.Bytes);
            return REUtility.JSONParsing.Named<PHPResponseType>(answer["fR"]["m"]) is { } code
                ? new Reading("", code, answer, code == PHPResponseType.success ? "" : code.ToString())
                : new Reading("", PHPResponseType.BadParse, answer, "The level server's answer holds no known result code.");
        }
        catch (JsonException unreadable)
        {
            var failure = unreadable.LineNumber is null ? unreadable.Message : "The level server's answer is not JSON.";
            return new Reading("", PHPResponseType.BadParse, default, failure);
        }
    }

    private readonly record struct Reading(string Error, PHPResponseType ResponseType, JsonTree JSONData, string Failure);
}
