/*
 * Passes network errors and exceptions to the engine's log and drops every other message.
 * DumpException writes the exception through the engine first, then its details, then those of its
 * direct inner exception.
 */
namespace Fendlewick.Game.KLSharedScripts;

/// <summary>The older logger. Only network errors and exceptions still reach the console.</summary>
public static class KLDebug
{
    public static void Log(string text) { }

    public static void LogUIAction(string text) { }

    public static void LogIOAction(string text) { }

    public static void LogUnitTest(string text) { }

    public static void LogNetworkAction(string text, bool isError = false)
    {
        if (isError) Engine.Log.Warning("[Network]" + text);
    }

    /// <summary>
    /// Goes one level deep: with A wrapping B wrapping C, the details of A and B are written and C
    /// gets no section of its own.
    /// </summary>
    public static void DumpException(Exception exception)
    {
        Engine.Log.Exception(exception);
        Engine.Log.Warning("--------- Outer Exception Data ---------");
        WriteExceptionInfo(exception);
        if (exception.InnerException is not { } inner) return;

        Engine.Log.Warning("--------- Inner Exception Data ---------");
        WriteExceptionInfo(inner);
    }

    public static void WriteExceptionInfo(Exception exception) => Engine.Log.Error($"""
        Message: {exception.Message}
        Exception Type: {exception.GetType().FullName}
        Source: {exception.Source}
        StrackTrace: {exception.StackTrace}
        TargetSite: {exception.TargetSite}
        """);
}
