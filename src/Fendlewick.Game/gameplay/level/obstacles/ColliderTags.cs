namespace Fendlewick.Game;

/// <summary>The tags by which the runner knows what it has met.</summary>
public static class ColliderTags
{
    public const string Spring = "Spring";
    public const string Water = "Water";
    public const string Slide = "Slide";
    public const string Ramp = "Ramp";
    public const string MegaRamp = "MegaRamp";
    public const string Harmless = "HarmlessObstacle";
    public const string Grind = "Grind";

    /// <summary>On the collider's parent.</summary>
    public const string Pipe = "Pipe";

    /// <summary>On the collider's parent.</summary>
    public const string SlideStart = "SlideStart";
}
