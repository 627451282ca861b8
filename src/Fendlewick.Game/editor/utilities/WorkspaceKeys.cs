namespace Fendlewick.Game;

/// <summary>The keyboard as the workspace hears it: silent while a text field has the focus.</summary>
internal static class WorkspaceKeys
{
    public static bool IsDuplicatePressed => WentDown(Key.D) && REUtility.CommandControlHeld();

    public static bool IsHeld(Key key) => Gui.FocusedControl is null && Input.IsHeld(key);

    public static bool WentDown(Key key) => Gui.FocusedControl is null && Input.WentDown(key);

    /// <summary>−1 or 1 while one of the two is held, otherwise 0.</summary>
    public static float Axis(Key less, Key more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);

    /// <summary>How far the held keys move the selection in this frame.</summary>
    public static Vector3 Movement(float dt)
    {
        var across = (IsHeld(Key.D) && !REUtility.CommandControlHeld() ? 1 : 0) - (IsHeld(Key.A) ? 1 : 0);
        return dt * new Vector3(
            across * RESettings.ObjectMoveSpeedX,
            Axis(Key.F, Key.R) * RESettings.ObjectMoveSpeedY,
            Axis(Key.S, Key.W) * RESettings.ObjectMoveSpeedZ);
    }

    /// <summary>The position in the next lane, if a bracket has just been pressed; otherwise as it is.</summary>
    public static Vector3 ChangeLane(Vector3 position)
    {
        if (WentDown(Key.LeftBracket)) position.X = position.X <= 0 ? -RESettings.LaneWidth : 0;
        if (WentDown(Key.RightBracket)) position.X = position.X >= 0 ? RESettings.LaneWidth : 0;
        return position;
    }
}
