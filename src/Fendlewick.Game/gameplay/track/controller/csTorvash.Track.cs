namespace Fendlewick.Game;

// The window of live cells: laying new ones ahead, releasing those behind, and the ways in which the track is rebuilt.
public sealed partial class csTorvash
{
    private const int CELL_POS_BEFORE_REMOVE = 1;
    private const int MaxRefills = 100;

    /// <summary>
    /// How far the oldest live cell may lie from the origin before the world is brought back to it. A float holds a place out
    /// there to a few ten-thousandths of a unit, as it does for the first minutes of a run.
    /// </summary>
    public float RecentreDistance = 4096;

    /// <summary>Said with the offset by which the world has just been moved.</summary>
    public event Action<Vector3>? Recentred;

    /// <summary>The live cells, oldest first.</summary>
    public readonly List<stCell> m_cells = [];

    public TorvashThemePack VididovarPack = new();

    private bool spawnedStartingSet;

    /// <summary>Builds the track that the menus show and the next run starts on.</summary>
    public void CreateCells()
    {
        (TempData.CurrentTheme, TempData.ThemeChangeTimer) = (enCellTheme.NewYork, 30);
        DrovEnvironmentManager.Instance.LoadEnvironment(TempData.CurrentTheme);
        Drawing.Atmosphere.Sky = VididovarPack.SkyboxMaterial;

        m_cells.Add(new stCell(Vector3.Zero, enCellDir.North, enCellType.StartTile, null));
        ExtendTrack(emptyStraights: TempData.CurrentSubTheme == enCellSubTheme.Tutorial ? 0 : 1);
    }

    public void CreateResurrectionCells()
    {
        var theme = TempData.PlayerCurrentCell?.CellTheme ?? TempData.CurrentTheme;
        DestroyAllCells();
        m_cells.Add(new stCell(Vector3.Zero, enCellDir.North, enCellType.Run, null) { CellTheme = theme });
        ExtendTrack(emptyStraights: 2);
        TempData.PlayerCurrentCell = m_cells[0];
    }

    /// <summary>A transition has just changed the area, so what was chosen for the old one beyond it is replaced.</summary>
    public void ClearUninitilized()
    {
        ReleaseCells(cell => cell != TempData.PlayerCurrentCell && !cell.HasInitialized);
        ExtendTrack(emptyStraights: 0);
    }

    /// <summary>Keeps the runner's cell and the two ahead of it, and goes on from there with fresh segments.</summary>
    public void DestroyAndCreate(bool endTutorial, bool fromCoinSprint)
    {
        var (current, farthest) = (TempData.PlayerCurrentCell, m_cells[^1]);
        stCell?[] kept = [current, current?.NeighbourN, current?.NeighbourN?.NeighbourN];
        ReleaseCells(cell => !kept.Contains(cell));

        if (endTutorial) TempData.CurrentSubTheme = enCellSubTheme.Default;
        if (fromCoinSprint)
        {
            Log.Info("COIN SPRINT");
            if (farthest.CellType == enCellType.AreaTransition)
            {
                Log.Info("Area Transition");
                TempData.CurrentSubTheme = farthest.ToTheme;
            }
            else if (!endTutorial)
            {
                Log.Info("correcting area Transition");
                TempData.CurrentSubTheme = farthest.CellSubTheme;
            }
        }
        ExtendTrack(emptyStraights: fromCoinSprint ? 0 : 2);
    }

    public void DestroyAllCells()
    {
        ReleaseCells(_ => true);
        // A wall that is still rising would sweep the next track.
        RainbowObject.SceneObject.SetActive(false);
    }

    /// <summary>Moves the window on once the runner is past the middle of its second cell, or at once if forced.</summary>
    public void CreateNewCellsIfNeeded(bool ForceCreate)
    {
        RefillTileQueue();
        if (!ForceCreate)
        {
            var behind = m_cells.IndexOf(TempData.PlayerCurrentCell!);
            if (behind < CELL_POS_BEFORE_REMOVE || TempData.PlayerTimer <= 0.5f) return;
            for (var i = behind - 1; i >= 0; i--) m_cells[i].Release();
            m_cells.RemoveRange(0, behind);
        }

        var firstNew = m_cells.Count;
        CreateNextCell(m_cells[^1]);

        // Filling a transition rebuilds the track beyond it, so the list can change under this loop.
        for (var i = 0; i < GameConstants.MaxCells && i < m_cells.Count; i++)
        {
            InitializeTile(m_cells[i]);
            if (spawnedStartingSet) continue;
            spawnedStartingSet = true;
            SpawnStartingCoins(m_cells[i]);
        }
        for (var i = firstNew; i < m_cells.Count; i++) InitializeTileObstacles(m_cells[i]);
        if (!ForceCreate) RecentreIfFar();
    }

    /// <summary>
    /// Moves the track, the runner, the camera and all that lies about back together, so that the oldest cell stands at the
    /// origin. It happens as the window of cells moves on, when the cells behind the runner have just been let go, and never
    /// while the camera glides or the runner falls.
    /// </summary>
    private void RecentreIfFar()
    {
        var oldest = m_cells[0].CellPosition with { Y = 0 };
        if (oldest.Length() < RecentreDistance || TempData.InCutscene || m_GamePlayer.IsDead) return;

        var offset = -oldest;
        Scenes.Recentre(offset, PoolingManager.Manager.Transform, m_CoinManager.Transform);
        foreach (var cell in m_cells) cell.CellPosition += offset;
        m_GamePlayer.Recentre(offset);
        m_CoinManager.Recentre(offset);
        PoolingManager.Manager.Recentre(offset);
        TempData.PlayerPosition += offset;
        Recentred?.Invoke(offset);
    }

    private void ExtendTrack(int emptyStraights)
    {
        TempData.TileSpawnList.AddRange(Enumerable.Repeat(KLTile.StraightEmpty, emptyStraights));
        CreateNewCellsIfNeeded(ForceCreate: true);
    }

    private void RefillTileQueue()
    {
        if (m_cells.Count > GameConstants.MaxCells) return;

        var wantsEmptyTrack = TempData.CoinSprintEnabled || m_GamePlayer.currentPlayerState == PlayerState.DeathRocket;
        for (var pass = 0; pass < MaxRefills && TempData.TileSpawnList.Count <= GameConstants.MaxCells; pass++)
        {
            if (wantsEmptyTrack) TempData.TileSpawnList.Add(KLTile.StraightEmpty);
            else ZKSegmentManager.AddSegments(1);
        }
    }

    /// <summary>Turns every queued tile into a cell.</summary>
    private void CreateNextCell(stCell previous)
    {
        foreach (var tile in TempData.TileSpawnList)
        {
            var heading = previous.CellDirection;
            var cell = new stCell(previous.CellPosition + heading.Step * GameConstants.CellSpacing, heading, tile.Type, previous)
            {
                TileDefinition = tile,
                CellTheme = TempData.CurrentTheme,
                CellSubTheme = TempData.CurrentSubTheme,
            };
            cell.JoinAfter(previous, heading);
            m_cells.Add(previous = cell);
        }
        TempData.TileSpawnList.Clear();
    }

    /// <summary>Also forgets the tiles that were waiting to follow them.</summary>
    private void ReleaseCells(Predicate<stCell> which)
    {
        TempData.TileSpawnList.Clear();
        ZKTrashDumperManager.Release();
        for (var i = m_cells.Count - 1; i >= 0; i--)
        {
            if (!which(m_cells[i])) continue;
            m_cells[i].Release();
            m_cells.RemoveAt(i);
        }
    }

    public sealed class TorvashThemePack
    {
        public Sky? SkyboxMaterial;
    }
}
