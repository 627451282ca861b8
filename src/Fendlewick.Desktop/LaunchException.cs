namespace Fendlewick.Desktop;

/// <summary>The game cannot start. The message is one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
