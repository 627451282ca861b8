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
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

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

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonTree Parse(string text) => new(JsonElement.Parse(text.TrimStart('\uFEFF'), Lenient));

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
