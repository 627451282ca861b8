using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

/// <summary>A corner of a flat quad, in screen pixels.</summary>
/// <param name="Effect">
/// For a picture, how far it is lightened and how far greyed. For a distance field, the value at which its edge lies and the
/// pixels that a whole unit of it spans.
/// </param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, Vector2 Effect, uint Rgba);
