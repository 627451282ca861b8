namespace Fendlewick.Engine;

/// <summary>What the advertising network is told about the player.</summary>
public sealed record AdvertRequest(IReadOnlyDictionary<string, string> Extras);
