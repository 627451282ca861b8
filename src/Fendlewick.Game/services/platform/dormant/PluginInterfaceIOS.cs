namespace Fendlewick.Game;

/// <summary>The place for an iOS bridge; the game needs nothing of one.</summary>
public sealed class PluginInterfaceIOS : PluginInterface;
