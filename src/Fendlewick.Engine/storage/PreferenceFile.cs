using System.Buffers;
using System.Text.Json;

namespace Fendlewick.Engine;

/// <summary>
/// The preference store on disk: one JSON file, and a copy to fall back on if something else damages it. Whatever damage a
/// hand or a disk does, each value that can still be read is kept.
/// </summary>
internal sealed class PreferenceFile(string path)
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";

    // Hand edits often leave a comma or a note behind, and neither costs anything.
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly string CopyPath = path + ".backup";

    // The store is flushed in the middle of runs too, so its text is written into the same buffer each time.
    private readonly ArrayBufferWriter<byte> buffer = new(16 << 10);
    private readonly Lock gate = new();
    private Utf8JsonWriter? json;

    private readonly Outage storeOutage = new(Log.Error), copyOutage = new(Log.Error);

    public Dictionary<string, Preference> Read()
    {
        if (TryRead(path) is { } values) return values;

        var (isStored, isCopied) = (File.Exists(path), File.Exists(CopyPath));
        if (TryRead(CopyPath) is { } copy)
        {
            if (isStored) SetAside(path);
            Log.Warning("Using the last good copy of the saved progress.");
            TryWrite(copy);
            return copy;
        }

        // Neither reads whole. Both were written alike, so the copy fills in what the store has lost.
        values = Salvage(CopyPath);
        foreach (var (key, value) in Salvage(path)) values[key] = value;
        if (isStored) SetAside(path);
        if (isCopied) SetAside(CopyPath);
        if (values.Count == 0) return values;

        Log.Warning($"{values.Count} values were kept from the saved progress that could not be read whole.");
        TryWrite(values);
        return values;
    }

    /// <summary>True when the values are on disk, in the store or at least in its copy.</summary>
    public bool TryWrite(Dictionary<string, Preference> values)
    {
        lock (gate)
        {
            Serialize(values);
            var isStored = TryReplace(path, storeOutage);
            var isCopied = TryReplace(CopyPath, copyOutage);

            // A store that could not be replaced holds an older save, which would be read before the copy.
            if (!isStored && isCopied) TryDelete(path);
            return isStored || isCopied;
        }
    }

    private bool TryReplace(string file, Outage outage)
    {
        try
        {
            AtomicFile.WriteBytes(file, buffer.WrittenSpan);
            outage.End();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            outage.Report($"The progress could not be saved in {Path.GetFileName(file)}: {error.Message}");
            return false;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file)) File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"An old save in {Path.GetFileName(file)} could not be removed, and may be read instead of the last one: "
                + error.Message);
        }
    }

    private static void SetAside(string file)
    {
        try
        {
            var aside = AtomicFile.SetAside(file);
            Log.Warning($"The saved progress could not be read and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved progress could be neither read nor set aside: {error.Message}");
        }
    }

    /// <summary>The values of a file that reads whole. A section that is missing or mistyped costs only itself.</summary>
    private static Dictionary<string, Preference>? TryRead(string from)
    {
        try
        {
            if (!File.Exists(from)) return null;

            using var document = JsonDocument.Parse(Utf8Text.ReadJsonFile(from), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;

            Dictionary<string, Preference> values = [];
            var sections = 0;
            foreach (var section in (string[])[Ints, Floats, Texts])
            {
                if (document.RootElement.TryGetProperty(section, out var entries) && TryAdd(values, section, entries)) sections++;
            }

            // With none of its sections, it is no store at all.
            return sections > 0 ? values : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// What can be read of a file that does not read whole. The store is written a value a line, each section opening on a
    /// line of its own, so every line that still reads is one value kept.
    /// </summary>
    private static Dictionary<string, Preference> Salvage(string from)
    {
        Dictionary<string, Preference> values = [];
        string[] lines;
        try
        {
            lines = File.Exists(from) ? Lines(File.ReadAllBytes(from)) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return values;
        }

        // What each brace or bracket still open belongs to: a section, or null for anything else.
        Stack<string?> open = [];
        foreach (var line in lines)
        {
            var piece = line.Trim().Trim(',').Trim();
            var closed = piece.TakeWhile(letter => letter is '}' or ']').Count();
            for (var i = 0; i < closed && open.Count > 0; i++) open.Pop();
            piece = piece[closed..].Trim().Trim(',').Trim();

            if (piece.EndsWith('{') || piece.EndsWith('['))
            {
                open.Push(SectionOpenedBy(piece));
                continue;
            }

            using var members = TryParse(piece);
            if (members is null) continue;
            foreach (var member in members.RootElement.EnumerateObject())
            {
                if (open.TryPeek(out var section) && section is not null) TryAdd(values, section, member);
                else if (open.Count <= 1 && TryGetText(member) is { } name) TryAdd(values, name, member.Value);
            }
        }
        return values;
    }

    /// <summary>The file's lines; one that is not UTF-8 is left empty, so that its damage costs only its value.</summary>
    private static string[] Lines(byte[] file)
    {
        var lines = new List<string>();
        for (ReadOnlySpan<byte> rest = file; !rest.IsEmpty;)
        {
            var end = rest.IndexOf((byte)'\n') is >= 0 and var found ? found : rest.Length;
            lines.Add(Utf8Text.TryDecode(rest[..end])?.TrimEnd('\r') ?? "");
            rest = end < rest.Length ? rest[(end + 1)..] : [];
        }
        return [.. lines];
    }

    /// <summary>The section whose values follow a line such as <c>"ints": {</c>, if it is one.</summary>
    private static string? SectionOpenedBy(string piece)
    {
        if (!piece.EndsWith('{')) return null;

        using var opening = TryParse(piece + "}");
        var names = opening?.RootElement.EnumerateObject().Select(TryGetText).ToArray();
        return names is [Ints or Floats or Texts] ? names[0] : null;
    }

    /// <summary>Parses a piece of the store as the members of an object.</summary>
    private static JsonDocument? TryParse(string members)
    {
        try
        {
            return JsonDocument.Parse($"{{{members}}}", Lenient);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Adds the section's values, if it is a section. One mistyped value costs that value, not the whole file.</summary>
    private static bool TryAdd(Dictionary<string, Preference> values, string section, JsonElement entries)
    {
        if (section is not (Ints or Floats or Texts) || entries.ValueKind != JsonValueKind.Object) return false;

        foreach (var entry in entries.EnumerateObject()) TryAdd(values, section, entry);
        return true;
    }

    private static void TryAdd(Dictionary<string, Preference> values, string section, JsonProperty entry)
    {
        if (Convert(section, entry.Value) is { } value && TryGetText(entry) is { } key) values[key] = value;
    }

    private static Preference? Convert(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (Ints, JsonValueKind.Number) when value.TryGetInt32(out var number) => new Preference(Int: number),
        (Floats, JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number) =>
            new Preference(Float: number),
        (Texts, JsonValueKind.String) when TryGetText(value) is { } text => new Preference(Text: text),
        _ => null,
    };

    // Half of a character, written by hand as an escape, has no text to give.
    private static string? TryGetText(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? TryGetText(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void Serialize(Dictionary<string, Preference> values)
    {
        buffer.ResetWrittenCount();
        json ??= new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.Reset(buffer);

        json.WriteStartObject();
        foreach (var section in (ReadOnlySpan<string>)[Ints, Floats, Texts])
        {
            json.WriteStartObject(section);
            foreach (var (key, value) in values)
            {
                if (section == Ints && value.Int is { } number) json.WriteNumber(key, number);
                else if (section == Floats && value.Float is { } real) json.WriteNumber(key, real);
                else if (section == Texts && value.Text is { } text) json.WriteString(key, text);
            }
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.Flush();
    }
}
