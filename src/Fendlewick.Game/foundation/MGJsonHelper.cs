using System.Text.Json;

namespace Fendlewick.Game;

/// <summary>Reads the array that the more-games feed wraps as <c>{"slots":[...]}</c>.</summary>
public static class MGJsonHelper
{
    private static readonly JsonSerializerOptions PlainData = new() { IncludeFields = true };

    /// <exception cref="JsonException">The text is malformed.</exception>
    public static T[] FromJson<T>(string text) => JsonSerializer.Deserialize<Wrapper<T>>(text, PlainData)?.slots ?? [];

    public sealed class Wrapper<T>
    {
        public T[]? slots;
    }
}
