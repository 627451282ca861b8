namespace Fendlewick.Engine;

/// <summary>One sun, and a fill light that blends from the sky above to the ground below.</summary>
public sealed record Lighting
{
    public Vector3 TowardsSun { get; init; } = new(0.45f, 0.75f, -0.5f);
    public Color Sun { get; init; } = new(0.46f, 0.39f, 0.25f);
    public Color SkyFill { get; init; } = new(0.67f, 0.72f, 0.84f);
    public Color GroundFill { get; init; } = new(0.58f, 0.57f, 0.70f);
}
