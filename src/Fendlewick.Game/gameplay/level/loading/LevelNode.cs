using System.Globalization;
using System.Text.Json;
using Fendlewick.Game.Kelvane.IO;

namespace Fendlewick.Game;

/// <summary>An object in a level file. It knows where it stands, so that every error can say so.</summary>
internal readonly record struct LevelNode(JsonTree Json, string Place)
{
    private const string ResourceFolder = "JSON/LevelData/";

    /// <summary>Opens the packaged file or, in a test run, the editor's text.</summary>
    public static LevelNode Open(string filename, string editorFilename)
    {
        var name = REMain.IsInTestingMode ? editorFilename : filename;
        var text = !REMain.IsInTestingMode ? Assets.LoadText(ResourceFolder + name)
            : KLFile.Exists(name) ? KLFile.ReadAllText(name)
            : null;
        if (string.IsNullOrEmpty(text)) throw new LevelDataException($"{name}: the file is missing or empty.");

        try
        {
            return new LevelNode(JsonTree.Parse(text), name);
        }
        catch (JsonException error)
        {
            throw new LevelDataException($"{name}: line {error.LineNumber + 1} is not valid JSON.");
        }
    }

    public static float Decimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    public static int Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number.");

    public static bool Flag(string text) =>
        bool.TryParse(text, out var flag) ? flag : throw new FormatException($"\"{text}\" is neither True nor False.");

    /// <summary>By its exact name, never by its number.</summary>
    public static T Named<T>(string text, string kind) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw new FormatException($"\"{text}\" is not a known {kind}.");

    public T Read<T>(string key, Func<string, T> convert) => Convert(key, Json[key].Text, convert);

    public T Read<T>(string key, Func<string, T> convert, T whenEmpty) => Json[key].Text == "" ? whenEmpty : Read(key, convert);

    public T[] ReadAll<T>(string key, Func<string, T> convert)
    {
        var node = this;
        return [.. Json[key].Items.Select(item => node.Convert(key, item.Text, convert))];
    }

    /// <summary>The objects of an array, each known by its name if it has one and otherwise by its number.</summary>
    public IEnumerable<LevelNode> Children(string key, string kind)
    {
        var place = Place;
        return Json[key].Items.Select((item, index) =>
            new LevelNode(item, $"{place}, {kind} " + (item["Name"].Text is [_, ..] name ? $"\"{name}\"" : $"{index + 1}")));
    }

    public LevelDataException Error(string key, string problem) => new($"{Place}, key \"{key}\": {problem}");

    private T Convert<T>(string key, string text, Func<string, T> convert)
    {
        try
        {
            return convert(text);
        }
        catch (FormatException error)
        {
            throw Error(key, error.Message);
        }
    }
}
