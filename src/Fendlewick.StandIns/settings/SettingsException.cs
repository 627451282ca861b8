namespace Fendlewick.StandIns;

/// <summary>The settings file cannot be used. The message is one sentence for the player.</summary>
public sealed class SettingsException(string message) : Exception(message);
