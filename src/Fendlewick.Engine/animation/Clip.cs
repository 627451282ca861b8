namespace Fendlewick.Engine;

/// <summary>An animation of a model's rigid parts.</summary>
/// <param name="Tracks">For each part, by its object's name, its pose at a fraction of the clip. Other parts rest.</param>
public sealed record Clip(string Name, float Length, bool Loops, IReadOnlyDictionary<string, Func<float, Pose>> Tracks);
