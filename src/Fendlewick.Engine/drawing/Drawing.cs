namespace Fendlewick.Engine;

/// <summary>Turns the scene into the frame's <see cref="DrawList"/>.</summary>
public static class Drawing
{
    private static readonly ViewBuilder Builder = new();

    public static Atmosphere Atmosphere { get; internal set; } = new();

    /// <summary>The frame being drawn or, between frames, the last one. It stays empty when the host has no renderer.</summary>
    public static DrawList List { get; } = new();

    /// <summary>Draws flat things over the scene, in screen pixels, from a GUI hook.</summary>
    public static Painter Painter { get; } = new();

    internal static List<Renderer> Renderers { get; } = [];
    internal static List<Camera> Cameras { get; } = [];
    internal static bool IsWatched => Application.Host.Renderer is not null;

    /// <summary>Draws a line in the world, from a post-render hook.</summary>
    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (List.Views.Count == 0) return;
        List.Append(new DrawCommand(DrawKind.Lines, List.LineVertices.Count, 2));
        List.LineVertices.Add(new Vertex(from, Vector3.Zero, color));
        List.LineVertices.Add(new Vertex(to, Vector3.Zero, color));
    }

    /// <summary>The screen as it was just drawn, for a routine at the end of the frame; null when nothing is drawn.</summary>
    public static Texture? Capture() => Application.Host.Renderer?.Capture(List.Viewport);

    internal static void Reset()
    {
        Renderers.Clear();
        Cameras.Clear();
        Atmosphere = new Atmosphere();
    }

    internal static void DrawScene()
    {
        List.Begin(Atmosphere.Sky?.Horizon ?? Camera.Main?.Background ?? Color.Black);
        Canvas.LayOutAll();
        if (!IsWatched || Camera.Main is not { } camera || Canvas.CoversScene) return;

        Builder.BeginCamera(camera, Atmosphere);
        foreach (var renderer in Renderers)
        {
            if (renderer.Transform.Root is not UiRect) renderer.Draw(Builder);
        }
        Builder.Finish(List, new Rect(Vector2.Zero, Screen.Size));
    }

    internal static void DrawCanvases()
    {
        if (IsWatched) Canvas.PaintAll(Painter, Builder);
        Painter.Reset();
    }

    internal static void Submit()
    {
        Application.Host.Renderer?.Render(List);
        List.ReleasesUnused = false;
    }
}
