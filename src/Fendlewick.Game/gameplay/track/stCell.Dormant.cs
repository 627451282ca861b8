/*
 * Keeps a junction's alternative ways as CellSet objects, each a list of cells under one
 * CellSetType. CreateNewInsertionSet adds a set, AddCellToSet fills it, InsertionCellSetType picks
 * the way taken, and GetInsertionCellSet reads that way's cells. The cell's Release starts with
 * CleanUpCellSets, which releases the other ways, so the choice has to be made before then.
 */
namespace Fendlewick.Game;

// What nothing calls yet: corners, junctions with their alternative sets of cells, and scenery that no cell is given.
public sealed partial class stCell
{
    public enum CellSetType { NONE, JUNCTION_LEFT, JUNCTION_RIGHT, JUNCTION_FORWARD }

    public readonly List<KLManagedSceneObject> m_deco = [];
    public readonly List<SceneObject> m_Chavs = [], FakedTiles = [];
    public readonly List<Renderer> m_Cables = [];

    public enCellDir CellDirectionSecondary = enCellDir.None, CellDirectionTertiary = enCellDir.None;
    public bool CheckedForMission, LeftRightSoundUsed, ForcedCellType;
    public string DeathReason = "UnknownCause";
    public MeshRenderer? CellModelRenderer;
    public CarSceneryObjectManager? CarManager;
    public CellCollisionArea[] ContainedCollisionAreas = [];
    public List<CellSet>? CellSets;

    public CellSetType InsertionCellSetType { get; set; }

    public stCell? GetNextCell() => NeighbourN;

    /// <summary>
    /// Looks for a neighbour across the line of travel: a cell facing East is a corner once it has
    /// one to the north or south. Combined directions and None give false.
    /// </summary>
    public bool IsCorner() => CellDirection switch
    {
        enCellDir.East or enCellDir.West => (NeighbourN ?? NeighbourS) is not null,
        enCellDir.North or enCellDir.South => (NeighbourE ?? NeighbourW) is not null,
        _ => false,
    };

    public void RemoveObstaclesIfNear() => Remove(m_ObstacleList, obstacle => obstacle.Release(),
        obstacle => MathF.Abs(obstacle.Position.Z - TempData.PlayerPosition.Z) < GameConstants.ObstacleRemoveAfterDropDistance);

    public CellSet CreateNewInsertionSet(CellSetType type)
    {
        var set = new CellSet(type);
        (CellSets ??= []).Add(set);
        return set;
    }

    /// <summary>
    /// Null when no way is chosen, or when the chosen way has no set or no cells yet. Otherwise
    /// each call copies the cells into a new array.
    /// </summary>
    public stCell[]? GetInsertionCellSet() =>
        InsertionCellSetType == CellSetType.NONE ? null : CellSets?.Find(set => set.Type == InsertionCellSetType)?.Cells;

    /// <summary>Releases the ways that were not taken.</summary>
    public void CleanUpCellSets()
    {
        if (CellSets is null) return;
        // The chosen set fails the test, so its cells are not released; only the list that held it
        // is dropped.
        Remove(CellSets, set => set.Release(), set => set.Type != InsertionCellSetType);
        CellSets = null;
    }

    public void DetermineInsertionSetCellLink() { }

    /// <summary>The cells of one way out of a junction.</summary>
    public sealed class CellSet(CellSetType type)
    {
        private List<stCell>? _cells;

        public CellSetType Type { get; } = type;
        public stCell[]? Cells => _cells?.ToArray();

        public stCell AddCellToSet(stCell cell)
        {
            (_cells ??= []).Add(cell);
            return cell;
        }

        public void Release()
        {
            // Each cell cleans up its own sets in turn, so junctions nested in this way go too.
            _cells?.ForEach(cell => cell.Release());
            _cells = null;
        }
    }
}
