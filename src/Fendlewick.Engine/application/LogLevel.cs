/*
 * Classifies console lines; each writing method of Log sets one.
 */
namespace Fendlewick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
