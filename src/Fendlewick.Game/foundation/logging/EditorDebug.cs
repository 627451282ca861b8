/*
 * Writes to the engine's log at three levels, each with the same three overloads. A value goes
 * through TextOf, a format with arguments through Format, and both end in the overload that takes
 * finished text.
 */
using System.Globalization;

namespace Fendlewick.Game.KLUtils;

/// <summary>The studio's console logger.</summary>
public static class EditorDebug
{
    public static void Log(object? value) => Log(TextOf(value));

    /// <summary>
    /// Finished text is not parsed as a format, so braces in it are harmless: a lone "{0}" is
    /// printed as it stands.
    /// </summary>
    public static void Log(string text) => Engine.Log.Info(text);

    public static void Log(string format, params object?[] arguments) => Log(Format(format, arguments));

    public static void LogWarning(object? value) => LogWarning(TextOf(value));

    public static void LogWarning(string text) => Engine.Log.Warning(text);

    public static void LogWarning(string format, params object?[] arguments) => LogWarning(Format(format, arguments));

    public static void LogError(object? value) => LogError(TextOf(value));

    public static void LogError(string text) => Engine.Log.Error(text);

    public static void LogError(string format, params object?[] arguments) => LogError(Format(format, arguments));

    // Assertions are silent in the shipped game, though a malformed format still throws.
    public static void LogAssertion(object? value) { }

    public static void LogAssertion(string text) { }

    public static void LogAssertion(string format, params object?[] arguments) => LogAssertion(Format(format, arguments));

    /// <summary>
    /// The invariant culture keeps 1.5 from turning into 1,5 on some machines.
    /// </summary>
    internal static string Format(string format, object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    /// <summary>
    /// string.Format would render null as nothing, so it is spelled out.
    /// </summary>
    private static string TextOf(object? value) => Format("{0}", [value ?? "Null"]);
}
