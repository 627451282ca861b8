/*
 * Offers helpers for cells that turn corners, for screen and scale arithmetic, and for rebuilding
 * the track or the runner's model. The cell helpers judge a cell by its heading and its joined
 * neighbours, so they need cells that JoinAfter has already linked. The rebuilding ones hand the
 * work to the track code and to m_GamePlayer.
 */
namespace Fendlewick.Game;

// What nothing calls or reads yet, much of it for a track that turns corners.
public sealed partial class csTorvash
{
    public SceneObject? m_StartTile;
    public SceneObject? m_CutsceneTileAnimationObject;
    public CameraAttachment? m_CameraTrail;
    public MenuCameraTransforms MenuCamTransforms = new();

    /// <summary>Carries a value from the range a to b onto the range c to d.</summary>
    public static float ConvertRange(float a, float b, float c, float d, float v) => c + (v - a) * (d - c) / (b - a);

    /// <summary>
    /// Takes fractions of the screen: on one of 800 by 600, (0.5, 0.5, 0.25, 0.25) gives a place of
    /// (400, 300) and a size of (200, 150).
    /// </summary>
    public static Rect screenRect(float tx, float ty, float tw, float th) =>
        new(new Vector2(tx, ty) * Screen.Size, new Vector2(tw, th) * Screen.Size);

    /// <summary>
    /// The object's own transform is appended, so Max has a value to work on even without children.
    /// </summary>
    public static float GetApproxXScale(KLManagedSceneObject managed) =>
        managed.transform.Children.Append(managed.transform).Max(part => part.LocalScale.X);

    public static void LinkCells(stCell[] cellsToLink, stCell previousCell, enCellDir direction)
    {
        foreach (var cell in cellsToLink)
        {
            // Each cell becomes the previous one for the next, so the array must be in track
            // order.
            cell.JoinAfter(previousCell, direction);
            previousCell = cell;
        }
    }

    /// <summary>
    /// Looks only for a neighbour behind: a cell heading north counts as straight if it has one to
    /// the south.
    /// </summary>
    public static bool IsStraightCell(stCell cell) => cell is
    { CellDirection: enCellDir.North, NeighbourS: not null } or { CellDirection: enCellDir.South, NeighbourN: not null } or
    { CellDirection: enCellDir.East, NeighbourW: not null } or { CellDirection: enCellDir.West, NeighbourE: not null };

    /// <summary>
    /// Tests one side and takes the corner to open on the other if that is empty. Heading north, no
    /// western neighbour gives a yaw of 90 and left false; a western one gives 270 and true.
    /// </summary>
    public static float GetCornerCellRotation(stCell cell, out bool left)
    {
        (var yaw, left) = cell.CellDirection switch
        {
            enCellDir.North => cell.NeighbourW is null ? (90, false) : (270, true),
            enCellDir.South => cell.NeighbourW is null ? (90, true) : (270, false),
            enCellDir.East => cell.NeighbourS is null ? (0, true) : (180, false),
            enCellDir.West => cell.NeighbourS is null ? (0, false) : (180, true),
            _ => (0, false),
        };
        return yaw;
    }

    public void RecreateCells()
    {
        // CreateCells only appends, so the old cells have to go first.
        DestroyAllCells();
        CreateCells();
    }

    public void RecycleCell(stCell cell) => cell.Release();

    public void RemoveNearbyObstacles() => m_cells.ForEach(cell => cell.RemoveObstaclesIfNear());

    public void CreatePlayer() => m_GamePlayer.CreatePlayer();

    public void CreateCharacter(bool useTimedRoutine, bool fromMenu)
    {
        if (useTimedRoutine) StartRoutine(CreateChar(fromMenu));
        else m_GamePlayer.CreateCharacterModel(fromMenu);
    }

    private IEnumerator<Wait> CreateChar(bool fromMenu)
    {
        yield return GameConstants.waitForEndOfFrame;
        m_GamePlayer.CreateCharacterModel(fromMenu);
    }

    public sealed class MenuCameraTransforms
    {
        public CutsceneCameraTransform? MainMenu, Store, MoreCoins, Options, Costumes, Missions, Achievements;
    }
}
