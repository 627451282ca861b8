namespace Fendlewick.Content;

/// <summary>A raised way about z = 0: a slope up, a level stretch and a slope down, of these lengths.</summary>
public sealed record Deck(float Height, float Rise, float Level, float Fall)
{
    public float Length => Rise + Level + Fall;
    public float Start => -Length / 2;
    public float LevelStart => Start + Rise;
    public float LevelEnd => LevelStart + Level;
    public float End => Length / 2;

    public float HeightAt(float z) => Height * (
        z < LevelStart ? Maths.InverseLerp(Start, LevelStart, z) : 1 - Maths.InverseLerp(LevelEnd, End, z));

    public Shape Solid(float width)
    {
        Vector2[] outline = [new(Start, 0), new(LevelStart, Height), new(LevelEnd, Height), new(End, 0)];
        return Shapes.Prism([.. outline.Distinct()], width).Turned(0, -90, 0).Without(Vector3.Down);
    }

    /// <summary>Lays a shape that was made on the ground onto the deck.</summary>
    public Shape Carrying(Shape shape) => shape.Bent(point => point + Vector3.Up * HeightAt(point.Z));
}
