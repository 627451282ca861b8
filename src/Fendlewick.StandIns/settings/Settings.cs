/*
 * Reads the settings file strictly into an immutable record. Load decodes the bytes, Parse reads
 * them as a dictionary, and With folds one entry after another into a copy of the defaults. The
 * helpers below report a bad value as a FormatException that names its key. Load puts the path in
 * front of that message and throws it as a SettingsException, so the first fault ends the loading.
 */
using System.Text.Json;

namespace Fendlewick.StandIns;

/// <summary>What <c>settings.json</c> in the data folder says. A service without an address is answered in the process.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    public Uri? HouseAdFeed { get; init; }
    public Uri? MoreGamesFeed { get; init; }
    public Uri? ConsentService { get; init; }
    public Uri? LevelServer { get; init; }

    /// <summary>The two-letter code of the country in which the built-in house-ad feed places the player.</summary>
    public string? Country { get; init; }

    /// <exception cref="SettingsException">The file is there, but unreadable or malformed.</exception>
    public static Settings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // Having no file is normal and gives the defaults; only a file that exists can fail.
            if (!File.Exists(path)) return new Settings();
            return Parse(Utf8Text.TryDecode(File.ReadAllBytes(path)) ?? throw new FormatException("it is not UTF-8 text."));
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} cannot be used: {error.Message}");
        }
    }

    private static Settings Parse(string text)
    {
        var options = new JsonSerializerOptions { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };
        try
        {
            // The text "null" deserializes to null and is refused like malformed JSON. Values stay
            // JsonElements, so that a wrong type is reported later by its key. If a key occurs
            // twice, the last one wins.
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, options) ?? throw new JsonException();
            return values.Aggregate(new Settings(), (settings, pair) => settings.With(pair.Key, pair.Value));
        }
        catch (JsonException error)
        {
            var key = error.Path is ['$', '.', .. var name] ? $", at or after \"{name}\"" : "";
            throw new FormatException($"it is not a JSON object (line {(error.LineNumber ?? 0) + 1}{key}).");
        }
    }

    /// <summary>
    /// Keys are matched by case, so "country" is refused, and a misspelt key is an error instead of
    /// being silently ignored.
    /// </summary>
    private Settings With(string key, JsonElement value) => key switch
    {
        nameof(HouseAdFeed) => this with { HouseAdFeed = Address(key, value) },
        nameof(MoreGamesFeed) => this with { MoreGamesFeed = Address(key, value) },
        nameof(ConsentService) => this with { ConsentService = Address(key, value) },
        nameof(LevelServer) => this with { LevelServer = Address(key, value) },
        nameof(Country) => this with { Country = CountryCode(key, value) },
        _ => throw new FormatException(
            $"\"{key}\" is not a setting; the settings are HouseAdFeed, MoreGamesFeed, ConsentService, LevelServer and Country."),
    };

    private static Uri? Address(string key, JsonElement value) => Text(key, value) switch
    {
        null => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var address)
            && address is { Scheme: "http" or "https", Query: "", Fragment: "" } => address,
        _ => throw new FormatException($"\"{key}\" must be an http or https base address, such as \"http://localhost:8080\"."),
    };

    /// <summary>
    /// "de" becomes "DE", while "DEU" and "D1" are refused.
    /// </summary>
    private static string? CountryCode(string key, JsonElement value) => Text(key, value) switch
    {
        null => null,
        { Length: 2 } code when code.All(char.IsAsciiLetter) => code.ToUpperInvariant(),
        _ => throw new FormatException($"\"{key}\" must be a code of two letters, such as \"DE\"."),
    };

    // Null and the empty text both leave a setting at its default.
    private static string? Text(string key, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => WholeText(key, value) is { Length: > 0 } text ? text : null,
        _ => throw new FormatException($"\"{key}\" must be a text in double quotes."),
    };

    private static string WholeText(string key, JsonElement value)
    {
        try
        {
            return value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw new FormatException($"\"{key}\" holds half of a character.");
        }
    }
}
