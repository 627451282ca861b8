/*
 * Gives each screen orientation its own bit, so one value can hold several.
 */
namespace Fendlewick.Engine;

[Flags]
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
}
