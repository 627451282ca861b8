using Fendlewick.Game.KLUtils;

namespace Fendlewick.Game;

/// <summary>Stops the game's clock while anyone's request for a pause is outstanding.</summary>
public static class PauseController
{
    private static float unpausedTime = 1;
    private static int pauses;

    public static bool paused => pauses > 0;

    /// <summary>The time scale while not paused.</summary>
    public static float timeScale
    {
        get => unpausedTime;
        set
        {
            unpausedTime = value;
            SetTime();
        }
    }

    public static void Pause() => Pause(true);

    /// <param name="force">Withdraws every request, not only one.</param>
    public static void Unpause(bool force)
    {
        if (force) pauses = 0;
        Pause(false);
    }

    private static void Pause(bool p)
    {
        pauses += p ? 1 : -1;
        EditorDebug.Log("pauses = {0}", pauses);
        pauses = Math.Max(pauses, 0);
        SetTime();
    }

    private static void SetTime() => Time.Scale = paused ? 0 : unpausedTime;
}
