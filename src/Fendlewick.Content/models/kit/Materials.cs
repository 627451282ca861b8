namespace Fendlewick.Content;

/// <summary>The materials that many models share, so that they can be drawn together.</summary>
public static class Materials
{
    public static Material Glossy { get; } = new() { Name = "Glossy", Shine = 0.35f };

    /// <summary>Blends by the alpha of the vertex colours: for shadows, glass and glows.</summary>
    public static Material Translucent { get; } = new() { Name = "Translucent", Blend = Blend.Alpha, Order = -1 };
}
