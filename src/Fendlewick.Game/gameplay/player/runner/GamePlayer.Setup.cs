/*
 * Builds a run in CreatePlayer and takes it apart in CleanupPlayerObjects. Creation makes fresh
 * companions, resets values, loads the model, and then attaches what hangs on the model's
 * transform: animation, trail, camera target, shadow and magnet. ResetGameValues clears everything
 * for a new run, while ResetPlayerData clears the part that must also go when a run ends. Timed
 * actions go through StartRunRoutine, so that clearing up can stop them before their objects are
 * recycled.
 */
namespace Fendlewick.Game;

// Making the objects of a run, and clearing them away.
public sealed partial class GamePlayer
{
    /// <summary>How far through the start cell a run begins.</summary>
    private const float StartingFraction = 0.348f;

    private static readonly Vector3 ModelStart = new(-0.5f, 5.4f, GameConstants.StartPosZ);
    private static readonly CutsceneCameraTransform RunningPose = new(new(0, 1.89f, -9.67848f), new(12.54398f, 0, 0));

    private readonly List<Routine> runRoutines = [];
    /// <summary>
    /// Null means there is no model: OnUpdate then does nothing, and SendToDeathMenu does not pay
    /// out.
    /// </summary>
    private SceneObject? m_PlayerObject;
    private SceneObject? m_PlayerShadow;
    private ClipPlayer clips = null!;
    private Vector3 shadowScale;
    /// <summary>
    /// Whether the present model was made for the menu, where it stands turned by 70 degrees.
    /// </summary>
    private bool createdMenuPlayer;

    public void CreatePlayer()
    {
        // A restart comes here without the last run having ended.
        if (m_PlayerShadow is not null) CleanupPlayerObjects();

        (gameCamera, playerMovement, playerPowerups) = (new GameCamera(), new PlayerMovement(), new PlayerPowerups());
        // The companions must exist by now, because the reset writes to playerMovement, which is
        // null before the first run.
        ResetGameValues();
        CreateCharacterModel(fromMenu: false);
        // Remembered so that CreateCharacterModel can tell later whether the choice has changed.
        TempData.CharacterUsedOnRun = SaveData.CurrentCharacter;
        TempData.CharacterCostumeUsedOnRun = TempData.CurrentCharacterCostume;

        playerAnim = new PlayerAnimation(m_PlayerObject!, BasketTemplate.Instantiate(PlayerTransform));
        trailEmmiter?.Transform.SetParent(PlayerTransform.Parent);
        trailEmmiter?.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        gameCamera.CreateNewCameraTarget(PlayerTransform);
        (TempData.PlayerCurrentCell, TempData.PlayerTimer) = (torvashClass.m_cells[0], StartingFraction);
        m_PlayerDirection = enCellDir.North;

        // The shadow waits far out of sight until the first movement step places it. Its scale at
        // this point is the standing size that PlaceShadow multiplies.
        m_PlayerShadow = ShadowTemplate.Instantiate(new Vector3(-10000), Quaternion.Identity);
        (PlayerShadowTransform, shadowScale) = (m_PlayerShadow.Transform, m_PlayerShadow.Transform.LocalScale);

        // A character without a MagnetController is allowed; playerPowerups then gets null.
        var magnetController = m_PlayerObject!.GetInChildren<MagnetController>();
        magnetController?.Setup(MagnetHelmetTemplate.Instantiate(), PlayerTransform);
        playerPowerups.Start(magnetController, rainbowMaterial);

        // The camera is set to the menu pose first, then given the running pose to ease to, and
        // last the target to follow.
        torvashClass.ApplyInstantCameraTransform(CutsceneCameraTransform.ZKR2_MAINMENU, useTimedRoutine: false);
        m_CameraSmoothFollow.SetLerp(RunningPose.CamPosition, RunningPose.CamRotation);
        m_CameraSmoothFollow.SetNewTarget(gameCamera.cameraTran);
    }

    public void CreateCharacterModel(bool fromMenu)
    {
        var isSameCharacter = SaveData.CurrentCharacter == TempData.CharacterUsedOnRun
            && TempData.CurrentCharacterCostume == TempData.CharacterCostumeUsedOnRun;
        // A model can be kept only from one menu visit to the next. A run never takes over the
        // menu's model, as it needs one that faces along the track.
        if (m_PlayerObject is not null && fromMenu && createdMenuPlayer && isSameCharacter) return;

        PoolingManager.Recycle(m_PlayerObject);
        createdMenuPlayer = fromMenu;
        m_PlayerObject = CharacterBikeManager.LoadOnly(SaveData.CurrentCharacter, TempData.CurrentCharacterCostume)!
            .Instantiate(ModelStart, Quaternion.FromEuler(0, fromMenu ? 70 : 0, 0));
        (PlayerTransform, clips) = (m_PlayerObject.Transform, m_PlayerObject.Get<ClipPlayer>()!);
    }

    /// <summary>
    /// ResetData clears the figures of the last run, so this must not be called before they have
    /// been saved.
    /// </summary>
    private void ResetGameValues()
    {
        AudioManager.Manager.StopAll();
        m_InputManager.ClearSwipeData();
        TempData.ResetData();
        ResetPlayerData();
        ForgetPath(new Vector3(0, 0, GameConstants.StartPosZ));
        (inPipe, canSpring, checkSides, lerpCameraX, headStartsTaken) = (false, true, false, 0, 0);
        (timeSinceLastCoin, prevLane, deathAnim) = (0, 0, ZKObstacleDefinition.AnimationType.DEFAULT);
    }

    private void ResetPlayerHeight()
    {
        Position.Y = playerMovement.m_PlayerJumpHeight = playerMovement.m_PlayerJumpVelocity = 0;
        playerMovement.playerPosAtJump = Vector3.Zero;
    }

    /// <summary>
    /// Distance, coins and score must stay untouched here, because SendToDeathMenu calls this
    /// before SavePlayerData reads them. It also leaves the state at Running, which is why the
    /// caller sets Dead afterwards. Calling it needs a playerMovement.
    /// </summary>
    private void ResetPlayerData()
    {
        TempData.IsResurrectionActive = TempData.IsSuperResurrectionActive = false;
        TempData.ShouldDeathRocket = TempData.IsSuperBoosting = moveRocket = false;
        (TempData.HelicopterMod, TempData.PlayerRunSpeed, TempData.ChavTimeUntilAvailable) = (1, GameConstants.MinSpeed, 10);
        TempData.InvincibilityTimeRemaining = TempData.BoostTimeRemaining = TempData.MagnetTimeRemaining = 0;
        TempData.SprintTimeRemaining = TempData.CoinMultiplierTimeRemaining = TempData.ScoreMultiplierTimeRemaining = 0;
        TempData.CoinSprint = TempData.ChavTilesRemaining = 0;
        (TempData.CoinSprintEnabled, TempData.CoinSprintTime) = (false, 0);
        TempData.BoughtResurrectionsThisRun = TempData.FreeResurrectionsThisRun = 0;
        TempData.TileForceSpawnList.Clear();

        // The next track's coin arcs are measured by these, before the next run starts.
        boostMult = tutorialMult = TempData.TutorialSpeed = 1;
        (timeRunning, m_Stumble, currentPlayerState, m_IsInResurrectionMenu) = (0, 0, PlayerState.Running, false);
        playerMovement.m_tilt = playerMovement.m_PlayerSlide = 0;
        ResetPlayerHeight();
        // An alpha of 0 hides the shield's overlay, which would otherwise still show on the next
        // model.
        rainbowMaterial.SetFloat(Material.AlphaName, 0);
    }

    private void CleanupPlayerObjects()
    {
        // The routines stop first, since a delayed step could otherwise act on recycled objects or
        // on the next run.
        runRoutines.ForEach(routine => routine.Stop());
        trailEmmiter?.Transform.SetParent(null);
        // The camera lets go before its target is cleaned up.
        m_CameraSmoothFollow.StopFollowing();
        gameCamera.Cleanup();
        PoolingManager.Recycle(m_PlayerShadow);
        PoolingManager.Recycle(m_PlayerObject);
        // CreatePlayer, OnUpdate and SendToDeathMenu go by these nulls, so the same objects are
        // not cleared away twice.
        m_PlayerShadow = m_PlayerObject = null;
    }

    /// <summary>Starts a routine that ends with the run, if not before.</summary>
    private void StartRunRoutine(IEnumerator<Wait> steps)
    {
        // Finished routines are dropped here, or the list would grow with every spring used in a
        // long run.
        runRoutines.RemoveAll(routine => routine.IsDone);
        runRoutines.Add(StartRoutine(steps));
    }

    private void AfterPlaying(float seconds, Action act) => StartRunRoutine(GameConstants.AfterPlaying(seconds, act));
}
