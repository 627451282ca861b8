/*
 * Pairs the matrix and tint of one mesh copy, laid out in declared order.
 */
using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Matrix4x4 Matrix, Color Tint);
