namespace Fendlewick.Engine;

/// <summary>One sun, and a fill light that blends from the sky above to the ground below.</summary>
public sealed record Lighting
{
    public Vector3 TowardsSun { get; init; } = new(0.45f, 0.68f, -0.58f);
    public Color Sun { get; init; } = new(0.53f, 0.44f, 0.24f);
    public Color SkyFill { get; init; } = new(0.65f, 0.71f, 0.84f);
    public Color GroundFill { get; init; } = new(0.60f, 0.61f, 0.76f);
}
