namespace Fendlewick.Game;

/// <summary>
/// The blackboard of the current run, which the track, the runner and the menus all read and write. Nothing in it is stored.
/// </summary>
public static partial class TempData
{
    public static GameState GameState = GameState.MainMenu;

    /// <summary>Independent of <see cref="GameState"/>: losing focus sets only this.</summary>
    public static bool IsPaused;

    /// <summary>A run is on, paused or not. Its timed waits come to nothing once this is false.</summary>
    public static bool IsRunUnderWay => GameState is GameState.Playing or GameState.Pause;

    /// <summary>The camera is moving between two poses.</summary>
    public static bool InCutscene;

    public static stCell? PlayerCurrentCell;

    /// <summary>How far the runner is through its cell, from 0 to 1.</summary>
    public static float PlayerTimer;

    public static Vector3 PlayerPosition;
    public static float PlayerRunSpeed = GameConstants.MinSpeed;

    /// <summary>The tutorial's slow-down factor.</summary>
    public static float TutorialSpeed = 1;

    /// <summary>The developers' invincibility, not the shield.</summary>
    public static bool IsInvincible;

    /// <summary>The tiles waiting to become cells, front first.</summary>
    public static readonly List<KLTile> TileSpawnList = [];

    public static enCellTheme CurrentTheme = enCellTheme.NewYork;
    public static enCellSubTheme CurrentSubTheme = enCellSubTheme.Park1;

    public static int DistanceThisRun;
    // A long run adds many small amounts to a large sum, which a float would round away.
    public static double ScoreThisRun;
    public static int CoinsCollectedOnRun;
    public static int PowerupsCollected;
    public static bool HitHighscore;
    public static bool HasDoubleCoinsUpgrade;

    /// <summary>2 while the double score runs.</summary>
    public static int InnerScoreMultiplier = 1;

    /// <summary>The coins counted towards the next coin sprint.</summary>
    public static int CoinSprint;

    /// <summary>The count that starts the next coin sprint.</summary>
    public static int CoinSprintValue = FirstCoinSprintValue;

    public static float CoinSprintTime;
    public static bool CoinSprintEnabled;

    // A power-up runs while its seconds are above 0.
    public static float MagnetTimeRemaining = -10000;
    public static float ScoreMultiplierTimeRemaining = -10000;
    public static float DoubleJumpTimeRemaining = -1000;
    public static float BoostTimeRemaining;
    public static float InvincibilityTimeRemaining;
    public static float InvincibilityCooldown;

    /// <summary>A head start has been asked for, and the runner has not begun it yet.</summary>
    public static bool IsSuperBoosting;

    /// <summary>The head starts taken in this run.</summary>
    public static int SuperBoostLevel;

    public static float SuperBoostTime;

    public static bool IsResurrectionActive;
    public static bool IsSuperResurrectionActive;
    public static float ResurrectionTimeLeft;
    public static float ResurrectionCooldownLeft;

    /// <summary>Each one doubles the price of the next.</summary>
    public static int BoughtResurrectionsThisRun;

    /// <summary>The rating prompt may still open ahead of a revive offer.</summary>
    public static bool ResRate = true;

    public static bool HasSeenDeathScreenThisRun;
    public static bool ShowEndTutorial;

    public static int CurrentCharacterCostume;
    public static int CharacterUsedOnRun;
    public static int CharacterCostumeUsedOnRun;

    public static float OptionSensitivity;
    public static float OptionMusicVolume;
    public static float OptionSoundVolume;
}
