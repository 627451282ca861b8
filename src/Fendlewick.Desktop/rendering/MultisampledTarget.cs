using Silk.NET.OpenGL;

namespace Fendlewick.Desktop;

/// <summary>The picture that a frame is drawn into: the renderer's own, since many windows lack multisampling.</summary>
internal sealed class MultisampledTarget(GL gl)
{
    private readonly uint samples = (uint)Math.Min(4, gl.GetInteger(GLEnum.MaxSamples));
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private Vector2 size;

    public void Begin(Vector2 windowSize)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size == windowSize) return;

        size = windowSize;
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture to the window, which no scissor may cut, and leaves the window as what is drawn into.</summary>
    public void Resolve()
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.X, (uint)size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
