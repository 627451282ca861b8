namespace Fendlewick.Content;

/// <summary>What is drawn of an obstacle: a still mesh, and whatever moves on it.</summary>
public sealed class ObstacleLook
{
    private const float ShadowRange = 70;
    private const float ShadowCore = 0.1f;
    private const float ShadowReach = 0.38f;

    // A little light of their own keeps obstacles brighter than the scenery, even on their shaded side.
    private static readonly Material Paint = new() { Name = "Obstacle", Glow = 0.22f };

    private readonly Mesh? still;
    private readonly InkLine? line;
    private Mesh? shadow;

    internal ObstacleLook(string name, Func<Shape>? make)
    {
        if (make is null) return;
        still = Shape.Mesh(name, make);
        line = new InkLine(still);
    }

    /// <summary>A part that its material sways.</summary>
    internal (Mesh Mesh, Material Material)? Swaying { get; init; }

    /// <summary>Adds the parts that a clip moves, and returns that clip.</summary>
    internal Func<SceneObject, Clip>? Animate { get; init; }

    internal bool CastsShadow { get; init; } = true;

    /// <summary>What the runner is meant to ride on goes without the line that warns of the rest.</summary>
    internal bool IsInked { get; init; } = true;

    internal void AddTo(SceneObject root, ObstacleBody body)
    {
        if (still is not null)
        {
            var model = root.AddPart("Model", still, Paint);
            if (IsInked) line?.AddTo(model);
        }
        if (Swaying is var (mesh, material)) root.AddPart("Swaying", mesh, material);
        if (Animate?.Invoke(root) is { } clip)
        {
            root.Add(new ClipPlayer(clip) { AutoPlay = clip.Name });
            root.Add<AnimationSpeed>();
        }
        if (!CastsShadow) return;

        shadow ??= Shape.Mesh("Obstacle shadow", () => Footprint(body.Width - 0.35f, Math.Max(body.Length - 0.3f, 0)));
        root.AddPart("Shadow").Add(new MeshRenderer(shadow, Materials.Translucent) { VisibleRange = (0, ShadowRange) });
    }

    // A round shadow with its quarters pulled apart keeps the same soft edge however long the obstacle is.
    private static Shape Footprint(float width, float length) => Shapes.Shadow(1, 1, strength: 0.36f, sides: 8).Bent(point =>
    {
        var way = point with { Y = 0 };
        var corner = new Vector3(MathF.Sign(way.X) * width / 2, point.Y, MathF.Sign(way.Z) * length / 2);
        return corner + way.Normalized * (way.Length() > 0.4f ? ShadowReach : ShadowCore);
    });
}
