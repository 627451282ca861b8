using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fendlewick.StandIns;

/// <summary>
/// The tile file or the segment file, as texts by name. It is written as the packaged ones are, one object a line. Each edit is
/// first added to a journal beside it, which costs only the edit, and the whole file is written later, away from the request.
/// </summary>
internal sealed class LevelFile
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly OrderedDictionary<string, string> texts = [];
    private readonly string path, journalPath, writtenJournalPath, opening;
    private bool hasEdits;
    private (DateTime, long) stamp;

    /// <exception cref="JsonException">The file is damaged. It is then left alone, for whoever can mend it.</exception>
    private LevelFile(string folder, string fileName, string heading, string listKey, Func<string, string> readPackaged)
    {
        (path, opening) = (Path.Combine(folder, fileName), $"{{{heading},\"{listKey}\":[");
        (journalPath, writtenJournalPath) = (path + ".journal", path + ".journal.writing");
        stamp = Stamp();
        var list = JsonTree.Parse(IsOnDisk ? File.ReadAllText(path) : readPackaged(fileName))[listKey];
        if (!list.IsArray) throw new JsonException($"{fileName} has no list \"{listKey}\".");

        foreach (var item in list.Items) texts[item["Name"].Text] = item.ToString();
        Replay(writtenJournalPath);
        Replay(journalPath);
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

    /// <summary>False for a text that is no JSON object, which would spoil the whole file.</summary>
    public bool Put(string name, string text) => Apply(new() { ["put"] = name, ["d"] = text }, record: true);

    public bool Remove(string name) => Apply(new() { ["remove"] = name }, record: true);

    public bool Rename(string oldName, string newName) => Apply(new() { ["rename"] = oldName, ["to"] = newName }, record: true);

    /// <summary>
    /// What a later <see cref="Write"/> puts in the file. It costs one reference an item: the journal of the edits that it holds
    /// is only moved aside, and later edits start a new one.
    /// </summary>
    public string[] Snapshot()
    {
        if (File.Exists(writtenJournalPath)) File.AppendAllText(writtenJournalPath, ReadJournal(journalPath));
        else if (File.Exists(journalPath)) File.Move(journalPath, writtenJournalPath);
        File.Delete(journalPath);
        hasEdits = false;
        return [.. texts.Values];
    }

    /// <summary>Replaces the file whole. It may run on any thread, but not beside another write of this file.</summary>
    public void Write(string[] snapshot)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var text = new StringBuilder(opening).Append('\n').AppendJoin(",\n", snapshot).Append("\n]}\n");
        AtomicFile.WriteText(path, text.ToString());
        File.Delete(writtenJournalPath);
    }

    /// <summary>After a write, takes the file as its own, so that it is not mistaken for one replaced by hand.</summary>
    public void Settle() => stamp = Stamp();

    private static string Quote(string text) => JsonSerializer.Serialize(text, Compact);

    private bool Apply(JsonObject edit, bool record)
    {
        var done = edit switch
        {
            _ when edit["put"] is { } name => PutText(name.GetValue<string>(), edit["d"]!.GetValue<string>()),
            _ when edit["remove"] is { } name => texts.Remove(name.GetValue<string>()),
            _ => RenameText(edit["rename"]!.GetValue<string>(), edit["to"]!.GetValue<string>()),
        };
        if (done && record) Record(edit);
        return done;
    }

    private bool PutText(string name, string text)
    {
        if (!JsonTree.TryParse(text, out var tree) || !tree.IsObject) return false;

        // The file has no other place for the name than the text itself.
        var members = tree.Members.Where(member => member.Key != "Name").Select(member => $"{Quote(member.Key)}:{member.Value}");
        texts[name] = $"{{{string.Join(',', members.Prepend($"\"Name\":{Quote(name)}"))}}}";
        return true;
    }

    private bool RenameText(string oldName, string newName)
    {
        if (!texts.TryGetValue(oldName, out var text, out var index)) return false;

        texts.SetAt(index, newName, text);
        return PutText(newName, text);
    }

    // Handed to the system before the request is answered, so that an edit that was taken outlives the process. The write of
    // the whole file waits for the disk, soon after.
    private void Record(JsonObject edit)
    {
        var line = Encoding.UTF8.GetBytes(edit.ToJsonString(Compact) + "\n");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var journal = new FileStream(journalPath, FileMode.Append, FileAccess.Write);
        journal.Write(line);
        journal.Flush(flushToDisk: false);
        hasEdits = true;
    }

    private static string ReadJournal(string journal) => File.Exists(journal) ? File.ReadAllText(journal) : "";

    // A line that the process did not live to finish ends the journal.
    private void Replay(string journal)
    {
        foreach (var line in ReadJournal(journal).Split('\n'))
        {
            if (!JsonTree.TryParse(line, out _) || JsonNode.Parse(line) is not JsonObject edit) break;
            Apply(edit, record: false);
            hasEdits = true;
        }
    }

    private (DateTime, long) Stamp()
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
    }
}
