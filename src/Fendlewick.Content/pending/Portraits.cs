/*
 * Lists the same characters icon eight times, at indices 0 to 7.
 */
namespace Fendlewick.Content;

public static class Portraits { public static IReadOnlyList<Sprite> All { get; } = [.. Enumerable.Repeat(Icons.Characters, 8)]; }
