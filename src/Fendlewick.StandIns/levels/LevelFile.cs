using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fendlewick.StandIns;

/// <summary>
/// The tile file or the segment file, as texts by name. It is written as the packaged ones are, one object a line.
/// </summary>
internal sealed class LevelFile
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly OrderedDictionary<string, string> texts = [];
    private readonly string path, opening;

    /// <exception cref="JsonException">The file is damaged. It is then left alone, for whoever can mend it.</exception>
    private LevelFile(string folder, string fileName, string heading, string listKey, Func<string, string> readPackaged)
    {
        (path, opening) = (Path.Combine(folder, fileName), $"{{{heading},\"{listKey}\":[");
        var list = JsonTree.Parse(IsOnDisk ? File.ReadAllText(path) : readPackaged(fileName))[listKey];
        if (!list.IsArray) throw new JsonException($"{fileName} has no list \"{listKey}\".");

        foreach (var item in list.Items) texts[item["Name"].Text] = item.ToString();
    }

    public bool IsOnDisk => File.Exists(path);

    public static LevelFile Tiles(string folder, Func<string, string> readPackaged) =>
        new(folder, "ServerData_tiles.json", "\"Version\":1", "Tiles", readPackaged);

    public static LevelFile Segments(string folder, Func<string, string> readPackaged) =>
        new(folder, "ServerData_segments.json", "\"Version\":1,\"Level\":\"default\"", "Segments", readPackaged);

    public bool Has(string name) => texts.ContainsKey(name);

    public JsonObject ByName() => new(texts.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    /// <summary>False for a text that is no JSON object, which would spoil the whole file.</summary>
    public bool Put(string name, string text)
    {
        if (!JsonTree.TryParse(text, out var tree) || !tree.IsObject) return false;

        // The file has no other place for the name than the text itself.
        var members = tree.Members.Where(member => member.Key != "Name").Select(member => $"{Quote(member.Key)}:{member.Value}");
        texts[name] = $"{{{string.Join(',', members.Prepend($"\"Name\":{Quote(name)}"))}}}";
        return true;
    }

    public bool Remove(string name) => texts.Remove(name);

    public bool Rename(string oldName, string newName)
    {
        if (!texts.TryGetValue(oldName, out var text, out var index)) return false;

        texts.SetAt(index, newName, text);
        return Put(newName, text);
    }

    public void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteText(path, $"{opening}\n{string.Join(",\n", texts.Values)}\n]}}\n");
    }

    private static string Quote(string text) => JsonSerializer.Serialize(text, Compact);
}
