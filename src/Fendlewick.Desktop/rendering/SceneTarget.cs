using Silk.NET.OpenGL;

namespace Fendlewick.Desktop;

/// <summary>
/// The picture that a frame's meshes are drawn into, one sample to a pixel, and copied to the window with its edges smoothed.
/// A software renderer pays as much for each sample as for a pixel, and four samples to a pixel would cost it half its frame.
/// </summary>
internal sealed class SceneTarget
{
    private readonly GL gl;
    private readonly uint framebuffer, picture, depth, emptyArray;
    private readonly ShaderProgram findEdges, smoothEdges;
    private Vector2 size;

    public SceneTarget(GL gl)
    {
        this.gl = gl;
        (framebuffer, picture, depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());
        emptyArray = gl.GenVertexArray();
        (findEdges, smoothEdges) = (new(gl, "edges", "FINDING"), new(gl, "edges"));
    }

    public void Begin(Vector2 windowSize)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size == windowSize) return;

        size = windowSize;
        var (width, height) = ((uint)size.X, (uint)size.Y);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    /// <summary>
    /// Copies the part of the picture that is shown to the window, which is left as what is drawn into. Nothing outside that
    /// part is read, since what lies there was not drawn this frame.
    /// </summary>
    public void Resolve(Rect shown)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindVertexArray(emptyArray);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);

        // The first pass copies every pixel and marks, in the window's depth, those on an edge as farther than the second
        // pass's triangle, so that only those are smoothed. The software renderer skips a block whose pixels all fail the
        // depth test, where one whose pixels are all discarded would cost it as much as any.
        var (first, last) = (Vector2.Round(shown.Min), Vector2.Round(shown.Max) - Vector2.One);
        gl.DepthMask(true);
        Draw(findEdges, first, last, DepthFunction.Always);
        gl.DepthMask(false);
        Draw(smoothEdges, first, last, DepthFunction.Less);
    }

    private void Draw(ShaderProgram program, Vector2 first, Vector2 last, DepthFunction test)
    {
        program.Use();
        program.Set("texelSize", Vector2.One / size);
        program.Set("shown", new Vector4(first, last.X, last.Y));
        gl.DepthFunc(test);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
