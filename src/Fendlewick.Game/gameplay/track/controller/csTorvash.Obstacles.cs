/*
 * Places each new cell's obstacles from its tile definition, and passes sound, movement and
 * removal requests on to the cells in m_cells. CreateNewCellsIfNeeded calls
 * InitializeTileObstacles for the cells it has just added, and the models come from Obstacles by
 * kind. Cells already released from the window are not reached.
 */
namespace Fendlewick.Game;

// Placing obstacles, and the operations that reach every obstacle of every live cell.
public sealed partial class csTorvash
{
    private const float RainbowAhead = 1.5f * GameConstants.CellSpacing;

    private static readonly Vector3 PointHalfSize = new(0.001f);

    public TorvashObstacles Obstacles = new();

    public Transform? CheckIfCollides(Vector3 pos)
    {
        // One physics test with a box of almost no size rules out empty space before each cell is
        // asked. A hit on something that no cell claims still gives null.
        if (!Physics.CheckBox(pos, PointHalfSize)) return null;
        foreach (var cell in m_cells)
        {
            if (cell.CheckIfCollideWithAnObstacle(pos) is { } hit) return hit;
        }
        return null;
    }

    public void StopObstacleSounds() => m_cells.ForEach(cell => cell.StopSounds());

    public void StopObstacleMovement() => m_cells.ForEach(cell => cell.StopMovement());

    public void MuteObstacles(bool mute) => m_cells.ForEach(cell => cell.Mute(mute));

    public void PauseObstacleAudio(bool paused) => m_cells.ForEach(cell => cell.Pause(paused));

    public void ShowRainbow()
    {
        // Needs a current cell, so it can only be called once the runner stands on one. The wall
        // goes one and a half cells ahead of that cell's position, whatever the runner's progress
        // within it.
        var cell = TempData.PlayerCurrentCell!;
        RainbowObject.Transform.Position = cell.CellPosition + cell.CellDirection.Step * RainbowAhead;
        RainbowObject.SceneObject.SetActive(true);
        RainbowObject.StartRainbow();
    }

    public void RemoveObstaclesPastRainbow(Vector3 rainbowLocation) =>
        m_cells.ForEach(cell => cell.RemoveObstaclesIfPastRainbow(rainbowLocation));

    private void InitializeTileObstacles(stCell cell)
    {
        if (!cell.HasInitializedObstacles) CreateObstacles(cell);
        cell.HasInitializedObstacles = true;
    }

    private void CreateObstacles(stCell cell)
    {
        // A cell without a tile definition counts as having no obstacles.
        foreach (var obsDef in cell.TileDefinition?.Obstacles ?? [])
        {
            CreateMeshForObstacleType(obsDef.Type, disableOnCreate: false, cell, obsDef);
        }
    }

    private void CreateMeshForObstacleType(ZKObstacleType type, bool disableOnCreate, stCell cell, ZKObstacleDefinition obsDef)
    {
        // A kind whose model is unset or invalid is left out without a message, and the rest of
        // the tile is still placed.
        if (Obstacles[type] is { IsValid: true } model)
        {
            PoolingManager.Create(model, disableOnCreate, TorvashObstacles.NameOf(type), cell, obsDef);
        }
    }

    /// <summary>The model of each kind of obstacle.</summary>
    public sealed partial class TorvashObstacles
    {
        private readonly Dictionary<ZKObstacleType, AssetReference?> models = [];

        public AssetReference? this[ZKObstacleType type]
        {
            // Gives null for a kind never set, where the dictionary's own indexer would throw.
            get => models.GetValueOrDefault(type);
            set => models[type] = value;
        }

        /// <summary>What the kind's scene objects are called: "postbox" for POST_BOX.</summary>
        public static string NameOf(ZKObstacleType type) => type.ToString().Replace("_", "").ToLowerInvariant();
    }
}
