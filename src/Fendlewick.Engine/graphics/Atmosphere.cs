namespace Fendlewick.Engine;

/// <summary>The scene's sky, light and fog. Each scene starts with a new one.</summary>
public sealed class Atmosphere
{
    /// <summary>Without a sky the camera shows its background colour, and there is no fog.</summary>
    public Sky? Sky { get; set; }

    public Lighting Lighting { get; set; } = new();
    public float FogStart { get; set; } = 45;

    /// <summary>Whatever takes fog is not drawn beyond this distance.</summary>
    public float FogEnd { get; set; } = 130;
}
