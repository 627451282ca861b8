/*
 * Drives the runner frame by frame and holds the references that its other code shares. OnCreate
 * finds the scene's services, OnFirstFrame hooks up camera and input, and CreatePlayer must have
 * made a model before OnUpdate does any work. A frame then moves the runner in short steps, checks
 * pipes and collisions, and publishes the new position in TempData. Sparkles, coin rings and
 * backdrop follow from that result, so they come last. Death keeps the frame going, but the model
 * merely settles.
 */
namespace Fendlewick.Game;

/// <summary>The runner. It lives as long as the game scene; its model and its companions are made anew for every run.</summary>
public sealed partial class GamePlayer : Component
{
    private const int MetresToOfferHeadStart = 30;
    private const float BackdropDistance = 130;

    private static readonly Vector3 SparkleOffset = new(0, 0.05f, 0);
    public static readonly Vector3 SparkleAngles = new(320, 290, 180);

    /// <summary>
    /// Set for as long as the component lives; GamePlayerPlayerState answers Running while it is
    /// null.
    /// </summary>
    private static GamePlayer? m_GamePlayer;

    public Rate1 Rate1 = null!;
    public DrovCharaceBikeManager CharacterBikeManager = null!;
    public Trails.TrailEmitter? trailEmmiter;

    /// <summary>The backdrop, which is kept at one distance ahead.</summary>
    public Transform backPlane = null!;

    /// <summary>The head start's prop.</summary>
    public Template BasketTemplate = null!;

    public Template MagnetHelmetTemplate = null!;
    public Template ShadowTemplate = null!;

    /// <summary>The shield's overlay on the character.</summary>
    public Material rainbowMaterial = null!;

    public ParticleSystem CoinParticles = null!;
    public ParticleSystem[] SplashParticles = [];
    public ParticleSystem m_Smoke = null!;

    /// <summary>
    /// Starts as Dead, so that nothing takes the runner for alive before the first run.
    /// </summary>
    public PlayerState currentPlayerState = PlayerState.Dead;

    // These are null until the first run.
    public GameCamera gameCamera = null!;
    public PlayerMovement playerMovement = null!;
    public PlayerAnimation playerAnim = null!;
    public PlayerPowerups playerPowerups = null!;
    public Transform PlayerTransform = null!;
    public Transform PlayerShadowTransform = null!;

    private InputManager m_InputManager = null!;
    private csSmoothFollow m_CameraSmoothFollow = null!;
    private csTorvash torvashClass = null!;
    private GameCoinManager CoinManager = null!;

    public bool IsDead => currentPlayerState == PlayerState.Dead;
    /// <summary>
    /// Both parts are needed, since deathAnim keeps its value until the next run is set up.
    /// </summary>
    public bool IsInWater => IsDead && deathAnim == ZKObstacleDefinition.AnimationType.SWIM;

    /// <summary>
    /// Callers may count on a cell: CreatePlayer sets the first one, and UpdateDistance goes back
    /// to it if the track ahead yields null.
    /// </summary>
    private static stCell CurrentCell => TempData.PlayerCurrentCell!;

    /// <summary>The frame step, which the run controller calls while a run is on and not paused.</summary>
    public void OnUpdate()
    {
        if (m_PlayerObject is null) return;

        // From 30 metres on this runs in every frame, not just once.
        if (TempData.DistanceThisRun >= MetresToOfferHeadStart)
        {
            NMenuManager.Manager.OnHideStartingConsumables();
            m_CameraSmoothFollow.rotationDamping = GameConstants.CameraEndDamping;
        }
        m_CameraSmoothFollow.distanceDamping = GameConstants.CameraDistanceEndDamping;
        m_CameraSmoothFollow.TargetDistance = GameConstants.CameraNormalDistance;

        UpdatePlayer();
        // This has to follow UpdatePlayer and come before CreateCoinRings, which places rings
        // ahead of this position.
        TempData.PlayerPosition = PlayerTransform.Position;
        CoinParticles.Transform.Position = TempData.PlayerPosition + SparkleOffset;
        CoinParticles.Transform.EulerAngles = PlayerTransform.EulerAngles + SparkleAngles;

        playerAnim.CheckRightAnimationPlaying(IsOnGround(), currentPlayerState);
        if (!IsDead && TempData.CoinSprintTime > 0) CreateCoinRings();
        // The camera has moved by now; done earlier, the backdrop would trail it by a frame.
        UpdateBackPlanePosition();
    }

    protected override void OnCreate()
    {
        m_GamePlayer = this;
        torvashClass = Scenes.Find<csTorvash>()!;
        CoinManager = Scenes.Find<GameCoinManager>()!;
        m_InputManager = Scenes.Find<InputManager>()!;
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(UnloadRecaurces());
        // CreatePlayer hands its camera target to this follower, so no run can be created before
        // the first frame.
        m_CameraSmoothFollow = Camera.Main!.SceneObject.Get<csSmoothFollow>()!;
        m_InputManager.TouchSwipe += OnSwipeReceived;
        m_InputManager.TouchTap += OnTapReceived;
        m_InputManager.TouchDoubleTap += OnDoubleTap;
    }

    // The editor can be opened in the middle of a run, whose state must not leak into the next scene.
    protected override void OnDestroy()
    {
        m_GamePlayer = null;
        if (m_PlayerObject is not null) ResetPlayerData();
    }

    private static IEnumerator<Wait> UnloadRecaurces()
    {
        // The first release comes after 10 seconds and further ones at 30-second intervals. The
        // routine is not a run routine, so clearing a run away leaves it going.
        yield return GameConstants.waitFor10Seconds;
        while (true)
        {
            Assets.ReleaseUnused();
            yield return GameConstants.waitFor30Seconds;
        }
    }

    private void UpdatePlayer()
    {
        // This reads the ground ray of the last movement step. The time grows until OnJumpLanded
        // uses it for the landing sound and sets it to 0.
        if (!IsOnGround()) timeInAir += Time.DeltaTime;
        // While the resurrection menu is open the runner stays put, alive or dead.
        if (m_IsInResurrectionMenu) return;
        if (IsDead)
        {
            SettleDeadModel();
            return;
        }

        Mission.UpdateCurrentTile();
        // Movement comes first, so that the pipe and collision checks below see where the runner
        // is now.
        CalculateStep();
        if (inPipe)
        {
            // Both the earlier and the new position are tested, as one frame can carry the runner
            // past an edge.
            CheckInPipe(previousPlayerPos);
            CheckInPipe(PlayerTransform.Position);
        }
        UpdateCollisions();
        playerAnim.UpdateAnimationSpeeds(PlayerUpdateTimeMultiplier);
        UpdateTutorial();
        UpdateStumble();
        UpdateResurrectionTimers();
    }

    /// <summary>
    /// Ahead means along world Z here, whichever way the runner faces, and the backdrop takes the
    /// camera's height and sideways place too.
    /// </summary>
    private void UpdateBackPlanePosition() =>
        backPlane.Position = gameCamera.cameraTran.Position + Vector3.Forward * BackdropDistance;
}
