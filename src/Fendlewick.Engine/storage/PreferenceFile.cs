using System.Buffers;
using System.Text.Json;

namespace Fendlewick.Engine;

/// <summary>The preference store on disk: one JSON file, and a copy to fall back on if something else damages it.</summary>
internal sealed class PreferenceFile(string path)
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private readonly string CopyPath = path + ".backup";

    // The store is flushed in the middle of runs too, so its text is written into the same buffer each time.
    private readonly ArrayBufferWriter<byte> buffer = new(16 << 10);
    private readonly Lock gate = new();
    private Utf8JsonWriter? json;

    public Dictionary<string, Preference> Read()
    {
        if (ReadOrSetAside(path) is { } values) return values;
        if (ReadOrSetAside(CopyPath) is not { } copy) return [];

        Log.Warning("Using the last good copy of the saved progress.");
        TryWrite(copy);
        return copy;
    }

    public bool TryWrite(Dictionary<string, Preference> values)
    {
        try
        {
            lock (gate)
            {
                Serialize(values);
                AtomicFile.WriteBytes(path, buffer.WrittenSpan);
                AtomicFile.WriteBytes(CopyPath, buffer.WrittenSpan);
            }
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The progress could not be saved: {error.Message}");
            return false;
        }
    }

    private static Dictionary<string, Preference>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file)) return null;
        var values = TryRead(file);
        if (values is null) SetAside(file);
        return values;
    }

    private static void SetAside(string file)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"The saved progress could not be read and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The saved progress could be neither read nor set aside: {error.Message}");
        }
    }

    private static Dictionary<string, Preference>? TryRead(string from)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(from));
            Dictionary<string, Preference> values = [];
            foreach (var section in (string[])[Ints, Floats, Texts])
            {
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                {
                    // One mistyped value costs that value, not the whole file.
                    if (Convert(section, entry.Value) is { } value) values[entry.Name] = value;
                }
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException
            or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Preference? Convert(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (Ints, JsonValueKind.Number) when value.TryGetInt32(out var number) => new Preference(Int: number),
        (Floats, JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number) =>
            new Preference(Float: number),
        (Texts, JsonValueKind.String) => new Preference(Text: value.GetString()),
        _ => null,
    };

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
