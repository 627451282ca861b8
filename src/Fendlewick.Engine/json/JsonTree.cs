using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Fendlewick.Engine;

/// <summary>
/// A node of a parsed JSON text. Reading never fails: what is not there is an absent node, which has no elements and reads as
/// the empty text.
/// </summary>
public readonly struct JsonTree
{
    /// <summary>The most arrays and objects that a text may hold one inside another.</summary>
    public const int MaxDepth = 64;

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip, MaxDepth = MaxDepth };

    private readonly JsonElement element;

    private JsonTree(JsonElement element) => this.element = element;

    public bool Exists => element.ValueKind != JsonValueKind.Undefined;
    public bool IsArray => element.ValueKind == JsonValueKind.Array;
    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    /// <summary>The elements of an array, or the members of an object.</summary>
    public int Count => IsArray ? element.GetArrayLength() : IsObject ? element.GetPropertyCount() : 0;

    /// <summary>The elements of an array; none for any other node.</summary>
    public IEnumerable<JsonTree> Items => IsArray ? element.EnumerateArray().Select(item => new JsonTree(item)) : [];

    /// <summary>The members of an object; none for any other node.</summary>
    public IEnumerable<(string Key, JsonTree Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (NameOf(member), new JsonTree(member.Value))) : [];

    /// <summary>A quoted text, or the characters of an unquoted number or flag.</summary>
    public string Text => element.ValueKind switch
    {
        JsonValueKind.String => TextOf(element),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => "",
    };

    /// <summary>"True" or "False" in any case; any other text counts as true unless it is empty.</summary>
    public bool AsBool => bool.TryParse(Text, out var flag) ? flag : Text.Length > 0;

    /// <summary>0 for a text that is no number.</summary>
    public float AsFloat =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : 0;

    /// <summary>0 for a text that is no whole number.</summary>
    public int AsInt => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public JsonTree this[string key] => IsObject && element.TryGetProperty(key, out var member) ? new JsonTree(member) : default;

    public JsonTree this[int index] => IsArray && index >= 0 && index < Count ? new JsonTree(element[index]) : default;

    /// <exception cref="JsonException">
    /// The text is not JSON, or nests deeper than <see cref="MaxDepth"/>; the exception of the second has no line number, and
    /// its message says so.
    /// </exception>
    public static JsonTree Parse(string text)
    {
        text = text.TrimStart('\uFEFF');
        try
        {
            return new JsonTree(JsonElement.Parse(text, Lenient));
        }
        catch (JsonException error) when (IsTooDeep(Encoding.UTF8.GetBytes(text)))
        {
            throw TooDeep(error);
        }
    }

    /// <summary>Reads UTF-8 as it came, which spares a large answer its copy as a string.</summary>
    /// <exception cref="JsonException">
    /// The bytes are not UTF-8, are not JSON, or nest deeper than <see cref="MaxDepth"/>; the exception of the first and the
    /// last has no line number, and its message says which.
    /// </exception>
    public static JsonTree Parse(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith(Encoding.UTF8.Preamble)) utf8 = utf8[Encoding.UTF8.Preamble.Length..];

        // The parser checks the bytes of names and texts only when they are read, and would then throw another exception.
        if (!Utf8Text.IsUtf8(utf8)) throw new JsonException(Utf8Text.NotUtf8);
        try
        {
            return new JsonTree(JsonElement.Parse(utf8, Lenient));
        }
        catch (JsonException error) when (IsTooDeep(utf8))
        {
            throw TooDeep(error);
        }
    }

    public static bool TryParse(string? text, out JsonTree tree)
    {
        try
        {
            tree = Parse(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            tree = default;
            return false;
        }
    }

    private static JsonException TooDeep(JsonException error) =>
        new($"The JSON holds more than {MaxDepth} arrays and objects one inside another.", error);

    // A reader keeps no stack of its own, so it can measure a depth that a tree would refuse.
    private static bool IsTooDeep(ReadOnlySpan<byte> utf8)
    {
        var options = new JsonReaderOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
            MaxDepth = int.MaxValue,
        };
        var reader = new Utf8JsonReader(utf8, options);
        try
        {
            while (reader.Read())
            {
                var opens = reader.TokenType is JsonTokenType.StartArray or JsonTokenType.StartObject;
                if (opens && reader.CurrentDepth >= MaxDepth) return true;
            }
            return false;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The node as JSON.</summary>
    public override string ToString() => Exists ? element.GetRawText() : "";

    // Half of a character, escaped by a hand or a faulty writer, reads as the replacement character that a writer puts there.
    private static string TextOf(JsonElement text)
    {
        try
        {
            return text.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Mended(text.GetRawText()[1..^1]);
        }
    }

    private static string NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return Mended(Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(member)));
        }
    }

    private static string Mended(string escaped)
    {
        // The parser has let through only the escapes of JSON, which the unescaping of patterns reads alike.
        var letters = Regex.Unescape(escaped).ToCharArray();
        for (var i = 0; i < letters.Length; i++)
        {
            if (char.IsHighSurrogate(letters[i]) && i + 1 < letters.Length && char.IsLowSurrogate(letters[i + 1])) i++;
            else if (char.IsSurrogate(letters[i])) letters[i] = '\uFFFD';
        }
        return new string(letters);
    }
}
