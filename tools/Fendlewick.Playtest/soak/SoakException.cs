namespace Fendlewick.Playtest;

/// <summary>The game broke during a soak. The message holds what is needed to make it happen again.</summary>
public sealed class SoakException(string message) : Exception(message);
