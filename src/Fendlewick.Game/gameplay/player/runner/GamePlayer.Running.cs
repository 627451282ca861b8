using static Fendlewick.Game.GameConstants;

namespace Fendlewick.Game;

// Speed, score, the runner's place along the track, and the head start.
public sealed partial class GamePlayer
{
    /// <summary>The last seconds of a head start, in which the runner may jump and slide again.</summary>
    public const float HeadStartRunOut = 2;

    private const float HeadStartSeconds = 15;
    private const float FurtherHeadStartSeconds = 5;
    private const float HeadStartSlowsFrom = 7;
    private const float helicopterSpeed = 5;
    private const float LongestStep = 1f / 60;
    private const float StumbleDrag = 1.3f;
    private const float PointsPerCell = 100;

    /// <summary>Of the feet, rebuilt in every movement step.</summary>
    public Vector3 Position;

    /// <summary>The seconds run so far, which the speed grows with.</summary>
    public float timeRunning;

    /// <summary>Eases towards the speed factor of the head start or the boost.</summary>
    public float boostMult = 1;

    public float PlayerUpdateTimeMultiplier = 1;

    /// <summary>A debugging switch that holds the runner in place.</summary>
    public bool DebuggingCamera;

    private enCellDir m_PlayerDirection = enCellDir.North;
    private int headStartsTaken;

    /// <summary>Short steps make jumps and lane changes alike at any frame rate.</summary>
    private void CalculateStep()
    {
        for (var left = Time.DeltaTime; left > 0; left -= LongestStep) IterativeUpdate(Math.Min(left, LongestStep));
    }

    private void IterativeUpdate(float dT)
    {
        UpdateRunSpeed(dT);
        UpdatePosition(dT);
    }

    private void UpdateRunSpeed(float dTime)
    {
        m_ActionQueue.RemoveAll(action => Time.SinceStart - action.TimeOfArrival > ActionMaxTimeAllowed);
        if (TempData.GameState == GameState.Pause || TempData.InCutscene) return;

        timeRunning += dTime;
        var speed = REMain.IsInTestingMode && !REMain.IsIncrementingSpeed
            ? REMain.TestingSpeed
            : Maths.Lerp(MinSpeed, MaxSpeed, timeRunning / TimeTillMaxSpeed);
        var (boost, rate) = currentPlayerState switch
        {
            PlayerState.SuperBoost => (TempData.SuperBoostTime >= HeadStartSlowsFrom ? helicopterSpeed : 1, 0.3f),
            PlayerState.DeathRocket => (rocketSpeed, 0.3f),
            _ => (TempData.BoostTimeRemaining > 0 ? 2 : 1, 1),
        };
        boostMult = Maths.Lerp(boostMult, boost, rate * dTime);
        TempData.PlayerRunSpeed = speed * tutorialMult * boostMult;
        if (DebuggingCamera || IsDead) return;

        var cells = dTime * TempData.PlayerRunSpeed;
        TempData.PlayerTimer += PlayerUpdateTimeMultiplier * (m_Stumble > 0 ? cells / StumbleDrag : cells);
        TempData.AddScoreToRun(cells * PointsPerCell * (TempData.ScoreMultiplier + TempData.ScoreCoinMultiplier));
    }

    private void UpdatePosition(float dTime)
    {
        var centreLine = CurrentCell.CellPosition + m_PlayerDirection.Step * TrackGeometry.FromCentre(TempData.PlayerTimer);
        Position = new Vector3(centreLine.X, 0, Math.Max(centreLine.Z, StartPosZ));
        var rotation = Quaternion.FromEuler(playerMovement.xRot, m_PlayerDirection.Yaw, 0);

        playerMovement.UpdatePlayerMovement(dTime, this, playerAnim, clips);
        if (TempData.SuperBoostTime > HeadStartRunOut) Position.Y = 0;
        (PlayerTransform.Position, PlayerTransform.Rotation) = (Position, rotation);

        // The camera keeps to the middle of the track, apart from its lean.
        Position.X = 0;
        gameCamera.UpdatePosition(
            Position, rotation, IsOnGround(), playerMovement.m_PlayerSlide, dTime,
            currentPlayerState, m_CameraSmoothFollow, inPipe: false, onSlide);
        UpdateLeanCamera(dTime);

        if (TempData.IsSuperBoosting) TakeHeadStart();
    }

    private void UpdateDistance()
    {
        if (TempData.PlayerTimer >= 1)
        {
            TempData.AddDistanceToRun(DistancePerTile);
            TempData.PlayerTimer = 0;
            if (CurrentCell.RezUsedOnCell)
            {
                TempData.ResurrectionsThisRun++;
                OnUsedResurrection();
            }
            TempData.PlayerCurrentCell = CurrentCell.Ahead;
        }

        if (TempData.PlayerCurrentCell is { } cell) cell.Visited = true;
        else (TempData.PlayerCurrentCell, m_PlayerDirection) = (torvashClass.m_cells[0], enCellDir.North);
    }

    // Two presses can arrive as one request, so the time goes by how many have been paid for.
    private void TakeHeadStart()
    {
        TempData.IsSuperBoosting = false;
        if (headStartsTaken == 0)
        {
            (currentPlayerState, TempData.SuperBoostTime, headStartsTaken) = (PlayerState.SuperBoost, HeadStartSeconds, 1);
            playerAnim.StartBoost();
            StartRunRoutine(EndSuperBoost());
        }
        for (; headStartsTaken < TempData.SuperBoostLevel; headStartsTaken++) TempData.SuperBoostTime += FurtherHeadStartSeconds;
    }

    private IEnumerator<Wait> EndSuperBoost()
    {
        while (TempData.SuperBoostTime > HeadStartRunOut) yield return CountDown();
        if (currentPlayerState == PlayerState.SuperBoost)
        {
            GameAudioController.StopHeadStart();
            playerAnim.EndBoost();
        }

        while (TempData.SuperBoostTime > 0) yield return CountDown();
        if (!IsDead) currentPlayerState = PlayerState.Running;

        static Wait CountDown()
        {
            if (!TempData.IsPaused) TempData.SuperBoostTime -= Time.DeltaTime;
            return waitForEndOfFrame;
        }
    }
}
