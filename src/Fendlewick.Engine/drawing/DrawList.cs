using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

/// <summary>A frame as data: commands to carry out in order, and the lists they draw from. It is refilled every frame.</summary>
public sealed class DrawList
{
    public List<DrawCommand> Commands { get; } = [];
    public List<View> Views { get; } = [];
    public List<MeshInstance> Instances { get; } = [];
    public List<Vertex> LineVertices { get; } = [];
    public List<QuadVertex> QuadVertices { get; } = [];

    public Vector2 WindowSize { get; private set; }

    /// <summary>Where the screen lies in the window, from the bottom left.</summary>
    public Rect Viewport { get; private set; }

    public Color Background { get; private set; }

    /// <summary>Seconds of game time, for materials that sway.</summary>
    public float Seconds { get; private set; }

    /// <summary>The game has asked for the copies of unused meshes and textures to be dropped.</summary>
    public bool ReleasesUnused { get; internal set; }

    public int DrawCalls => Commands.Count - Views.Count;

    public int Triangles
    {
        get
        {
            var triangles = QuadVertices.Count / 2;
            foreach (var command in Commands) triangles += (command.Mesh?.TriangleCount ?? 0) * command.Count;
            return triangles;
        }
    }

    internal void Begin(Color background)
    {
        Commands.Clear();
        Views.Clear();
        Instances.Clear();
        LineVertices.Clear();
        QuadVertices.Clear();
        (WindowSize, Viewport, Background, Seconds) = (Screen.WindowSize, Screen.Viewport, background, Time.SinceStart);
    }

    /// <summary>Adds the command, or lengthens the last one if it draws the same thing.</summary>
    internal void Append(DrawCommand command)
    {
        if (CollectionsMarshal.AsSpan(Commands) is [.., var last]
            && command.Kind is not (DrawKind.View or DrawKind.Sky)
            && command == last with { First = last.First + last.Count, Count = command.Count })
        {
            Commands[^1] = last with { Count = last.Count + command.Count };
        }
        else
        {
            Commands.Add(command);
        }
    }
}
