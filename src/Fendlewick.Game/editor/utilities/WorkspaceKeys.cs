namespace Fendlewick.Game;

/// <summary>The keyboard as the workspace hears it: silent while a text field has the focus.</summary>
internal static class WorkspaceKeys
{
    public static bool IsDuplicatePressed => WentDown(Key.D) && REUtility.CommandControlHeld();

    public static bool IsHeld(Key key) => Gui.FocusedControl is null && Input.IsHeld(key);

    public static bool WentDown(Key key) => Gui.FocusedControl is null && Input.WentDown(key);

    /// <summary>−1 or 1 while one of the two is held, otherwise 0.</summary>
    public static float Axis(Key less, Key more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);

    private static Vector3 step, carried;
    private static int steppedFrame = -1;

    /// <summary>
    /// How far the held keys move the selection in this frame: in the hundredths that a level text keeps, with what is left
    /// over carried into the next frame, so that the keys move at their speed and a nudge lands where a save keeps it.
    /// </summary>
    public static Vector3 Movement(float dt)
    {
        if (steppedFrame == Time.FrameCount) return step;

        var across = (IsHeld(Key.D) && !REUtility.CommandControlHeld() ? 1 : 0) - (IsHeld(Key.A) ? 1 : 0);
        var wanted = dt * new Vector3(
            across * RESettings.ObjectMoveSpeedX,
            Axis(Key.F, Key.R) * RESettings.ObjectMoveSpeedY,
            Axis(Key.S, Key.W) * RESettings.ObjectMoveSpeedZ);
        wanted = wanted == Vector3.Zero ? Vector3.Zero : wanted + carried;
        step = REUtility.JSONParsing.AsKept(wanted);
        (carried, steppedFrame) = (wanted - step, Time.FrameCount);
        return step;
    }

    /// <summary>The position in the next lane, if a bracket has just been pressed; otherwise as it is.</summary>
    public static Vector3 ChangeLane(Vector3 position)
    {
        if (WentDown(Key.LeftBracket)) position.X = position.X <= 0 ? -RESettings.LaneWidth : 0;
        if (WentDown(Key.RightBracket)) position.X = position.X >= 0 ? RESettings.LaneWidth : 0;
        return position;
    }
}
