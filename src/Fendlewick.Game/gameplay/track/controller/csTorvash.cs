/*
 * Runs the game scene from its first frame to its end. OnFirstFrame prepares missions and coins
 * and builds the track that the menus show; StartNewGame then starts a run on that track, and
 * OnFrame steps it while the state is Playing. EndGame and RunAgain clear the cells and build them
 * anew. Much of the run's state is static, in TempData and ZKSegmentManager, so it has to be reset
 * explicitly between runs and when the scene goes.
 */
namespace Fendlewick.Game;

/// <summary>The run controller: owns the live cells, drives the game scene's frame, and starts and ends runs.</summary>
public sealed partial class csTorvash : Component
{
    private const int SweetieCharacter = 7;

    /// <summary>The developer's switch: nothing kills the runner.</summary>
    public bool IsInvincible;

    public GamePlayer m_GamePlayer = null!;
    public GameCoinManager m_CoinManager = null!;
    public RainbowWall RainbowObject = null!;

    /// <summary>Null outside the game scene.</summary>
    public static csTorvash Instance { get; private set; } = null!;

    /// <summary>
    /// Builds no cells, so a track from CreateCells must already be there.
    /// </summary>
    public void StartNewGame()
    {
        if (!SaveData.CompletedTutorial) TempData.CurrentSubTheme = enCellSubTheme.Tutorial;
        TempData.ResetData();
        m_GamePlayer.CreatePlayer();
        TempData.GameState = GameState.Playing;
        GameAudioController.PlayMainMusic();
        if (SaveData.CurrentCharacter == SweetieCharacter) Mission.AddProgressToMissions(MissionType.RunAsSweetie, 1);
    }

    public void RunAgain()
    {
        TempData.ResetData();
        // The old cells go before CreateCells, which only appends, and ResetData comes between
        // them because the new cells take their models from the area it sets.
        DestroyAllCells();
        ResetData();
        CreateCells();
        StartNewGame();
    }

    /// <summary>Puts the track and the camera back as the menus show them.</summary>
    public void EndGame()
    {
        DestroyAllCells();
        DrovEnvironmentManager.Instance.UnloadEnvironment(TempData.CurrentTheme);
        ResetData();
        // Follows ResetData, which would overwrite the choice, and precedes CreateCells, which
        // uses it. The starting coins' flag is cleared before CreateCells too, as that call lays
        // them.
        if (SaveData.CompletedTutorial) ChooseFirstArea();
        spawnedStartingSet = false;
        CreateCells();
        ApplyInstantCameraTransform(CutsceneCameraTransform.ZKR2_MAINMENU, useTimedRoutine: false);
    }

    public void ResetData()
    {
        TempData.CurrentSubTheme = SaveData.CompletedTutorial ? enCellSubTheme.Default : enCellSubTheme.Tutorial;
        TempData.DistanceThisRun = 0;
        ZKSegmentManager.ResetData();
    }

    protected override void OnCreate()
    {
        Instance = this;
        StartRoutine(PeriodicallyCheckHouseAdDownload());
    }

    protected override void OnFirstFrame()
    {
        Screen.AutoRotation = ScreenOrientation.Portrait | ScreenOrientation.PortraitUpsideDown;
        DrawingSettings.DetectDimensions();
        Mission.LoadAll();
        Mission.UpdateCurrentMissionSet();
        // The coins are made before CreateCells, which already spawns some for the first cells.
        m_CoinManager.CreateCoins(200);
        m_CoinManager.CreateSpecialCoins(100);

        if (SaveData.CompletedTutorial) ChooseFirstArea();
        else TempData.CurrentSubTheme = enCellSubTheme.Tutorial;
        CreateCells();
        (TempData.tileOffsetY, TempData.SpawnFlightTiles) = (0, false);

        Application.TargetFrameRate = null;
        GameAudioController.PlayMainMusic();
        TempData.IsInvincible |= IsInvincible;
    }

    protected override void OnFrame()
    {
        UpdateOnlineFlag();
        ZKSegmentManager.OnUpdate();
        if (REUtility.ShiftHeld() && Input.WentDown(Key.P))
        {
            REMain.IsInTestingMode = false;
            Scenes.Load(REMain.SceneName);
        }

        if (TempData.GameState == GameState.Playing) StepRun();
        // Overwritten after each frame's step, so invincibility set elsewhere lasts no longer than
        // this unless the switch is on.
        TempData.IsInvincible = IsInvincible;
    }

    // The editor can be opened in the middle of a run, and the run's state outlives the scene.
    protected override void OnDestroy()
    {
        Instance = null!;
        TempData.ResetData();
        TempData.TileSpawnList.Clear();
        (TempData.GameState, TempData.IsPaused, TempData.PlayerCurrentCell) = (GameState.MainMenu, false, null);
        ZKSegmentManager.ResetData();
    }

    private static void ChooseFirstArea()
    {
        // Areas under test take precedence. Otherwise a roll below 50 picks Park1, and a higher
        // one leaves the area as it was, which after ResetData is Default.
        if (KLSegmentLoader.AreasUnderTest is [_, ..] areas) TempData.CurrentSubTheme = Dice.Pick(areas);
        else if (Dice.Range(0, 100) < 50) TempData.CurrentSubTheme = enCellSubTheme.Park1;
    }

    private void StepRun()
    {
        // A pause halts the runner, the cells and the trash dumpers, while the coins and the
        // window of cells are still updated.
        if (!TempData.IsPaused)
        {
            m_GamePlayer.OnUpdate();
            foreach (var cell in m_cells) cell.OnUpdate();
            ZKTrashDumperManager.OnUpdate();
        }
        m_CoinManager.OnUpdate();
        // Stays outside the loop over m_cells, because it adds and removes cells, and changing a
        // list while foreach runs over it throws.
        CreateNewCellsIfNeeded(ForceCreate: false);
    }
}
