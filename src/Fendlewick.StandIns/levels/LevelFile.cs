using System.Globalization;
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
internal sealed class LevelFile
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly OrderedDictionary<string, string> texts = [];
    private readonly string path, journalPath, olderJournalPath, opening;

    // The lines written since the last snapshot, which are all that the journal has to keep once that snapshot is the file.
    private readonly List<byte[]> sinceSnapshot = [];

    // How much of the journal is whole lines. Whatever follows was torn by a kill or a failed write, and is cut off before
    // anything is added, so that it costs only itself.
    private long journalLength;
    private long lastEdit;
    private bool hasEdits;
    private (DateTime, long) stamp;

    /// <exception cref="JsonException">The file is damaged. It is then left alone, for whoever can mend it.</exception>
    private LevelFile(string folder, string fileName, string heading, string listKey, Func<string, string> readPackaged)
    {
        (path, opening) = (Path.Combine(folder, fileName), $"{{{heading},\"{listKey}\":[");
        (journalPath, olderJournalPath) = (path + ".journal", path + ".journal.writing");
        stamp = Stamp();
        var written = IsOnDisk ? File.ReadAllBytes(path) : null;
        var list = JsonTree.Parse(written is null ? readPackaged(fileName) : Encoding.UTF8.GetString(written))[listKey];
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

    /// <summary>The whole file's bytes. It may run on any thread.</summary>
    public byte[] Contents(Snapshot snapshot) =>
        Encoding.UTF8.GetBytes(new StringBuilder(opening).Append('\n').AppendJoin(",\n", snapshot.Texts).Append("\n]}\n").ToString());

    /// <summary>Tells the journal what the file is about to hold. It must come between the snapshot and the write.</summary>
    public void Announce(Snapshot snapshot, byte[] contents) => Append(Mark(snapshot, contents));

    /// <summary>Replaces the file whole. It may run on any thread, but not beside another write of this file.</summary>
    public void Write(byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteBytes(path, contents);
    }

    /// <summary>
    /// After a write, takes the file as its own, so that it is not mistaken for one replaced by hand, and lets the journal go
    /// of what the file now holds.
    /// </summary>
    public void Settle(Snapshot snapshot, byte[] contents)
    {
        stamp = Stamp();
        if (sinceSnapshot.Count == 0)
        {
            File.Delete(journalPath);
            journalLength = 0;
        }
        else
        {
            var journal = new MemoryStream();
            journal.Write(Mark(snapshot, contents));
            foreach (var line in sinceSnapshot) journal.Write(line);
            AtomicFile.WriteBytes(journalPath, journal.ToArray(), waitsForDisk: false);
            journalLength = journal.Length;
        }
        File.Delete(olderJournalPath);
    }

    private static string Quote(string text) => JsonSerializer.Serialize(text, Compact);

    private static string Hash(byte[] contents) => Convert.ToHexString(SHA256.HashData(contents));

    private static byte[] Line(JsonObject entry) => Encoding.UTF8.GetBytes(entry.ToJsonString(Compact) + "\n");

    private static byte[] Mark(Snapshot snapshot, byte[] contents) =>
        Line(new() { ["seq"] = snapshot.LastEdit, ["file"] = Hash(contents) });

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

    // Handed to the system before the request is answered, so that an edit that was taken outlives the process. The write of
    // the whole file waits for the disk, soon after.
    private void Record(ReadOnlySpan<(string Key, string Value)> edit)
    {
        var entry = new JsonObject { ["seq"] = lastEdit + 1 };
        foreach (var (key, value) in edit) entry[key] = value;
        var line = Line(entry);
        Append(line);
        lastEdit++;
        sinceSnapshot.Add(line);
        hasEdits = true;
    }

    private void Append(byte[] line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var journal = new FileStream(journalPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            if (journal.CanSeek && journal.Length != journalLength) journal.SetLength(journalLength);
            if (journal.CanSeek) journal.Position = journalLength;
            journal.Write(line);
        }
        catch (IOException)
        {
            // Part of the line may have been written, and must not be read as an edit.
            if (journal.CanSeek) TryCutBack(journal);
            throw;
        }
        journalLength += line.Length;
    }

    private void TryCutBack(FileStream journal)
    {
        try
        {
            journal.SetLength(journalLength);
        }
        catch (IOException)
        {
            // The next edit cuts it off, or the next start stops reading there.
        }
    }

    // Applies the edits that the file does not hold yet: those after the last announcement of a file with exactly its bytes,
    // or all of them, for a file that the journal has never heard of. A journal from before the lines were numbered is read as
    // if its lines came before every number.
    private void Replay(string? fileHash)
    {
        var entries = ReadJournal(olderJournalPath, out _).Concat(ReadJournal(journalPath, out journalLength)).ToList();
        var held = entries.LastOrDefault(entry => entry.File is not null && entry.File == fileHash).Number ?? -1;
        foreach (var (_, _, edit) in entries.Where(entry => entry.File is null && (entry.Number ?? 0) > held))
        {
            // One that the texts cannot take, as after a hand edit, costs only itself.
            var change = Text(edit, "put") is { } name && Text(edit, "d") is { } text ? Putting(name, text)
                : Text(edit, "remove") is { } gone ? Removing(gone)
                : Text(edit, "rename") is { } oldName && Text(edit, "to") is { } newName ? Renaming(oldName, newName)
                : null;
            change?.Invoke();
            hasEdits |= change is not null;
        }
        lastEdit = entries.Select(entry => entry.Number ?? 0).DefaultIfEmpty().Max();

        static string? Text(JsonTree edit, string key) => edit[key] is { Exists: true } member ? member.Text : null;
    }

    /// <param name="wholeLength">How many bytes the whole lines take. A line that the process did not live to end ends it.</param>
    private static IEnumerable<Entry> ReadJournal(string journal, out long wholeLength)
    {
        wholeLength = 0;
        if (!File.Exists(journal)) return [];

        var bytes = File.ReadAllBytes(journal);
        List<Entry> entries = [];
        for (var end = Array.IndexOf(bytes, (byte)'\n'); end >= 0; end = Array.IndexOf(bytes, (byte)'\n', end + 1))
        {
            var line = Encoding.UTF8.GetString(bytes, (int)wholeLength, end - (int)wholeLength);
            if (!JsonTree.TryParse(line, out var tree) || !tree.IsObject) break;

            var number = long.TryParse(tree["seq"].Text, CultureInfo.InvariantCulture, out var seq) ? seq : (long?)null;
            entries.Add(new(number, tree["file"].Exists ? tree["file"].Text : null, tree));
            wholeLength = end + 1;
        }
        return entries;
    }

    private (DateTime, long) Stamp()
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
    }

    /// <summary>The texts as they stood after the edit numbered <paramref name="LastEdit"/>.</summary>
    public sealed record Snapshot(string[] Texts, long LastEdit);

    /// <summary>A line of the journal: an edit, or the announcement of a file, which holds every edit up to its number.</summary>
    private readonly record struct Entry(long? Number, string? File, JsonTree Edit);
}
