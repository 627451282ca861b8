using System.Runtime.InteropServices;
using Fendlewick.Content;
using Silk.NET.OpenGL;
using Texture = Fendlewick.Engine.Texture;

namespace Fendlewick.Desktop;

/// <summary>Carries out draw lists with OpenGL 3.3.</summary>
public sealed class GlRenderer : IRenderer
{
    private readonly GL gl;
    private readonly SceneTarget target;
    private readonly TextureBinder textures;
    private readonly MeshDrawer meshes;
    private readonly QuadDrawer quads;
    private Vector2 windowSize;
    private Rect shown;
    private bool isScissorOff = true;
    private int trianglesToHandOver;

    internal GlRenderer(GL gl)
    {
        this.gl = gl;
        target = new SceneTarget(gl);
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
        (windowSize, shown) = (frame.WindowSize, new Rect(Vector2.Zero, frame.WindowSize));
        target.Begin(frame.WindowSize);
        if (screen.Size != frame.WindowSize) Clear(new Rect(Vector2.Zero, frame.WindowSize), Theme.Ink);
        Clear(screen, frame.Background);
        gl.Viewport((int)screen.X, (int)screen.Y, (uint)screen.Width, (uint)screen.Height);

        // Only meshes have edges to smooth. The flat things over the last of them are cheaper to draw straight into the window.
        var flatFrom = frame.Commands.FindLastIndex(command => command.Kind != DrawKind.Quads) + 1;
        var uncovered = Uncovered(frame, flatFrom);
        shown = uncovered;
        // A software renderer lays out the triangles on this thread, and its own threads draw none until they are handed over.
        // Handed half of them, it draws those while it lays out the rest. Each hand-over costs the processor a little, since
        // the picture is gone over again, so there is only the one.
        trianglesToHandOver = Triangles(frame, ..flatFrom) / 2;
        Draw(frame, ..flatFrom);
        shown = new Rect(Vector2.Zero, frame.WindowSize);
        Scissor(uncovered);
        target.Resolve(uncovered);
        // The copy is made while the flat things are laid out.
        gl.Flush();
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
            // A view's depth is cleared whole, which costs less than clearing a part of it.
            Scissor(new Rect(frame.Viewport.Min + clip.Min, clip.Size), isCut: command.Kind != DrawKind.View);
            switch (command.Kind)
            {
                case DrawKind.View: meshes.BeginView(frame.Views[command.First]); break;
                case DrawKind.Mesh: DrawMesh(command); break;
                case DrawKind.Sky: meshes.DrawSky(); break;
                case DrawKind.Lines: meshes.DrawLines(command); break;
                case DrawKind.Quads: quads.Draw(command); break;
            }
        }
    }

    private void DrawMesh(DrawCommand command)
    {
        meshes.DrawMesh(command);
        if (trianglesToHandOver <= 0) return;

        trianglesToHandOver -= command.Mesh!.TriangleCount * command.Count;
        if (trianglesToHandOver <= 0) gl.Flush();
    }

    private static int Triangles(DrawList frame, Range commands)
    {
        var triangles = 0;
        foreach (var command in CollectionsMarshal.AsSpan(frame.Commands)[commands])
        {
            triangles += (command.Mesh?.TriangleCount ?? 0) * command.Count;
        }
        return triangles;
    }

    /// <summary>
    /// The window less the strips along the screen's top and bottom that opaque fills among the flat things will hide, such as
    /// an advert's banner. What lies under those is neither drawn nor copied to the window.
    /// </summary>
    private static Rect Uncovered(DrawList frame, int flatFrom)
    {
        var screen = frame.Viewport;
        var (bottom, top) = (0f, screen.Height);
        foreach (var command in CollectionsMarshal.AsSpan(frame.Commands)[flatFrom..])
        {
            if (command.Texture != Texture.White) continue;
            var corners = CollectionsMarshal.AsSpan(frame.QuadVertices).Slice(command.First, command.Count);
            for (var quad = 0; quad + 4 <= corners.Length; quad += 4)
            {
                var (a, b, c, d) = (corners[quad], corners[quad + 1], corners[quad + 2], corners[quad + 3]);
                var isOpaque = (a.Rgba & b.Rgba & c.Rgba & d.Rgba) >> 24 == 0xFF;
                if (!isOpaque || !IsUpright(a.Position, b.Position, c.Position, d.Position)) continue;

                var fill = Rect.Between(a.Position, c.Position).Intersect(command.Clip);
                if (fill.X > 0.5f || fill.XMax < screen.Width - 0.5f) continue;
                // A pixel is the fill's only where its centre lies inside, so the last row of a strip may still be the scene's.
                if (fill.Y < bottom + 0.5f) bottom = Math.Max(bottom, MathF.Floor(fill.YMax));
                if (fill.YMax > top - 0.5f) top = Math.Min(top, MathF.Ceiling(fill.Y));
            }
        }
        var area = top > bottom ? new Rect(0, bottom, screen.Width, top - bottom) : default;
        return new Rect(screen.Min + area.Min, area.Size);
    }

    private static bool IsUpright(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X) || (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y);

    private void Clear(Rect area, Color color)
    {
        Scissor(area);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <param name="isCut">Whether to keep to the part of the window that is shown.</param>
    private void Scissor(Rect area, bool isCut = true)
    {
        if (isCut) area = area.Intersect(shown);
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
