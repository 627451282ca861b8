/*
 * Carries one console line; Log leaves StackTrace empty below Error.
 */
namespace Fendlewick.Engine;

public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace);
