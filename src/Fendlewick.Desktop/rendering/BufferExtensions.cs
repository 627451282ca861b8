using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fendlewick.Desktop;

internal static class BufferExtensions
{
    /// <summary>Binds the buffer and fills it with this frame's items.</summary>
    public static void Stream<T>(this GL gl, uint buffer, List<T> items) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        if (items.Count == 0) return;
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(items), BufferUsageARB.StreamDraw);
    }

    /// <summary>Describes a vertex that holds runs of floats of the given lengths, and then a packed colour.</summary>
    public static unsafe void DescribeVertex<T>(this GL gl, params ReadOnlySpan<int> floatCounts) where T : unmanaged
    {
        var (location, offset) = (0u, 0);
        foreach (var count in floatCounts)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            offset += count * sizeof(float);
        }
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
    }
}
