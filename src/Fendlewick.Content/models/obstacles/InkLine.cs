namespace Fendlewick.Content;

/// <summary>The line round an obstacle. Scenery has none, so nothing beside the track is taken for something on it.</summary>
internal sealed class InkLine(Mesh model)
{
    private const float Range = 60;

    private static readonly Material Ink = new() { Name = "Ink", Color = Theme.Ink, Glow = 1, Swell = 0.0056f };

    // An obstacle is only seen from the front and from above, so the line needs no more than its far side.
    private readonly Mesh farSide = Shape.Mesh($"{model.Name} line", () =>
        new Shape([.. model.Data.Vertices], [.. model.Data.Indices]).Smoothed()
            .Where((_, normal) => normal.Z - 0.3f * normal.Y > -0.4f).InsideOut().Paint(Color.White));

    public void AddTo(SceneObject part) => part.Add(new MeshRenderer(farSide, Ink) { VisibleRange = (0, Range) });
}
