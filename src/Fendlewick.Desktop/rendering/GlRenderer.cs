using System.Runtime.InteropServices;
using Fendlewick.Content;
using Silk.NET.OpenGL;
using Texture = Fendlewick.Engine.Texture;

namespace Fendlewick.Desktop;

/// <summary>Carries out draw lists with OpenGL 3.3.</summary>
public sealed class GlRenderer : IRenderer
{
    private readonly GL gl;
    private readonly MultisampledTarget target;
    private readonly TextureBinder textures;
    private readonly MeshDrawer meshes;
    private readonly QuadDrawer quads;
    private Vector2 windowSize;
    private bool isScissorOff = true;

    internal GlRenderer(GL gl)
    {
        this.gl = gl;
        target = new MultisampledTarget(gl);
        textures = new TextureBinder(gl);
        meshes = new MeshDrawer(gl, textures);
        quads = new QuadDrawer(gl, textures);
    }

    public void Render(DrawList frame)
    {
        if (frame.ReleasesUnused) textures.ReleaseUnused();
        meshes.BeginFrame(frame);
        quads.BeginFrame(frame);

        var screen = frame.Viewport;
        windowSize = frame.WindowSize;
        target.Begin(frame.WindowSize);
        if (screen.Size != frame.WindowSize) Clear(new Rect(Vector2.Zero, frame.WindowSize), Theme.Ink);
        Clear(screen, frame.Background);
        gl.Viewport((int)screen.X, (int)screen.Y, (uint)screen.Width, (uint)screen.Height);

        // Only meshes have edges to smooth. The flat things over the last of them are cheaper to draw straight into the window.
        var flatFrom = frame.Commands.FindLastIndex(command => command.Kind != DrawKind.Quads) + 1;
        Draw(frame, ..flatFrom);
        Scissor(new Rect(Vector2.Zero, frame.WindowSize));
        target.Resolve();
        Draw(frame, flatFrom..);
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Reads back a part of the window, given from its bottom left.</summary>
    public Texture Capture(Rect area)
    {
        var (width, height) = ((int)area.Width, (int)area.Height);
        var bottomUp = new uint[width * height];
        var (left, bottom) = ((int)area.X, (int)area.Y);
        gl.ReadPixels<uint>(left, bottom, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp);
        return Texture.Paint(width, height, (x, y) => Color.Unpack(bottomUp[(height - 1 - y) * width + x]).WithAlpha(1));
    }

    private void Draw(DrawList frame, Range commands)
    {
        var viewClip = default(Rect);
        foreach (var command in CollectionsMarshal.AsSpan(frame.Commands)[commands])
        {
            if (command.Kind == DrawKind.View) viewClip = command.Clip;
            var clip = command.Kind is DrawKind.Mesh or DrawKind.Lines ? viewClip : command.Clip;
            Scissor(new Rect(frame.Viewport.Min + clip.Min, clip.Size));
            switch (command.Kind)
            {
                case DrawKind.View: meshes.BeginView(frame.Views[command.First]); break;
                case DrawKind.Mesh: meshes.DrawMesh(command); break;
                case DrawKind.Sky: meshes.DrawSky(); break;
                case DrawKind.Lines: meshes.DrawLines(command); break;
                case DrawKind.Quads: quads.Draw(command); break;
            }
        }
    }

    private void Clear(Rect area, Color color)
    {
        Scissor(area);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Scissor(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        // The software renderer cuts every triangle that crosses a scissor's edge, so one round the whole window is left off.
        var isWhole = min.X <= 0 && min.Y <= 0 && max.X >= windowSize.X && max.Y >= windowSize.Y;
        if (isWhole != isScissorOff)
        {
            isScissorOff = isWhole;
            if (isWhole) gl.Disable(EnableCap.ScissorTest);
            else gl.Enable(EnableCap.ScissorTest);
        }
        if (!isWhole) gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
