using System.Globalization;
using System.Text.Json.Nodes;

namespace Fendlewick.StandIns;

// The journal beside a level file: how an edit is kept before it is answered, and how the next start finds the edits that the
// file does not hold yet.
internal sealed partial class LevelFile
{
    // The lines written since the last snapshot, which are all that the journal has to keep once that snapshot is the file.
    private readonly List<byte[]> sinceSnapshot = [];

    // How much of the journal is whole lines. Whatever follows was torn by a kill or a failed write, and is cut off before
    // anything is added, so that it costs only itself.
    private long journalLength;
    private long lastEdit;

    /// <summary>Tells the journal what the file is about to hold. It must come between the snapshot and the write.</summary>
    public void Announce(Draft draft) => Append(draft.Announcement);

    /// <summary>
    /// After a write, takes the file as its own, so that it is not mistaken for one replaced by hand, and lets the journal go
    /// of what the file now holds.
    /// </summary>
    public void Settle(Draft draft)
    {
        stamp = Stamp();
        // The older journal's lines come before every announcement, so they must go first.
        File.Delete(olderJournalPath);
        if (sinceSnapshot.Count == 0)
        {
            File.Delete(journalPath);
            journalLength = 0;
            return;
        }

        var journal = new MemoryStream();
        journal.Write(draft.Announcement);
        foreach (var line in sinceSnapshot) journal.Write(line);
        AtomicFile.WriteBytes(journalPath, journal.ToArray(), waitsForDisk: false);
        journalLength = journal.Length;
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
            if (journal.CanSeek)
            {
                if (journal.Length > journalLength) journal.SetLength(journalLength);
                journal.Position = journalLength = journal.Length;
            }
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

    /// <param name="wholeLength">
    /// The bytes of the whole lines. A line that the process did not live to end is the last, and is left out.
    /// </param>
    private static IEnumerable<Entry> ReadJournal(string journal, out long wholeLength)
    {
        wholeLength = 0;
        if (!File.Exists(journal)) return [];

        var bytes = File.ReadAllBytes(journal);
        List<Entry> entries = [];
        for (var end = Array.IndexOf(bytes, (byte)'\n'); end >= 0; end = Array.IndexOf(bytes, (byte)'\n', end + 1))
        {
            var line = Utf8Text.TryDecode(bytes.AsSpan((int)wholeLength, end - (int)wholeLength));
            wholeLength = end + 1;

            // A whole line that does not read was damaged by a hand, or torn by an older server that wrote on after a kill.
            // It costs only itself: the edits after it were answered success too.
            if (!JsonTree.TryParse(line, out var tree) || !tree.IsObject) continue;

            var number = long.TryParse(tree["seq"].Text, CultureInfo.InvariantCulture, out var seq) ? seq : (long?)null;
            entries.Add(new(number, tree["file"].Exists ? tree["file"].Text : null, tree));
        }
        return entries;
    }

    /// <summary>A line of the journal: an edit, or the announcement of a file, which holds every edit up to its number.</summary>
    private readonly record struct Entry(long? Number, string? File, JsonTree Edit);
}
