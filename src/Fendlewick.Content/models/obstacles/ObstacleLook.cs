namespace Fendlewick.Content;

/// <summary>What is drawn of an obstacle: a still mesh, and whatever moves on it.</summary>
public sealed class ObstacleLook
{
    private const float ShadowRange = 70;
    private const float ShadowBlur = 0.7f;

    private readonly Mesh? still;
    private Mesh? shadow;

    internal ObstacleLook(string name, Func<Shape>? make) => still = make is null ? null : Shape.Mesh(name, make);

    /// <summary>A part that its material sways.</summary>
    internal (Mesh Mesh, Material Material)? Swaying { get; init; }

    /// <summary>Adds the parts that a clip moves, and returns that clip.</summary>
    internal Func<SceneObject, Clip>? Animate { get; init; }

    internal bool CastsShadow { get; init; } = true;

    internal void AddTo(SceneObject root, ObstacleBody body)
    {
        if (still is not null) root.AddPart("Model", still);
        if (Swaying is var (mesh, material)) root.AddPart("Swaying", mesh, material);
        if (Animate?.Invoke(root) is { } clip) root.Add(new ClipPlayer(clip) { AutoPlay = clip.Name });
        if (!CastsShadow) return;

        shadow ??= Shape.Mesh("Obstacle shadow", () => Footprint(body.Width - 0.3f, Math.Max(body.Length - 0.25f, 0.15f)));
        root.AddPart("Shadow").Add(new MeshRenderer(shadow, Materials.Translucent) { VisibleRange = (0, ShadowRange) });
    }

    // A round shadow with its quarters pulled apart keeps the same soft edge however long the obstacle is.
    private static Shape Footprint(float width, float length) => Shapes.Shadow(ShadowBlur, ShadowBlur, strength: 0.36f, sides: 8)
        .Bent(point => point + new Vector3(MathF.Sign(point.X) * width / 2 - 0.04f, 0, MathF.Sign(point.Z) * length / 2));
}
