namespace Fendlewick.Game;

/// <summary>One cell of the track, made from one tile. It owns what lies on it until it is released.</summary>
public sealed partial class stCell
{
    private const int CloudChance = 25;
    private const int CloudPlaces = 6;

    private static int idIndex;

    public readonly int id = idIndex++;
    public readonly List<Coin> m_Coins = [];
    public readonly List<CoinCircleGenerator> m_CoinCircles = [];
    public readonly List<ZKObstacle> m_ObstacleList = [];
    public readonly List<PowerUpObject> PowerUps = [];
    public readonly List<KLManagedSceneObject?> m_Clouds = [];

    /// <summary>Null for the first cell of a track.</summary>
    public KLTile? TileDefinition;

    /// <summary>Its centre.</summary>
    public Vector3 CellPosition;

    public enCellDir CellDirection;
    public enCellType CellType;
    public enCellTheme CellTheme = enCellTheme.NewYork;
    public enCellSubTheme CellSubTheme;
    public stCell? NeighbourN, NeighbourS, NeighbourE, NeighbourW;
    public ZKBreakableObject[] Breakables = [];
    public bool Visited;

    /// <summary>The runner was revived in this cell.</summary>
    public bool RezUsedOnCell;

    private bool isNameCleared;

    public stCell(Vector3 cellPosition, enCellDir cellDirection, enCellType cellType, stCell? previous)
    {
        (CellPosition, CellDirection, CellType, Previous) = (cellPosition, cellDirection, cellType, previous);
        for (var place = 0; place < CloudPlaces; place++)
        {
            if (Dice.Range(0, 100) <= CloudChance)
            {
                m_Clouds.Add(Clouds.m_Instance?.SpawnCloud(cellPosition, Quaternion.Identity, place));
            }
        }
    }

    /// <summary>The name that the tutorial goes by: the tile's, until its lesson has been done in this cell.</summary>
    public string TileName => isNameCleared ? "" : TileDefinition?.Name ?? "";

    /// <summary>The area that a transition leads into, once its model has been chosen.</summary>
    public enCellSubTheme ToTheme { get; set; }

    public bool HasInitialized { get; set; }
    public bool HasInitializedObstacles { get; set; }
    public bool HasInitializedPowerups { get; set; }

    public stCell? Previous
    {
        get => field ??= CellDirection switch
        {
            enCellDir.North => NeighbourS,
            enCellDir.South => NeighbourN,
            enCellDir.East => NeighbourW,
            enCellDir.West => NeighbourE,
            _ => null,
        };
        set;
    }

    /// <summary>The neighbour that the track runs on into.</summary>
    public stCell? Ahead => CellDirection switch
    {
        enCellDir.North => NeighbourN,
        enCellDir.South => NeighbourS,
        enCellDir.East => NeighbourE,
        enCellDir.West => NeighbourW,
        _ => this,
    };

    public KLManagedSceneObject? CellModel
    {
        get;
        set
        {
            field = value;
            Breakables = [.. value?.sceneObject.GetAllInChildren<ZKBreakableObject>() ?? []];
            foreach (var piece in Breakables) piece.ResetPosition();
        }
    }

    /// <summary>The tile is shared by every cell made from it, and keeps its name for the next.</summary>
    public void ClearTileName() => isNameCleared = true;

    /// <summary>Joins this cell on to the side of the one before it.</summary>
    public void JoinAfter(stCell previous, enCellDir side)
    {
        Previous = previous;
        switch (side)
        {
            case enCellDir.North: (previous.NeighbourN, NeighbourS) = (this, previous); break;
            case enCellDir.South: (previous.NeighbourS, NeighbourN) = (this, previous); break;
            case enCellDir.East: (previous.NeighbourE, NeighbourW) = (this, previous); break;
            case enCellDir.West: (previous.NeighbourW, NeighbourE) = (this, previous); break;
        }
    }
}
