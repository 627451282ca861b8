/*
 * Issues the OpenGL calls for instanced meshes, lines and the sky. BeginFrame uploads the frame's
 * line vertices and instances, and BeginView then sets the camera and light that the draw methods
 * rely on, so both must come before any drawing. DrawMesh and DrawLines go through Use, which does
 * nothing when the material is unchanged. Code that alters the program, the blending or the view
 * must therefore set material to null, as BeginView and DrawSky do.
 */
using Silk.NET.OpenGL;

namespace Fendlewick.Desktop;

/// <summary>Draws the three-dimensional commands of a frame: meshes, lines and the sky.</summary>
internal sealed unsafe class MeshDrawer
{
    // An instance's matrix and tint, a row of four floats to each attribute.
    private const uint FirstInstanceAttribute = 4;
    /// <summary>
    /// Four rows of matrix and one of tint, at locations 4 to 8. Locations 0 to 3 belong to the
    /// vertex: three runs of floats and the packed colour.
    /// </summary>
    private const uint InstanceAttributes = 5;

    private static readonly Material LineMaterial = new() { Blend = Blend.Alpha, TakesFog = false };

    private readonly GL gl;
    private readonly TextureBinder textures;
    private readonly GpuCache<Mesh, Copy> meshes;
    private readonly ShaderProgram plain, textured, sky;
    private readonly uint instanceBuffer, lineBuffer, lineArray, emptyArray;
    private View view;
    private Material? material;
    private float seconds;

    public MeshDrawer(GL gl, TextureBinder textures)
    {
        (this.gl, this.textures) = (gl, textures);
        meshes = new GpuCache<Mesh, Copy>(Upload, Delete);
        (plain, textured, sky) = (new(gl, "mesh"), new(gl, "mesh", "TEXTURED"), new(gl, "sky"));
        (instanceBuffer, lineBuffer) = (gl.GenBuffer(), gl.GenBuffer());
        (lineArray, emptyArray) = (gl.GenVertexArray(), gl.GenVertexArray());

        // The instance attributes stay disabled in this array, so that DrawLines can give them
        // constant values.
        gl.BindVertexArray(lineArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, lineBuffer);
        gl.DescribeVertex<Vertex>(3, 3, 2);
        // Clockwise triangles face the viewer, and Use culls the others unless the material is
        // double-sided.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.PolygonOffset(-1, -2);
    }

    public void BeginFrame(DrawList frame)
    {
        seconds = frame.Seconds;
        gl.Stream(lineBuffer, frame.LineVertices);
        gl.Stream(instanceBuffer, frame.Instances);
        // This comes before the frame's draws, so a mesh last drawn before the previous release is
        // dropped even if this frame needs it, and is then uploaded again.
        if (frame.ReleasesUnused) meshes.ReleaseUnused();
    }

    public void BeginView(View next)
    {
        (view, material) = (next, null);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Clearing obeys the depth mask, which a blended material or the sky may have left off.
        // Without this line the old depths would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured])
        {
            program.Use();
            program.Set("viewProjection", view.ViewProjection);
            program.Set("eye", view.Eye);
            program.Set("towardsSun", view.Lighting.TowardsSun.Normalized);
            program.SetRgb("sun", view.Lighting.Sun);
            program.SetRgb("skyFill", view.Lighting.SkyFill);
            program.SetRgb("groundFill", view.Lighting.GroundFill);
        }
    }

    public void DrawMesh(DrawCommand command)
    {
        Use(command.Material!);
        gl.BindVertexArray(meshes[command.Mesh!].Array);
        // Looking up the mesh may upload it and leave its vertex buffer bound, so this must
        // follow. The pointers below read from whichever buffer is bound when they are set.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var row = 0u; row < InstanceAttributes; row++)
        {
            // The draw call takes no first instance, so the pointers are moved instead. With First
            // at 3, row 2 starts three whole instances and 2 * 16 = 32 bytes into the buffer.
            var (stride, offset) = ((uint)sizeof(MeshInstance), command.First * sizeof(MeshInstance) + row * sizeof(Vector4));
            gl.VertexAttribPointer(FirstInstanceAttribute + row, 4, VertexAttribPointerType.Float, false, stride, (void*)offset);
        }
        var indices = (uint)command.Mesh!.Data.Indices.Length;
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, null, (uint)command.Count);
    }

    public void DrawLines(DrawCommand command)
    {
        Use(LineMaterial);
        gl.BindVertexArray(lineArray);
        for (var row = 0u; row < InstanceAttributes; row++)
        {
            // An identity matrix and a white tint leave the line vertices where they are and in
            // their own colours.
            var value = row < 4 ? Matrix4x4.Identity.GetRow((int)row) : Vector4.One;
            gl.VertexAttrib4(FirstInstanceAttribute + row, value.X, value.Y, value.Z, value.W);
        }
        gl.DrawArrays(PrimitiveType.Lines, command.First, (uint)command.Count);
    }

    public void DrawSky()
    {
        // The sky changes the program, blending, culling and depth mask, so the next material must
        // be set up in full.
        material = null;
        Matrix4x4.Invert(view.ViewProjection, out var screenToWorld);
        sky.Use();
        sky.Set("screenToWorld", screenToWorld);
        sky.Set("eye", view.Eye);
        sky.SetRgb("zenith", view.Sky!.Zenith);
        sky.SetRgb("horizon", view.Sky.Horizon);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        // The array has no attributes, so the shader has only the vertex number to work from, but
        // the core profile still wants an array bound.
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Use(Material next)
    {
        if (material == next) return;
        material = next;

        var program = next.Texture is null ? plain : textured;
        var hasFog = next.TakesFog && view.Sky is not null;
        program.Use();
        program.Set("materialColor", next.Color.WithAlpha(next.Opacity).ToVector());
        program.Set("uvTransform", new Vector4(next.TextureScale, next.TextureOffset.X, next.TextureOffset.Y));
        program.Set("glowShineAndSwell", new Vector3(next.Glow, next.Shine, next.Swell));
        program.Set("swayAndTime", new Vector4(next.Sway, seconds));
        // The second number is one over the fog's span: a Fog of (50, 250) gives 50 and 1 / 200 =
        // 0.005. Two zeros stand for no fog.
        program.Set("fogStartAndDensity", hasFog ? new Vector2(view.Fog.X, 1 / (view.Fog.Y - view.Fog.X)) : Vector2.Zero);
        // Additive materials fade to black, which adds nothing. The horizon's colour would
        // brighten what lies behind them.
        program.SetRgb("fogColor", hasFog && next.Blend != Blend.Additive ? view.Sky!.Horizon : Color.Black);
        if (next.Texture is not null) textures.Bind(next.Texture);

        var isBlended = next.Blend != Blend.Opaque;
        Switch(EnableCap.CullFace, !next.IsDoubleSided);
        Switch(EnableCap.Blend, isBlended);
        // Shadows and overlays lie on other surfaces, and must win against them.
        Switch(EnableCap.PolygonOffsetFill, isBlended);
        // Blended surfaces are tested against depth but do not write it, so they cannot hide what
        // is drawn later behind them.
        gl.DepthMask(!isBlended);
        // The source is added whole, so the shader's colour must already be multiplied by its
        // alpha.
        gl.BlendFunc(BlendingFactor.One, next.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }

    private Copy Upload(Mesh mesh)
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Array);
        // The vertex array records this binding, so the array must be bound first. The vertex
        // buffer is recorded only by DescribeVertex, and so must be bound before that call.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Data.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Data.Vertices, BufferUsageARB.StaticDraw);
        gl.DescribeVertex<Vertex>(3, 3, 2);
        for (var row = 0u; row < InstanceAttributes; row++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + row);
            // Moves the attribute on once per instance, not per vertex. Its pointer is left for
            // DrawMesh to set, as it differs with each command.
            gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }
        return copy;
    }

    private void Delete(Copy copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    private readonly record struct Copy(uint Array, uint Vertices, uint Indices);
}
