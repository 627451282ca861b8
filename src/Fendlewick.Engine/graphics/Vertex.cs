using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

/// <summary>A corner of a mesh. One with a zero normal takes no light and shows its own colour.</summary>
/// <param name="Rgba">A colour as <see cref="Color.Pack"/> gives it.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Rgba)
{
    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default) : this(position, normal, uv, color.Pack())
    {
    }
}
