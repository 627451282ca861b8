namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class REObstacleInstance
{
    /// <summary>A view of a new obstacle that belongs to no level.</summary>
    public REObstacleInstance() : this(new RETileInstance(new RETileData()), new REObstacleData())
    {
    }
}
