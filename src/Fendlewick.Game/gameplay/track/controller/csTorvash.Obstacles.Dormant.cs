/*
 * Gives the obstacle models read-only names, each a lookup by ZKObstacleType through the indexer
 * that the other part of TorvashObstacles defines. The static using lets the kinds stand without
 * their type's name. Nothing is stored here, so models are set through the indexer alone.
 */
using static Fendlewick.Game.ZKObstacleType;

namespace Fendlewick.Game;

// Each obstacle's model by name, which nothing reads yet: the track asks by kind.
public sealed partial class csTorvash
{
    public sealed partial class TorvashObstacles
    {
        /// <summary>
        /// Looked up on each read, so a model set later shows at once, and a kind that has none
        /// gives null instead of throwing. A reference that is not null may still be invalid, which
        /// CreateMeshForObstacleType checks before it uses one.
        /// </summary>
        public AssetReference? Barricade => this[BARRICADE];
        public AssetReference? Bench => this[BENCH];
        public AssetReference? FlyingBirds => this[FLYING_BIRDS];
        public AssetReference? Hydrant => this[HYDRANT];
        public AssetReference? Pond => this[POND];
        public AssetReference? PostBox => this[POST_BOX];
        public AssetReference? TelephoneLine => this[TELEPHONE_LINE];
        public AssetReference? TrashCan => this[TRASH_CAN];
        public AssetReference? Tree => this[TREE];
        public AssetReference? TreeBranch => this[TREE_BRANCH];
        public AssetReference? TreeBranchFlipped => this[TREE_BRANCH_FLIPPED];
        public AssetReference? WoodenLog => this[WOODEN_LOG];
        public AssetReference? Bunting => this[BUNTING];
        public AssetReference? BirdNest => this[BIRD_NEST];
        public AssetReference? Ramp => this[RAMP];
        public AssetReference? Tunnel => this[TUNNEL];
        public AssetReference? Hoop => this[HOOP];
        public AssetReference? SignDuck => this[SIGN_DUCK];
        public AssetReference? Slide => this[SLIDE];
        /// <summary>
        /// Each part of a ramp is a kind of its own: setting RAMP_BLUE_LONG leaves its Down,
        /// Platform and Up models as they were. Only the long ramps have a platform here.
        /// </summary>
        public AssetReference? RampBlueLong => this[RAMP_BLUE_LONG];
        public AssetReference? RampBlueLongDown => this[RAMP_BLUE_LONG_DOWN];
        public AssetReference? RampBlueLongPlatform => this[RAMP_BLUE_LONG_PLATFORM];
        public AssetReference? RampBlueLongUp => this[RAMP_BLUE_LONG_UP];
        public AssetReference? RampBlueSmall => this[RAMP_BLUE_SMALL];
        public AssetReference? RampBlueSmallDown => this[RAMP_BLUE_SMALL_DOWN];
        public AssetReference? RampBlueSmallUp => this[RAMP_BLUE_SMALL_UP];
        public AssetReference? RampPinkLong => this[RAMP_PINK_LONG];
        public AssetReference? RampPinkLongDown => this[RAMP_PINK_LONG_DOWN];
        public AssetReference? RampPinkLongPlatform => this[RAMP_PINK_LONG_PLATFORM];
        public AssetReference? RampPinkLongUp => this[RAMP_PINK_LONG_UP];
        public AssetReference? RampPinkSmall => this[RAMP_PINK_SMALL];
        public AssetReference? RampPinkSmallDown => this[RAMP_PINK_SMALL_DOWN];
        public AssetReference? RampPinkSmallUp => this[RAMP_PINK_SMALL_UP];
    }
}
