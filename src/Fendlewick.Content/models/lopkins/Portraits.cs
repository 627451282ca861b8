namespace Fendlewick.Content;

public static class Portraits
{
    /// <summary>Each character's head and shoulders on a clear ground, in the game's order.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
        [.. Lopkin.All.Select(lopkin => Drawings.Load($"portraits/{lopkin.Name}"))];
}
