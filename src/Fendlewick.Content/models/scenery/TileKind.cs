namespace Fendlewick.Content;

/// <summary>The six tiles of an area's set.</summary>
public enum TileKind
{
    Start,
    Straight,
    Crossroad,

    /// <summary>Into the other area of the same kind, city or park.</summary>
    Transition1,

    /// <summary>Into the first area of the other kind.</summary>
    Transition2,

    /// <summary>Into the second area of the other kind.</summary>
    Transition3,
}
