namespace Fendlewick.Engine;

/// <summary>One call to the graphics device.</summary>
/// <param name="Clip">The part of the screen that a view, its sky or the quads may touch.</param>
public readonly record struct DrawCommand(
    DrawKind Kind, int First, int Count, Rect Clip = default,
    Mesh? Mesh = null, Material? Material = null, Texture? Texture = null);
