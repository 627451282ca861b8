/*
 * Fixes the numbers for the runner's motion, the follow camera, pickup reach and reviving, with no
 * logic of its own. The class is partial, so these names share one scope with the track values and
 * the shared waits, and a name may be declared just once among them. As constants they are copied
 * into the code that uses them at compile time, so they cannot change during play.
 */
namespace Fendlewick.Game;

// How the runner moves, what it reaches, and how the camera follows it.
public static partial class GameConstants
{
    // Runner speed, movement and animation
    public const float StartPosZ = -5.758f;
    public const float MinSpeed = 0.3f;
    /// <summary>
    /// Keep this above MinSpeed; the two span 0.25.
    /// </summary>
    public const float MaxSpeed = 0.55f;
    public const float TimeTillMaxSpeed = 240;
    public const float SprintSpeed = 4;
    public const float SensitivityLowest = 0.1f;
    public const float SpringMultiplyer = 1.5f;
    public const float PlayerBaseHeight = 0;
    public const float PlayerFlyingHeight = 0.25f;
    public const float TiltRange = 1.5f;
    public const float TiltSpeed = 6;
    public const float TiltSpeedIncrease = 0.1f;
    public const float TiltLerpSpeed = 1.5f;
    public const float JumpSpeedMod = 1.3f;
    /// <summary>
    /// Both gravities are negative and PlayerJumpForce is positive, so the signs must stay opposed.
    /// The jump value is the stronger pull, about 7.38 against 5.4.
    /// </summary>
    public const float PlayerJumpGravity = -7.3799996f;
    public const float PlayerFallGravity = -5.3999996f;
    public const float PlayerJumpForce = 3.9599998f;
    public const float MinCeilingDistance = 0.01f;
    public const float SlideMultiplier = 1.63f;
    public const float ActionMaxTimeAllowed = 0.4f;
    /// <summary>
    /// A constant false, so a branch that tests it is settled at compile time.
    /// </summary>
    public const bool CanStumble = false;
    public const float STUMBLE_DISTANCE = 0.2f;
    public const float AnimationSpeedJump = 1;
    public const float AnimationSpeedRun = 3.5f;
    public const float AnimationSpeedSlide = 0.7f;
    public const float AnimationSpeedAttack = 1.5f;
    public const float MaxGliderTap = 20;
    public const float MaxGliderLevel = 1;
    public const float GliderTapDropSpeed = 0.1f;

    // Camera
    public const float SMOOTH_START_HEIGHT = 0.89f;
    public const float CameraStartDamping = 2;
    public const float CameraEndDamping = 5;
    public const float CameraNormalDistance = 4;
    /// <summary>
    /// Equal to CameraNormalDistance, so the two differ only once one of them is edited.
    /// </summary>
    public const float CameraChaseDistance = 4;
    public const float CameraDistanceStartDamping = 100;
    public const float CameraDistanceEndDamping = 6;
    public const float CameraTargetOffsetForward = 0.4f;
    public const float CameraTargetOffsetUp = 1;
    /// <summary>
    /// The three duck amounts are negative, so adding one lowers a height and subtracting it would
    /// raise it.
    /// </summary>
    public const float CameraSlideDuck = -0.7f;
    public const float CameraPipeDuck = -0.7f;
    public const float CameraBridgeDuck = -0.8f;
    public const float CameraHeightLevelSeperator = 0.28f;
    /// <summary>
    /// Two and a half times the damping for the way down, 6 against 2.4.
    /// </summary>
    public const float CameraHeightLevelUpDamping = 6;
    public const float CameraHeightLevelDownDamping = 2.4f;
    public const float CameraSlideDamping = 5;
    public const float CameraPipeDamping = 8;
    public const float CameraBridgeDamping = 3;
    public const float CameraXLevelDamping = 8;

    // Pickup distances
    public const float CoinPickupDistance = 1;
    public const float CoinPickupDistanceY = 1;
    public const float PowerupPickupDistance = 0.5f;
    public const float RingCheckDistance = 1;
    public const float RingCheckDistanceY = 1;
    public const float RingCheckDistanceZ = 2;
    public const float MagnetDistance = 10;

    // Death and revive
    public const float ResurrectionTime = 29;
    public const float ResurrectionTimeout = 4;
}
