/*
 * Names four distinct layer numbers, 14 to 17, as compile-time constants.
 */
namespace Fendlewick.Content;

internal static class RunnerLayers { public const int WALKABLE_LAYER = 14, SLIDABLE_LAYER = 15, SPRING_LAYER = 16, RAMP_LAYER = 17; }
