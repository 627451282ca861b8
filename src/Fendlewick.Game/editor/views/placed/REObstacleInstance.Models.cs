/*
 * Maps an obstacle type to the resource path of its model. The obstacle view asks here both for
 * the real model in SetMeshFromType and for the ghost in UpdateGhost, so both show the same shape
 * for a type.
 */
using static Fendlewick.Game.ZKObstacleType;

namespace Fendlewick.Game;

// Which model shows which type of obstacle.
public sealed partial class REObstacleInstance
{
    /// <summary>
    /// The switch binds tighter than the plus, so the prefix goes before whichever arm is chosen:
    /// BENCH gives Obstacles/Brisel_Bench and POND gives Obstacles/New/tea_cups. A type without an
    /// arm gets Obstacles/Brisel_PostBox instead of an exception, so a newly added type shows as
    /// that model until it has its own arm.
    /// </summary>
    public static string GetMeshResourcePathFromType(ZKObstacleType type) => "Obstacles/" + type switch
    {
        BARRICADE => "Brisel_Barricade",
        BENCH => "Brisel_Bench",
        FLYING_BIRDS => "Brisel_FlyingBirds",
        HYDRANT => "New/metal_barrier_low",
        POND => "New/tea_cups",
        TELEPHONE_LINE => "Brisel_TeleophoneLine",
        TRASH_CAN => "New/cookie_jar",
        TREE => "Brisel_Tree",
        TREE_BRANCH => "Brisel_TreeBranch",
        TREE_BRANCH_FLIPPED => "Brisel_TreeBranchFlipped",
        WOODEN_LOG => "Brisel_WoodenLog",
        BUNTING => "New/metal_fence",
        BIRD_NEST => "Brisel_BirdNest",
        RAMP => "Brisel_Ramp",
        TUNNEL => "New/metal_tunnel",
        HOOP => "Brisel_Hoop",
        SIGN_DUCK => "Brisel_DuckSign",
        SLIDE => "New/metal_slide",
        RAMP_BLUE_LONG => "Ramps/Brisel_RampBlueLong",
        RAMP_BLUE_LONG_DOWN => "Ramps/Brisel_RampBlueLongDown",
        RAMP_BLUE_LONG_PLATFORM => "Ramps/Brisel_RampBlueLongPlatform",
        RAMP_BLUE_LONG_UP => "Ramps/Brisel_RampBlueLongUp",
        RAMP_BLUE_SMALL => "Ramps/Brisel_RampBlueSmall",
        RAMP_BLUE_SMALL_DOWN => "Ramps/Brisel_RampBlueSmallDown",
        RAMP_BLUE_SMALL_UP => "Ramps/Brisel_RampBlueSmallUp",
        RAMP_PINK_LONG => "Ramps/Brisel_RampPinkLong",
        RAMP_PINK_LONG_DOWN => "Ramps/Brisel_RampPinkLongDown",
        RAMP_PINK_LONG_PLATFORM => "Ramps/Brisel_RampPinkLongPlatform",
        RAMP_PINK_LONG_UP => "Ramps/Brisel_RampPinkLongUp",
        RAMP_PINK_SMALL => "Ramps/Brisel_RampPinkSmall",
        RAMP_PINK_SMALL_DOWN => "Ramps/Brisel_RampPinkSmallDown",
        RAMP_PINK_SMALL_UP => "Ramps/Brisel_RampPinkSmallUp",
        _ => "Brisel_PostBox",
    };
}
