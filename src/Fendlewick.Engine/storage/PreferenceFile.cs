using System.Text.Json;

namespace Fendlewick.Engine;

/// <summary>The preference store on disk: one JSON file, and a copy to fall back on if something else damages it.</summary>
internal sealed class PreferenceFile(string path)
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private string CopyPath => path + ".backup";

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
            var bytes = Serialize(values);
            AtomicFile.WriteBytes(path, bytes);
            AtomicFile.WriteBytes(CopyPath, bytes);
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

    private static byte[] Serialize(Dictionary<string, Preference> values)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection(Ints, value => value.Int is not null, value => json.WriteNumberValue(value.Int!.Value));
            WriteSection(Floats, value => value.Float is not null, value => json.WriteNumberValue(value.Float!.Value));
            WriteSection(Texts, value => value.Text is not null, value => json.WriteStringValue(value.Text));
            json.WriteEndObject();

            void WriteSection(string name, Predicate<Preference> belongs, Action<Preference> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values)
                {
                    if (!belongs(value)) continue;
                    json.WritePropertyName(key);
                    write(value);
                }
                json.WriteEndObject();
            }
        }
        return stream.ToArray();
    }
}
