/*
 * Parks a lorry in a cell and, once the runner is in that cell, drives it through a list of nodes
 * and recycles it. The static methods pass calls on to the one live instance and do nothing
 * without it. Park builds the path and borrows the mesh, Step waits for the runner and then calls
 * Drive, and Clear resets the state for the next cell. Step also flies the rubbish that Throw has
 * added.
 */
namespace Fendlewick.Game;

/// <summary>A lorry that drives ahead of the runner for four cells, shedding rubbish, and then turns off.</summary>
public sealed partial class ZKTrashDumperManager : Component
{
    private const float Speed = 6.6f;
    private const float TurnRate = 15;
    private const float SwerveLength = GameConstants.CellSpacing / 7;
    private const float SwerveWidth = GameConstants.CellSpacing / 10;

    private static ZKTrashDumperManager? m_Instance;

    public AssetReference DumperTemplate = null!;
    public AssetReference[] TrashItemTemplates = [];
    public ParticleSystem DustParticles = null!;

    private stCell? m_StartCell;
    private bool m_HasHitPlayerCell;
    /// <summary>
    /// Node 0 is where the lorry is parked, so the first one to drive to is 1.
    /// </summary>
    private int m_CurrentNode = 1;
    private Vector3 m_AnimationPosition;
    private Vector3 m_AnimationRotation;

    /// <summary>The lorry.</summary>
    public KLManagedSceneObject? m_DumperSceneObject { get; private set; }

    public Vector3[] PositionNodes { get; private set; } = [];
    public Vector3[] RotationNodes { get; private set; } = [];

    /// <summary>
    /// Needs a start cell, so it may be read only between Park and Clear.
    /// </summary>
    private enCellDir Heading => m_StartCell!.CellDirection;

    /// <summary>Parks the lorry in the cell, where it waits for the runner.</summary>
    public static void CreateDumper(stCell cell) => m_Instance?.Park(cell);

    public static void OnUpdate() => m_Instance?.Step();

    public static void Release() => m_Instance?.Clear();

    public Vector3 PositionForNode(int index) => Heading.Turn(PositionNodes[index]);

    public Vector3 RotationForNode(int index) => Heading.TurnAngles(RotationNodes[index]);

    protected override void OnCreate() => m_Instance = this;

    protected override void OnDestroy() => m_Instance = null;

    private void Park(stCell cell)
    {
        Clear();
        m_StartCell = cell;
        (m_AnimationPosition, m_AnimationRotation) = (cell.CellPosition, Heading.TurnAngles(Vector3.Zero));

        const float Cell = GameConstants.CellSpacing;
        // Laid out as if the cell headed along z, and turned to its real heading below. The lorry
        // leaves the straight a seventh of a cell before the fourth cell's centre, is a tenth of a
        // cell aside when level with it, and ends one cell further to that side.
        Vector3[] path =
        [
            new(0, 0, 0), new(0, 0, Cell), new(0, 0, 2 * Cell), new(0, 0, 3 * Cell), new(0, 0, 4 * Cell - SwerveLength),
            new(SwerveWidth, 0, 4 * Cell), new(SwerveWidth + Cell, 0, 4 * Cell),
        ];
        // One for each position, in the same order, as Drive reads both arrays with one index. The
        // straight nodes get a small random roll, and the last two turn the lorry aside.
        Vector3[] angles = [Lurch(), Lurch(), Lurch(), Lurch(), Lurch(), new(0, 60, 0), new(0, 120, 0)];
        PositionNodes = [.. path.Select(node => cell.CellPosition + Heading.Turn(node))];
        RotationNodes = [.. angles.Select(node => Heading.TurnAngles(node))];

        PoolingManager.Borrow(DumperTemplate, m_AnimationPosition, Quaternion.FromEuler(m_AnimationRotation), lorry =>
        {
            // The lorry may arrive after Clear or after another Park, and is kept only if this
            // cell is still current and no lorry is held.
            if (m_StartCell == cell && m_DumperSceneObject is null) m_DumperSceneObject = lorry;
            else PoolingManager.Recycle(lorry);
        });

        static Vector3 Lurch() => new(0, 0, Dice.Range(-5, 5));
    }

    private void Step()
    {
        if (m_DumperSceneObject is null) return;
        // Once set it stays set until Clear, so the lorry drives on when the runner leaves the
        // start cell.
        m_HasHitPlayerCell |= m_StartCell == TempData.PlayerCurrentCell;
        if (!m_HasHitPlayerCell) return;

        // True on the update after the last node was reached. Clear also empties the rubbish list,
        // so the loop below then has nothing to do.
        if (m_CurrentNode >= PositionNodes.Length) Clear();
        else Drive(m_DumperSceneObject.transform);
        foreach (var item in m_ObstacleObjects) item.Fly();
    }

    private void Drive(Transform lorry)
    {
        // Scales with the runner's speed, so the lorry moves and turns faster when the runner
        // does.
        var pace = TempData.PlayerRunSpeed * Time.DeltaTime;
        var hasArrived = m_AnimationPosition.StepTowards(PositionNodes[m_CurrentNode], pace * Speed);
        // Each frame closes a share of the angle that is left. On arrival the share is 1, so the
        // next leg starts from the node's exact angles.
        m_AnimationRotation = Maths.Lerp(m_AnimationRotation, RotationNodes[m_CurrentNode], hasArrived ? 1 : pace * TurnRate);
        if (hasArrived) m_CurrentNode++;

        (lorry.Position, lorry.EulerAngles) = (m_AnimationPosition, m_AnimationRotation);
        if (m_CanSpawnObstacle) StartRoutine(Throw());
    }

    private void Clear()
    {
        // A Throw stopped during its wait never sets m_CanSpawnObstacle back to true, so the reset
        // below has to, or the next lorry would shed nothing.
        StopAllRoutines();
        PoolingManager.Recycle(m_DumperSceneObject);
        foreach (var item in m_ObstacleObjects) PoolingManager.Recycle(item.ObstacleMesh);
        m_ObstacleObjects.Clear();
        (m_DumperSceneObject, m_StartCell, m_HasHitPlayerCell, m_CanSpawnObstacle, m_CurrentNode) = (null, null, false, true, 1);
        PositionNodes = RotationNodes = [];
    }
}
