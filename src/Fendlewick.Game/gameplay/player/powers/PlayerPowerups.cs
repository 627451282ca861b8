/*
 * Applies powers as the runner meets them and undoes them when their time is up.
 * UpdatePowerUpCollisions is called for several points along a frame's path; PickUp takes what is
 * in reach there, and TakeEffect sets a timer or gives the reward. UpdatePowerups follows once,
 * after those points, and runs the timers down. The timers are shared through TempData, and their
 * lengths come from SaveData. Start has to supply the shield's material before a shield is
 * started.
 */
namespace Fendlewick.Game;

/// <summary>The runner's timed powers during one run: picking them up, and running them down.</summary>
public sealed partial class PlayerPowerups
{
    private const float ShieldAlpha = 0.9f;
    private const float ShieldCooldown = 5;
    private const int ShieldBlinkSteps = 8;

    /// <summary>
    /// Half the size of the pickup box, measured out from the runner: a power-up has to lie less
    /// than 1 above or below, for example.
    /// </summary>
    private static readonly Vector3 Reach = new(GameConstants.PowerupPickupDistance, 1, GameConstants.PowerupPickupDistance);

    private MagnetController? magnetController;
    private Material rainbowMaterial = null!;

    public bool CanDoubleJump { get; private set; }

    private static MenuPlay Overlay => NMenuManager.Manager.m_MenuPlay;

    public void Start(MagnetController? magnet, Material shieldOverlay) =>
        (magnetController, rainbowMaterial, CanDoubleJump) = (magnet, shieldOverlay, false);

    public void StartShield()
    {
        Mission.AddProgressToMissions(MissionType.UseHelmet, 1);
        TempData.InvincibilityTimeRemaining = SaveData.InvincibilityTime;
        GameAudioController.PlayShield();
        rainbowMaterial.SetFloat(Material.AlphaName, ShieldAlpha);
    }

    /// <summary>The runner moves on to the next cell only after the frame's passes, so the last of them may lie in it.</summary>
    public void UpdatePowerUpCollisions(Vector3 playerPosition)
    {
        var cell = TempData.PlayerCurrentCell!;
        PickUp(cell.PowerUps, playerPosition);
        if (cell.NeighbourN is { } ahead) PickUp(ahead.PowerUps, playerPosition);
    }

    private void PickUp(List<PowerUpObject> powerUps, Vector3 playerPosition)
    {
        // Runs backwards because RemoveAt shifts later entries down; going forwards, the entry
        // after a pickup would be skipped.
        for (var i = powerUps.Count - 1; i >= 0; i--)
        {
            var powerUp = powerUps[i];
            if (!Vector3.LessThanAll(Vector3.Abs(powerUp.Position - playerPosition), Reach)) continue;

            // Taken off the list at once, since this method runs for many points in a frame and
            // would otherwise pick up the same object again at the next point.
            powerUps.RemoveAt(i);
            powerUp.Release();
            Mission.AddProgressToMissions(MissionType.PickUpPowerup, 1);
            TakeEffect(powerUp.type);
            TempData.PowerupsCollected++;
        }
    }

    public void UpdatePowerups(float dT)
    {
        UpdateCoinSprint(dT);
        UpdateShield(dT);
        // Both tests hold only in the frame that brings the timer to zero or below, so the helmet
        // and the sound are stopped once. The effects further down end when RunDown returns false,
        // which is one frame later.
        if (RunDown(ref TempData.MagnetTimeRemaining, dT) && TempData.MagnetTimeRemaining <= 0)
        {
            magnetController?.HideMagnetHelmet();
            GameAudioController.StopMagnet();
        }

        RunDown(ref TempData.BoostTimeRemaining, dT);
        RunDown(ref TempData.SprintTimeRemaining, dT);
        if (!RunDown(ref TempData.CoinMultiplierTimeRemaining, dT)) TempData.CoinMultiplier = 1;
        if (!RunDown(ref TempData.DoubleJumpTimeRemaining, dT)) CanDoubleJump = false;
        if (!RunDown(ref TempData.ScoreMultiplierTimeRemaining, dT) && TempData.ScoreMultiplier > 1)
        {
            // Also shows a rank that has risen during the run.
            TempData.InnerScoreMultiplier = 1;
            Overlay.UpdateMultiplier();
        }
    }

    /// <summary>Tells whether the timer was still running.</summary>
    private static bool RunDown(ref float secondsLeft, float dT)
    {
        // A timer may come to rest slightly below zero: 0.01 left and a dT of 0.016 give -0.006
        // and true, then the next call returns false and leaves it there.
        if (secondsLeft <= 0) return false;
        secondsLeft -= dT;
        return true;
    }

    private void UpdateShield(float dT)
    {
        if (!RunDown(ref TempData.InvincibilityTimeRemaining, dT))
        {
            // The cooldown loses time only in frames that begin with the shield already off, so
            // the two never run down together.
            RunDown(ref TempData.InvincibilityCooldown, dT);
            return;
        }

        var left = TempData.InvincibilityTimeRemaining;
        // In its last second the overlay blinks in eighths: 0.9 left gives 7, which is odd, so
        // alpha 0; 0.8 gives 6, so alpha 1. The test for left > 0 makes the final frame end on 0,
        // or the overlay would stay visible.
        if (left < 1) rainbowMaterial.SetFloat(Material.AlphaName, left > 0 && (int)(left * ShieldBlinkSteps) % 2 == 0 ? 1 : 0);
        if (left > 0) return;
        GameAudioController.StopShield();
        TempData.InvincibilityCooldown = ShieldCooldown;
    }

    private void TakeEffect(PowerUpType type)
    {
        switch (type)
        {
            case PowerUpType.Magnet:
                // Assigned, not added: a magnet taken while another runs only refills the time to
                // the length for the saved upgrade level. The other timers set here work the same
                // way.
                TempData.MagnetTimeRemaining = SaveData.MagnetLengths[SaveData.Magnet];
                magnetController?.ShowMagnetHelmet();
                GameAudioController.PlayMagnet();
                Mission.AddProgressToMissions(MissionType.PickUpMagnet, 1);
                break;
            case PowerUpType.ScoreMultiplier:
                TempData.ScoreMultiplierTimeRemaining = SaveData.ScoreMultiplierLengths[SaveData.DoubleScore];
                TempData.InnerScoreMultiplier = 2;
                Overlay.UpdateMultiplier();
                Mission.AddProgressToMissions(MissionType.PickupDoubleScore, 1);
                break;
            case PowerUpType.DoubleJump:
                TempData.DoubleJumpTimeRemaining = SaveData.DoubleJumpLengths[SaveData.DoubleJump];
                CanDoubleJump = true;
                Mission.AddProgressToMissions(MissionType.PickupDoubleJump, 1);
                break;
            case PowerUpType.DailyTaskLetter:
                DailyTaskManager.Manager.AwardLetter();
                GameAudioController.PlayPickupLetter();
                break;

            // No track places these two.
            case PowerUpType.Sprint:
                TempData.BoostTimeRemaining = SaveData.SprintLengths[SaveData.DoubleJump];
                break;
            case PowerUpType.MysteryBox:
                SaveData.UnopenedBoxes++;
                Overlay.ShowNotification("you got a gift box!", "");
                Mission.AddProgressToMissions(MissionType.CollectMysteryBoxes, 1);
                break;
        }
    }
}
