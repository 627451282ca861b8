/*
 * Wraps one JSON object of a level file with its place in the file and its kind. Open yields the
 * root, Children steps down to nested objects, and Read and ReadAll turn texts into values with a
 * converter the caller passes in. All conversions run through Convert, which checks length and
 * range and turns a FormatException into a LevelDataException that names place and key. The kind
 * and key together select the limits in LevelBounds, so renaming either here or there breaks the
 * match.
 */
using System.Globalization;
using System.Text.Json;
using Fendlewick.Game.Kelvane.IO;

namespace Fendlewick.Game;

/// <summary>An object in a level file. It knows where it stands, so that every error can say so.</summary>
internal readonly record struct LevelNode(JsonTree Json, string Place, string Kind)
{
    private const string ResourceFolder = "JSON/LevelData/";

    /// <summary>Opens the packaged file or, in a test run, the editor's text.</summary>
    /// <param name="kind">What the file holds, as the bounds know it.</param>
    public static LevelNode Open(string filename, string editorFilename, string kind)
    {
        // The editor's text is looked up by its bare name, the packaged one inside ResourceFolder.
        var name = REMain.IsInTestingMode ? editorFilename : filename;
        var text = !REMain.IsInTestingMode ? Assets.LoadText(ResourceFolder + name)
            : KLFile.Exists(name) ? KLFile.ReadAllText(name)
            : null;
        if (string.IsNullOrEmpty(text)) throw new LevelDataException($"{name}: the file is missing or empty.");
        // Checked before parsing, so an oversized text costs no parsing time.
        if (text.Length > LevelBounds.LongestFile)
        {
            throw new LevelDataException($"{name}: {TooMuch(text.Length, LevelBounds.LongestFile, "characters")}");
        }

        try
        {
            return new LevelNode(JsonTree.Parse(text), name, kind);
        }
        catch (JsonException error)
        {
            // The parser counts lines from 0, hence the 1 added.
            throw new LevelDataException($"{name}: line {error.LineNumber + 1} is not valid JSON.");
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" read alike on every device, even where a comma marks
    /// decimals. The finite check refuses "NaN" and numbers too large for a float, such as "1e50".
    /// </summary>
    public static float Decimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    /// <summary>
    /// Refuses "6.0", and also numbers beyond the int range.
    /// </summary>
    public static int Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number.");

    public static string Text(string text) => text;

    /// <summary>
    /// Case does not matter: "true" and "True" both pass.
    /// </summary>
    public static bool Flag(string text) =>
        bool.TryParse(text, out var flag) ? flag : throw new FormatException($"\"{text}\" is neither True nor False.");

    /// <summary>By its exact name, never by its number.</summary>
    public static T Named<T>(string text, string kind) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw new FormatException($"\"{text}\" is not a known {kind}.");

    /// <summary>
    /// With no fallback, an empty text goes to the converter, which accepts or refuses it.
    /// </summary>
    public T Read<T>(string key, Func<string, T> convert) => Convert(key, Json[key].Text, convert);

    /// <summary>
    /// The fallback is returned as it is, without conversion or bounds check.
    /// </summary>
    public T Read<T>(string key, Func<string, T> convert, T whenEmpty) => Json[key].Text == "" ? whenEmpty : Read(key, convert);

    public T[] ReadAll<T>(string key, Func<string, T> convert)
    {
        // A lambda in a struct cannot capture this, so it works on a copy.
        var node = this;
        return [.. Items(key).Select(item => node.Convert(key, item.Text, convert))];
    }

    /// <summary>The objects of an array, each known by its name if it has a short one, and otherwise by its number.</summary>
    public IEnumerable<LevelNode> Children(string key, string kind)
    {
        var place = Place;
        // Places grow with depth, as in: tempeditorfile_tiles.json, tile "Bridge", obstacle 2.
        // Numbers start at 1. The element count is checked at once, but the nodes are made only as
        // the caller walks through them.
        return Items(key).Select((item, index) => new LevelNode(item, $"{place}, {kind} " + item["Name"].Text switch
        {
            { Length: > 0 and <= LevelBounds.LongestValue } name => $"\"{name}\"",
            _ => $"{index + 1}",
        }, kind));
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in a throw expression.
    /// </summary>
    public LevelDataException Error(string key, string problem) => new($"{Place}, key \"{key}\": {problem}");

    private static string TooMuch(int amount, int most, string things) => $"{amount} {things} are more than the {most} allowed.";

    /// <summary>
    /// Both ends are allowed: with a most of 100, 0 and 100 pass and 120 is refused.
    /// </summary>
    private void Bound(string key, double amount, int most)
    {
        var shown = amount.ToString(CultureInfo.InvariantCulture);
        if (amount < 0) throw Error(key, $"{shown} is less than 0.");
        if (amount > most) throw Error(key, $"{shown} is more than the {most} allowed.");
    }

    private IEnumerable<JsonTree> Items(string key)
    {
        var items = Json[key];
        // Anything but an array counts as 0 elements. The limit is looked up even then, so an
        // array key without a bound fails on the first read.
        var (count, most) = (items.IsArray ? items.Count : 0, LevelBounds.MostItems(Kind, key));
        return count <= most ? items.Items : throw Error(key, TooMuch(count, most, "elements"));
    }

    private T Convert<T>(string key, string text, Func<string, T> convert)
    {
        // Comes before the conversion, so an overlong text never reaches the converter or its
        // error message.
        if (text.Length > LevelBounds.LongestValue) throw Error(key, TooMuch(text.Length, LevelBounds.LongestValue, "characters"));

        T value;
        try
        {
            value = convert(text);
        }
        catch (FormatException error)
        {
            throw Error(key, error.Message);
        }

        // Only int and float results have a range to check; names, flags and vectors give null and
        // skip it.
        var number = value switch { int whole => whole, float real => (double?)real, _ => null };
        // A number without a listed bound passes, even a negative one: a power-up chance of 150 is
        // refused, an obstacle speed of -2 is not.
        if (number is { } amount && LevelBounds.MostOf(Kind, key) is { } most) Bound(key, amount, most);
        return value;
    }
}
