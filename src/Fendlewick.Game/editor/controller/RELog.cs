namespace Fendlewick.Game;

/// <summary>A console message, as the editor's log window lists it.</summary>
public sealed class RELog(RELogType type, string message)
{
    public RELogType LType { get; } = type;

    public string Message { get; } = message;

    /// <summary>The room that it took when the window last broke it into lines.</summary>
    internal Vector2 LaidOutSize { get; set; }
}
