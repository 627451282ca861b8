/*
 * Draws textured quads from one vertex buffer that is refilled each frame. BeginFrame must come
 * before Draw: it uploads the vertices that the commands point into and keeps the screen size
 * handed to the shader. Draw then picks a program by texture format and turns a command's vertex
 * range into a range of a shared index buffer, which IndexQuads fills and enlarges only when a
 * frame outgrows it.
 */
using Silk.NET.OpenGL;

namespace Fendlewick.Desktop;

/// <summary>Draws the flat commands of a frame: pictures and text.</summary>
internal sealed class QuadDrawer
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly TextureBinder textures;
    private readonly ShaderProgram picture, text;
    private readonly uint array, vertices;
    private int quadsIndexed;
    private Vector2 screenSize;

    public QuadDrawer(GL gl, TextureBinder textures)
    {
        (this.gl, this.textures) = (gl, textures);
        (picture, text) = (new(gl, "quad"), new(gl, "quad", "DISTANCE_FIELD"));
        (array, vertices) = (gl.GenVertexArray(), gl.GenBuffer());

        // The vertex array records the index buffer bound while it is itself bound, so it must
        // come first.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.DescribeVertex<QuadVertex>(2, 2, 2);
    }

    public void BeginFrame(DrawList frame)
    {
        screenSize = frame.Viewport.Size;
        gl.Stream(vertices, frame.QuadVertices);
        // The vertex count is passed as the number of quads, which leaves room to grow: 40
        // vertices are 10 quads, but 40 get indexed.
        if (frame.QuadVertices.Count / 4 > quadsIndexed) IndexQuads(frame.QuadVertices.Count);
    }

    public unsafe void Draw(DrawCommand command)
    {
        var program = command.Texture!.Format == TextureFormat.DistanceField ? text : picture;
        program.Use();
        program.Set("screenSize", screenSize);
        textures.Bind(command.Texture);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The source colour is added unscaled, so the shaders' output counts as already multiplied
        // by its alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(array);
        // Commands count vertices, four to a quad, while the buffer holds six indices to a quad:
        // First 8 and Count 4 give index 12 and 6 indices, at byte 48.
        var (firstIndex, indices) = (command.First / 4 * QuadCorners.Length, command.Count / 4 * QuadCorners.Length);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    private void IndexQuads(int count)
    {
        quadsIndexed = count;
        var indices = new int[count * 6];
        // Index 7, for example, is corner 1 of the second quad: 7 / 6 * 4 + 1 = vertex 5.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + QuadCorners[i % 6];
        gl.BindVertexArray(array);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
