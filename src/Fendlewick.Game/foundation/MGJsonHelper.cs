namespace Fendlewick.Game;

/// <summary>Reads the array that the more-games feed wraps as <c>{"slots":[...]}</c>.</summary>
public static class MGJsonHelper
{
    /// <exception cref="System.Text.Json.JsonException">The text is malformed.</exception>
    public static T[] FromJson<T>(string text) => PlainJson.Read<Wrapper<T>>(text)?.slots ?? [];

    public sealed class Wrapper<T>
    {
        public T[]? slots;
    }
}
