/*
 * Counts either Shift key as held, so callers need not check both.
 */
namespace Fendlewick.Game;

public static class REUtility
{
    public static bool ShiftHeld() => Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift);
}
