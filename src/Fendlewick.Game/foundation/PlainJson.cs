using System.Text.Json;

namespace Fendlewick.Game;

/// <summary>JSON for plain data classes, whose public fields are their data.</summary>
internal static class PlainJson
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);
}
