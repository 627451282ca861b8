/*
 * Chooses the screen edge for a banner; unset means Top.
 */
namespace Fendlewick.Engine;

public enum BannerPosition
{
    Top,
    Bottom,
}
