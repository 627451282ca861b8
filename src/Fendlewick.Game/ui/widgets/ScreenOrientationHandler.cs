/*
 * Polls the screen's orientation in a routine and calls the listeners when it differs from the
 * last one recorded. Listeners register through static methods that reach the single instance,
 * which survives scene loads.
 */
using Fendlewick.Game.KLUtils;

namespace Fendlewick.Game;

/// <summary>Tells its listeners when the screen turns between upright and landscape.</summary>
public sealed class ScreenOrientationHandler : Singleton<ScreenOrientationHandler>
{
    private const ScreenOrientation Upright = ScreenOrientation.Portrait | ScreenOrientation.PortraitUpsideDown;
    private const ScreenOrientation Landscape = ScreenOrientation.LandscapeLeft | ScreenOrientation.LandscapeRight;

    private static ScreenOrientation lastScreenOrientation;

    private event Action<ScreenOrientation>? OnScreenOrientationChange;

    public static ScreenOrientation screenOrientation => Screen.Orientation;

    public static void AddListener(Action<ScreenOrientation> action)
    {
        // While the game quits, the instance is left alone.
        if (!Quitting) Instance.OnScreenOrientationChange += action;
    }

    public static void RemoveListener(Action<ScreenOrientation> action)
    {
        if (!Quitting) Instance.OnScreenOrientationChange -= action;
    }

    public static void RemoveAllListeners()
    {
        if (!Quitting) Instance.OnScreenOrientationChange = null;
    }

    protected override void Constructor()
    {
        SceneObject.IsKeptAcrossLoads = true;
        lastScreenOrientation = screenOrientation;
        // Watching starts only if auto-rotation allows at least one upright and one landscape
        // position: Portrait with LandscapeLeft does, the two landscape sides alone do not. This
        // is checked once, here.
        if ((Screen.AutoRotation & Upright) != 0 && (Screen.AutoRotation & Landscape) != 0) StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return GameConstants.waitForPoint2Seconds;
            // Every change of value counts, including one landscape side to the other; a turn
            // undone within one wait goes unnoticed.
            if (screenOrientation == lastScreenOrientation) continue;
            FileLogger.LogToFile($"Screen Orientation changed to: {screenOrientation}");
            OnScreenOrientationChange?.Invoke(screenOrientation);
            lastScreenOrientation = screenOrientation;
        }
    }
}
