namespace Fendlewick.Game;

// An animation that nothing starts yet.
public sealed partial class MissionPanel
{
    /// <summary>Takes the object to the scale in half of the time, and back in the other half.</summary>
    public static IEnumerator<Wait> ScaleUpDown(Transform target, Vector3 scale, float time) =>
        Swell(target, scale, time, holdsWhilePaused: true).GetEnumerator();

    internal static IEnumerable<Wait> Swell(Transform target, Vector3 scale, float time, bool holdsWhilePaused)
    {
        var rest = target.LocalScale;
        for (var elapsed = 0f; elapsed < time;)
        {
            target.LocalScale = Maths.Lerp(rest, scale, Maths.PingPong(2 * elapsed / time, 1));
            yield return Wait.NextFrame;
            if (!holdsWhilePaused || TempData.GameState != GameState.Pause) elapsed += Time.DeltaTime;
        }

        target.LocalScale = rest;
    }
}
