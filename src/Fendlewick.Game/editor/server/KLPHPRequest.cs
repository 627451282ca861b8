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

    /// <exception cref="ArgumentException">The key has been added before.</exception>
    public void AddKeyValue(string key, string value) => fields.Add(key, value);

    public IEnumerator<Wait> PerformRequest(bool post)
    {
        if (isDownloading) yield break;

        isDownloading = true;
        transfer = post ? HttpTransfer.PostForm(baseURL, fields) : HttpTransfer.Get($"{baseURL}?{Query()}");
        yield return transfer.Send();
        ReadAnswer();
    }

    /// <summary>Blocks until the answer is in or the time is up, for when no more frames will come.</summary>
    public void Finish(TimeSpan patience)
    {
        if (transfer is not null && SpinWait.SpinUntil(() => transfer.IsDone, patience)) ReadAnswer();
        else Error = "The request timed out.";
    }

    private string Query() => KLUtility.URLEscape(string.Join('&', fields.Select(pair => $"{pair.Key}={pair.Value}")));

    private void ReadAnswer()
    {
        (isDownloading, Error, ResponseType) = (false, transfer!.Error ?? "", PHPResponseType.BadParse);
        if (DidErrorOccur) return;

        try
        {
            JSONData = JsonTree.Parse(transfer.Text);
            // The message leaves out what was sent in its place, since a server may echo the address, token and all.
            ResponseType = REUtility.JSONParsing.Named<PHPResponseType>(JSONData["fR"]["m"])
                ?? throw new JsonException("The level server's answer holds no known result code.");
        }
        catch (JsonException error)
        {
            Log.Error(error.LineNumber is null ? error.Message : "The level server's answer is not JSON.");
        }
    }
}
