using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fendlewick.StandIns;

/// <summary>
/// The tile file or the segment file, as texts by name. It is written as the packaged ones are, one object a line. Each edit is
/// first added to a journal beside it, which costs only the edit, and the whole file is written later, away from the request.
/// </summary>
/// <remarks>
/// Every line of the journal carries a number. Before the file is replaced, the journal is told the number of the last edit
/// that the new file holds, and the new file's hash, so that at whatever moment the process dies, the next start applies each
/// edit exactly once. The file itself stays as the game reads it.
/// </remarks>
internal sealed partial class LevelFile
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly OrderedDictionary<string, string> texts = [];
    private readonly string path, journalPath, olderJournalPath, opening;

    private bool hasEdits;
    private (DateTime, long) stamp;

    /// <exception cref="JsonException">The file is damaged. It is then left alone, for whoever can mend it.</exception>
    private LevelFile(string folder, string fileName, string heading, string listKey, Func<string, string> readPackaged)
    {
        (path, opening) = (Path.Combine(folder, fileName), $"{{{heading},\"{listKey}\":[");
        (journalPath, olderJournalPath) = (path + ".journal", path + ".journal.writing");
        stamp = Stamp();
        var written = IsOnDisk ? File.ReadAllBytes(path) : null;
        var list = (written is null ? JsonTree.Parse(readPackaged(fileName)) : JsonTree.Parse(written))[listKey];
        if (!list.IsArray) throw new JsonException($"{fileName} has no list \"{listKey}\".");

        foreach (var item in list.Items) texts[item["Name"].Text] = item.ToString();
        Replay(written is null ? null : Hash(written));
    }

    public bool IsOnDisk => File.Exists(path);

    /// <summary>Someone else has written the file since it was read or written here.</summary>
    public bool IsReplaced => Stamp() != stamp;

    /// <summary>Edits are waiting in a journal, or the file has never been written.</summary>
    public bool IsBehind => hasEdits || !IsOnDisk;

    public static LevelFile Tiles(string folder, Func<string, string> readPackaged) =>
        new(folder, "ServerData_tiles.json", "\"Version\":1", "Tiles", readPackaged);

    public static LevelFile Segments(string folder, Func<string, string> readPackaged) =>
        new(folder, "ServerData_segments.json", "\"Version\":1,\"Level\":\"default\"", "Segments", readPackaged);

    public bool Has(string name) => texts.ContainsKey(name);

    public JsonObject ByName() => new(texts.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    // Each edit changes the texts only once its line is in the journal: one that fails leaves everything as it was, so that
    // trying it again meets what it met the first time.

    /// <summary>False for a text that is no JSON object, which would spoil the whole file.</summary>
    /// <exception cref="IOException">The journal could not be written, and nothing has changed.</exception>
    public bool Put(string name, string text) => Edit(Putting(name, text), ("put", name), ("d", text));

    /// <inheritdoc cref="Put"/>
    public bool Remove(string name) => Edit(Removing(name), ("remove", name));

    /// <summary>False when there is nothing of the old name, or already something of the new one.</summary>
    /// <inheritdoc cref="Put"/>
    public bool Rename(string oldName, string newName) => Edit(Renaming(oldName, newName), ("rename", oldName), ("to", newName));

    /// <summary>
    /// What a later <see cref="Write"/> puts in the file. It costs one reference an item, and may be taken while a request
    /// waits.
    /// </summary>
    public Snapshot TakeSnapshot()
    {
        sinceSnapshot.Clear();
        hasEdits = false;
        return new([.. texts.Values], lastEdit);
    }

    /// <summary>The file that a snapshot makes. It may run on any thread.</summary>
    public Draft Prepare(Snapshot snapshot)
    {
        var text = new StringBuilder(opening).Append('\n').AppendJoin(",\n", snapshot.Texts).Append("\n]}\n");
        var contents = Encoding.UTF8.GetBytes(text.ToString());
        return new(contents, Line(new() { ["seq"] = snapshot.LastEdit, ["file"] = Hash(contents) }));
    }

    /// <summary>Replaces the file whole. It may run on any thread, but not beside another write of this file.</summary>
    public void Write(Draft draft)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteBytes(path, draft.Contents);
    }

    private static string Quote(string text) => JsonSerializer.Serialize(text, Compact);

    private static string Hash(byte[] contents) => Convert.ToHexString(SHA256.HashData(contents));

    private static byte[] Line(JsonObject entry) => Encoding.UTF8.GetBytes(entry.ToJsonString(Compact) + "\n");

    // The file has no other place for the name than the text itself.
    private static string? WithName(string name, string text)
    {
        if (!JsonTree.TryParse(text, out var tree) || !tree.IsObject) return null;

        var members = tree.Members.Where(member => member.Key != "Name").Select(member => $"{Quote(member.Key)}:{member.Value}");
        return $"{{{string.Join(',', members.Prepend($"\"Name\":{Quote(name)}"))}}}";
    }

    private Action? Putting(string name, string text) => WithName(name, text) is { } named ? () => texts[name] = named : null;

    private Action? Removing(string name) => Has(name) ? () => texts.Remove(name) : null;

    private Action? Renaming(string oldName, string newName) =>
        texts.TryGetValue(oldName, out var text, out var index) && !Has(newName)
            ? () => texts.SetAt(index, newName, WithName(newName, text)!)
            : null;

    private bool Edit(Action? change, params ReadOnlySpan<(string Key, string Value)> edit)
    {
        if (change is null) return false;

        Record(edit);
        change();
        return true;
    }

    private (DateTime, long) Stamp()
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
    }

    /// <summary>The texts as they stood after the edit numbered <paramref name="LastEdit"/>.</summary>
    public sealed record Snapshot(string[] Texts, long LastEdit);

    /// <summary>The bytes of a snapshot's file, and the line of the journal that announces them.</summary>
    public sealed record Draft(byte[] Contents, byte[] Announcement);
}
