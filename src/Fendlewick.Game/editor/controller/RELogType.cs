/*
 * Sorts RELog entries; REMain's DebugLogCallback gives Error and Exception extra handling.
 */
namespace Fendlewick.Game;

public enum RELogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
