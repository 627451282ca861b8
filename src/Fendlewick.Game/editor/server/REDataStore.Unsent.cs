using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fendlewick.Game;

// Uploads that the server has not taken yet. Whatever is left of them is kept in one file of the data folder, which is read
// back at the next start, so that the editor can bring them back and send them again.
public sealed partial class REDataStore
{
    public const string KeptFileName = "unsent.json";

    // Readable, for whoever opens it to see what it holds.
    private static readonly JsonSerializerOptions Indented =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly List<(Item Item, string Text)> toBringBack = [];
    private readonly Outage keepOutage = new(Log.Error);
    private string? keptText, lastSaid;
    private bool isKeepDue;

    private REDataStore()
    {
        keptText = ReadKept();
        toBringBack.AddRange(Unsent.Select(pair => (pair.Key, pair.Value)));
    }

    /// <summary>The kept file. Items go in by name, never into a path.</summary>
    public static string KeptPath => Path.Combine(Application.DataFolder, "levels", KeptFileName);

    /// <summary>The newest text of each item that the server has not taken, in the order of their first upload.</summary>
    private OrderedDictionary<Item, string> Unsent { get; } = [];

    /// <summary>What an earlier run could not upload, tiles first. Each is handed out once; it stays unsent until it is taken.</summary>
    public List<(Item Item, string Text)> TakeKept()
    {
        var kept = toBringBack.OrderByDescending(entry => entry.Item.IsTile).ToList();
        toBringBack.Clear();
        return kept;
    }

    private void Forget(Item item)
    {
        Unsent.Remove(item);
        DropWaitingUploads(item);
        if (keptText is not null) KeepSoon();
    }

    // Once a frame at most, since a save may bring many answers at once.
    private void KeepSoon()
    {
        if (isKeepDue) return;

        isKeepDue = true;
        AsyncRunner.GetRunner().StartRoutine(KeepAtNextFrame());
    }

    private IEnumerator<Wait> KeepAtNextFrame()
    {
        yield return Wait.NextFrame;
        isKeepDue = false;
        KeepUnsent(isQuitting: false);
    }

    /// <summary>Brings the kept file up to date, if it has one to hold or has one to drop.</summary>
    private void KeepUnsent(bool isQuitting)
    {
        var text = Unsent.Count == 0 ? null : KeptJson();
        if (text != keptText)
        {
            try
            {
                if (text is null) File.Delete(KeptPath);
                else WriteKept(text);
                keptText = text;
                keepOutage.End();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                keepOutage.Report(
                    $"Could not keep the changes that the level server did not take in {KeptPath}: {error.Message}");
            }
        }
        if (!isQuitting || keptText is null || keptText == lastSaid) return;

        lastSaid = keptText;
        var (count, isOne) = (Unsent.Count, Unsent.Count == 1);
        Log.Warning($"{count} change{(isOne ? "" : "s")} that the level server did not take {(isOne ? "is" : "are")} kept in "
            + $"{KeptPath}, and will be sent at the next start of the editor.");
    }

    private string KeptJson()
    {
        var (tiles, segments) = (new JsonObject(), new JsonObject());
        foreach (var (item, text) in Unsent) (item.IsTile ? tiles : segments)[item.Name] = text;
        return new JsonObject { ["Tiles"] = tiles, ["Segments"] = segments }.ToJsonString(Indented);
    }

    private static void WriteKept(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(KeptPath)!);
        AtomicFile.WriteText(KeptPath, text);
    }

    /// <summary>Fills <see cref="Unsent"/> from the kept file, and returns the file's text. A damaged one is set aside.</summary>
    private string? ReadKept()
    {
        try
        {
            if (!File.Exists(KeptPath)) return null;

            var text = Utf8Text.ReadJsonFile(KeptPath);
            var kept = JsonTree.Parse(text);
            foreach (var (key, isTile) in new[] { ("Tiles", true), ("Segments", false) })
            {
                foreach (var (name, item) in kept[key].Members) Keep(new Item(name, isTile), item.Text);
            }
            return text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Could not read the changes kept in {KeptPath}, which is set aside: {error.Message}");
            Unsent.Clear();
            SetAside();
            return null;
        }
    }

    // A hand may have been at the file. What holds no item costs only itself, and is not sent.
    private void Keep(Item item, string text)
    {
        if (JsonTree.TryParse(text, out var edit) && edit.IsObject) Unsent[item] = text;
        else Log.Error($"Could not read the kept {Describe(item)} in {KeptPath}, which is let go.");
    }

    private static void SetAside()
    {
        try
        {
            AtomicFile.SetAside(KeptPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not set {KeptPath} aside: {error.Message}");
        }
    }
}
