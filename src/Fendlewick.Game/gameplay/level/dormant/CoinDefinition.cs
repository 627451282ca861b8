namespace Fendlewick.Game;

/// <summary>A coin that travels along nodes, as an obstacle does.</summary>
public sealed class CoinDefinition
{
    public Vector3[] PositionNodes = [];
    public ObstacleWrapMode NodeWrapMode;
    public float MovementSpeed;
    public float ActivationDistance;
}
