namespace Fendlewick.Game;

/// <summary>What a moving obstacle does on reaching its last node.</summary>
public enum ObstacleWrapMode
{
    Default = 0,
    Once = 1,
    Clamp = Once,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
