/*
 * Takes the runner from a crash to a revival or out of the run. KillPlayer either cleans up at
 * once, when forced, or starts the rocket or the death animation. After the animation, OfferRevive
 * revives a protected runner directly and otherwise leads to the menu. Both ways meet in
 * OnMenuResurrect, which plays the smoke and then has Resurrect lay new track and set the runner
 * going. The collision code must set deathAnim before it calls KillPlayer, and Resurrect puts it
 * back to the default.
 */
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

// Dying, and being revived.
public sealed partial class GamePlayer
{
    private const int EarlyDeathMetres = 100;
    private const float CrashSeconds = 1.6f;
    private const float ReviveSeconds = 0.5f;
    private const float SettlingSpeed = 5;

    /// <summary>A runner revived this far through its cell is revived for free until it leaves the cell.</summary>
    private const float ProtectedFromFraction = 0.3f;

    public bool m_IsInResurrectionMenu;

    private AnimationType deathAnim = AnimationType.DEFAULT;

    private static bool IsReviveProtected => TempData.IsResurrectionActive || TempData.IsSuperResurrectionActive;

    /// <param name="forceDeath">The player is leaving the run: no crash, no offer and no results.</param>
    public void KillPlayer(bool forceDeath, Transform? hitObject = null, bool instantKill = false)
    {
        // A second crash is ignored once the runner is dead, but a forced death still goes
        // through, so that leaving the run from the revive menu cleans up too.
        if (m_PlayerObject is null || (IsDead && !forceDeath)) return;

        // Adds the part of the current cell already run, in whole metres: a PlayerTimer of 0.5
        // counts half of DistancePerTile. It comes before the early death check, which reads the
        // run's distance.
        TempData.AddDistanceToRun((int)(TempData.PlayerTimer * GameConstants.DistancePerTile));
        if (forceDeath)
        {
            Mission.ResetOneRunMissions();
            ResetPlayerData();
            DailyTaskManager.Manager.Save();
            CleanupPlayerObjects();
            return;
        }

        if (TempData.DistanceThisRun <= EarlyDeathMetres) Mission.AddProgressToMissions(MissionType.DieBefore100, 1);
        // The state is passed by reference, so this call may change it as well as answer. When it
        // returns true, neither the crash animation nor the offer that follows it is started here.
        if (playerMovement.CheckDeathRocket(ref currentPlayerState, playerAnim)) StartRunRoutine(StartRocketUp());
        else PlayDeathAnimation();
    }

    public void OpenResurrectionPrompt()
    {
        m_IsInResurrectionMenu = true;
        NMenuManager.Manager.OpenResurrectionMenu();
    }

    public void OnMenuResurrect()
    {
        NMenuManager.Manager.OpenResurrectionWhiteBack();
        m_Smoke.Transform.Position = PlayerTransform.Position;
        m_Smoke.Play();
        AfterPlaying(ReviveSeconds, Resurrect);
    }

    private static void OnUsedResurrection()
    {
        TempData.IsResurrectionActive = TempData.IsSuperResurrectionActive = false;
        (TempData.ResurrectionTimeLeft, TempData.ResurrectionCooldownLeft) = (0, GameConstants.ResurrectionTimeout);
    }

    private static void UpdateResurrectionTimers()
    {
        if (!TempData.IsResurrectionActive) return;
        TempData.ResurrectionTimeLeft -= Time.DeltaTime;
        if (TempData.ResurrectionTimeLeft > 0) return;

        // If time runs out at 0.6 of a cell, the cell is marked and protection stays on. The time
        // left remains below zero, so this is tested every frame until the next cell starts
        // PlayerTimer low again, and protection ends there.
        if (TempData.PlayerTimer < ProtectedFromFraction) TempData.IsResurrectionActive = false;
        else CurrentCell.RezUsedOnCell = true;
    }

    private void PlayDeathAnimation()
    {
        m_PlayerShadow!.SetActive(false);
        currentPlayerState = PlayerState.Dead;
        playerAnim.PlayDeathAnim(deathAnim);
        torvashClass.StopObstacleMovement();
        AfterPlaying(CrashSeconds, OfferRevive);
    }

    /// <summary>The ground is sought a step back, so that the model is not laid on top of what it crashed into.</summary>
    private void SettleDeadModel()
    {
        var feet = PlayerTransform.Position;
        FindGround(feet with { Z = Position.Z - 1 }, out var ground);
        PlayerTransform.Rotation = Quaternion.Identity;
        // Sinks at 5 units a second, or 0.1 in a frame of 0.02 seconds, and stops at the ground;
        // feet below the ground are lifted to it at once.
        PlayerTransform.Position = feet with { Y = Math.Max(feet.Y - SettlingSpeed * Time.DeltaTime, ground.Point.Y) };
    }

    private void OfferRevive()
    {
        // Protection skips both the rating and the menu.
        if (IsReviveProtected)
        {
            CurrentCell.RezUsedOnCell = true;
            OnMenuResurrect();
            return;
        }

        Log.Info($"{TempData.ResRate}");
        // The rating comes first and is given the revive prompt to open afterwards. ResRate is
        // cleared so that the next death does not ask again, unless it has been set anew. If Rate1
        // is already showing, the menu is not opened over it.
        if (SaveData.CompletedResTutorial && TempData.ResRate && !PluginInterface.NativeInstance.hasRated)
        {
            TempData.ResRate = false;
            Rate1.Open(OpenResurrectionPrompt);
        }
        else if (!Rate1.SceneObject.IsActive)
        {
            OpenResurrectionPrompt();
        }
    }

    private void Resurrect()
    {
        NMenuManager.Manager.CloseResurrectionWhiteBack();
        (currentPlayerState, m_IsInResurrectionMenu, deathAnim) = (PlayerState.Running, false, AnimationType.DEFAULT);
        ActivatePaidResurrection();
        GameAudioController.PlayResurrect();
        m_PlayerShadow!.SetActive(true);
        Mission.AddProgressToMissions(MissionType.Revive, 1);
        torvashClass.CreateResurrectionCells();

        // The new track starts at the origin again, and the runner is there from this moment.
        PlayerTransform.Position = PlayerTransform.Position with { Y = 0 };
        UpdatePosition(0);
        // Without ForgetPath the next UpdateCollisions would walk from the place of the crash to
        // this one, and meet whatever lies between.
        ForgetPath(TempData.PlayerPosition = m_Smoke.Transform.Position = PlayerTransform.Position);
    }

    /// <summary>
    /// Runs for protected revivals too, not just those chosen in the menu, since Resurrect calls it
    /// either way. Each revival therefore switches protection on again.
    /// </summary>
    private void ActivatePaidResurrection()
    {
        (TempData.IsResurrectionActive, m_PlayerDirection) = (true, CurrentCell.CellDirection);
        ResetPlayerHeight();

        // The jump and the slide that the last life asked for went down with it.
        m_ActionQueue.Clear();
        playerMovement.m_PlayerSlide = 0;
        playerAnim.m_playerAnimationState = PlayerAnimation.AnimationState.RUNNING;
        NMenuManager.Manager.OnResurrectionUsed();
    }
}
