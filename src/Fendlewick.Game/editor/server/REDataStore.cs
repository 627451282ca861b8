using Fendlewick.Game.Kelvane.Network;

namespace Fendlewick.Game;

/// <summary>
/// The editor's client of the level server. Every call sends at once, and its outcome comes later, as an event.
/// </summary>
public sealed partial class REDataStore
{
    /// <summary>
    /// A placeholder. The host puts the real server and its access token in, so the game never holds the token.
    /// </summary>
    public const string APIURL = "https://levels.sorrelby.example/pr/api";

    public const bool UsingPOST = true;

    // What a frame may spend on taking in texts, in units of about 45 ns on a developer's machine: a text costs two for each of
    // its characters and a hundred on top. It is counted rather than timed, so that a run repeats frame for frame.
    private const int CostOfText = 100, CostOfCharacter = 2;
    private const int CostPerFrame = 256 << 10;

    private static readonly (string Key, bool IsTile)[] Lists = [("t", true), ("s", false)];

    /// <summary>Given a name and its text.</summary>
    public Action<string, string>? OnTileLoad, OnSegmentLoad;

    /// <summary>Given the name, and whether it was a tile's.</summary>
    public Action<string, bool>? OnDeleteResponse;

    /// <summary>Given the old name, the new one, and whether they are a tile's.</summary>
    public Action<string, string, bool>? OnRenameSuccess;

    public static REDataStore Instance => field ??= new REDataStore();

    public static bool IsDownloadingNewData { get; private set; }

    /// <summary>Uploads that did not arrive. They wait here, as the editor may be away on a test run when one fails.</summary>
    public Queue<Item> FailedUploads { get; } = [];

    public void Add(string name, string data, bool isTile)
    {
        var item = new Item(name, isTile);
        Unsent[item] = data;
        Send(Request("level/add", ("n", name), ("d", data), KindField(isTile)), $"upload {Describe(item)}", (succeeded, _) =>
        {
            if (succeeded)
            {
                Log.Info($"Successfully updated {Describe(item)}");
                if (Unsent.GetValueOrDefault(item) == data) Unsent.Remove(item);
            }
            else
            {
                FailedUploads.Enqueue(item);
            }
            if (!succeeded || keptText is not null) KeepSoon();
        }, item);
    }

    public void Delete(string name, bool isTile)
    {
        var item = new Item(name, isTile);
        Send(Request("level/delete", ("n", name), KindField(isTile)), $"delete {Describe(item)}", (succeeded, _) =>
        {
            if (!succeeded) return;

            Forget(item);
            OnDeleteResponse?.Invoke(name, isTile);
        }, item);
    }

    public void Rename(string src, string dest, bool isTile)
    {
        var (old, renamed) = (new Item(src, isTile), new Item(dest, isTile));
        Send(Request("level/rename", ("o", src), ("n", dest), KindField(isTile)), $"rename {Describe(old)}", (succeeded, _) =>
        {
            if (!succeeded) return;

            // The editor uploads the item again under its new name.
            Forget(old);
            OnRenameSuccess?.Invoke(src, dest, isTile);
        }, old, renamed);
    }

    /// <summary>Downloads every tile and segment, unless that is already under way.</summary>
    public void Load()
    {
        Log.Info("Load");
        if (IsDownloadingNewData) return;

        Log.Info("_Async_Load");
        IsDownloadingNewData = true;
        Send(new Call(Request("level/loadAll"), "download the levels", (succeeded, _) =>
        {
            IsDownloadingNewData = false;
            if (succeeded) Log.Info("SAVING");
        }, [])
        { TakeIn = Deliver });
    }

    public void ClearEvents() => (OnTileLoad, OnSegmentLoad, OnDeleteResponse, OnRenameSuccess) = (null, null, null, null);

    private static KLPHPRequest Request(string function, params ReadOnlySpan<(string Key, string Value)> fields)
    {
        var request = new KLPHPRequest(APIURL, function);
        foreach (var (key, value) in fields) request.AddKeyValue(key, value);
        return request;
    }

    private static (string, string) KindField(bool isTile) => ("t", isTile ? "1" : "0");

    private static string Describe(Item item) => (item.IsTile ? "tile: " : "segment: ") + item.Name;

    // Tiles come first, because a segment is built from the tiles that it names. A server may list a hundred thousand, which
    // are handed over a frame's worth at a time; the download is under way until the last.
    private IEnumerator<Wait> Deliver(Call call)
    {
        var (result, handedOver) = (call.Request.JSONData["fR"], 0);
        foreach (var (list, isTile) in Lists)
        {
            if (!TryListTexts(result[list], out var texts))
            {
                call.Trouble = "The level server's answer does not list its levels by name.";
                yield break;
            }
            foreach (var (name, node) in texts)
            {
                var text = node.Text;
                Deliver(isTile ? OnTileLoad : OnSegmentLoad, name, text, isTile);
                handedOver += CostOfText + CostOfCharacter * text.Length;
                if (handedOver < CostPerFrame) continue;

                handedOver = 0;
                yield return Wait.NextFrame;
            }
        }
    }

    // A handler that fails costs only that item, not the rest of the download.
    private static void Deliver(Action<string, string>? handler, string name, string text, bool isTile)
    {
        try
        {
            handler?.Invoke(name, text);
        }
        catch (Exception error)
        {
            Log.Error($"Could not take in {Describe(new Item(name, isTile))}: {error}");
        }
    }

    // A server with nothing to list may send an empty array, or no member at all.
    private static bool TryListTexts(JsonTree list, out IEnumerable<(string, JsonTree)> texts)
    {
        texts = list.Members;
        return list.IsObject || (list.Count == 0 && list.Text == "");
    }
}
