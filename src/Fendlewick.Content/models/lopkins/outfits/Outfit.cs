namespace Fendlewick.Content;

/// <summary>What a lopkin wears, each piece in the space of the part of the <see cref="Figure"/> that carries it.</summary>
/// <param name="Hat">What has to come off for the magnet helmet.</param>
/// <param name="Streamer">What hangs from the nape and flies in the wind: the ends of a scarf, a cape.</param>
internal sealed record Outfit(Shape Hat, Shape Body, Shape? Streamer = null)
{
    public Shape Glasses { get; init; } = Shape.Group();
    public Color? Sleeves { get; init; }
    public Color? Shoes { get; init; }

    /// <summary>How far a skirt pushes the tail out.</summary>
    public float Bustle { get; init; }
}
