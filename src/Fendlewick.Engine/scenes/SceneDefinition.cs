namespace Fendlewick.Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Makes the scene's objects and hands them their references.</param>
/// <param name="Aspect">The width over height that the scene is letterboxed to; null fills the window.</param>
public sealed record SceneDefinition(Action Build, float? Aspect = null)
{
    /// <summary>Lists work that a background load does first, on other threads, so that the scene does not stall on it.</summary>
    public Func<IReadOnlyList<Action>> Preparations { get; init; } = () => [];
}
