/*
 * Replaces a row's mission by scrolling the row out and back in. Both animations end in Scroll,
 * and ScaleUpDown swells its target first.
 */
namespace Fendlewick.Game;

// Animations of a row that nothing starts yet.
public sealed partial class MissionTabObject
{
    private const float ScrollTime = 0.5f;

    /// <summary>Scrolls the row off to the right and brings the next mission in from the left.</summary>
    public IEnumerator<Wait> AnimateComplete(Mission nextMission) => Scroll(50, nextMission).GetEnumerator();

    public IEnumerator<Wait> ScaleUpDown(Transform target, Vector3 scale, float time, Mission nextMission) =>
        MissionPanel.Swell(target, scale, time, holdsWhilePaused: false).Concat(Scroll(5, nextMission)).GetEnumerator();

    private IEnumerable<Wait> Scroll(float distance, Mission nextMission)
    {
        var row = ParentObject.Transform;
        var (rest, aside) = (row.LocalPosition, Vector3.Right * distance);
        // With the row resting at 0 and a distance of 50, the first leg runs from 0 to 50 and the
        // second from -50 to 0.
        foreach (var (from, to) in ((Vector3, Vector3)[])[(rest, rest + aside), (rest - aside, rest)])
        {
            // Only the second leg ends at rest, so the mission changes between the legs. Resetting
            // the position is left out, since the loop is placing the row.
            if (to == rest) UpdateWithMission(nextMission, resetPos: false);
            for (var elapsed = 0f; elapsed < ScrollTime; elapsed += Time.DeltaTime)
            {
                // Once play starts, the row stays where it is until a refresh resets it.
                if (TempData.GameState == GameState.Playing) yield break;
                row.LocalPosition = Maths.Lerp(from, to, elapsed / ScrollTime);
                yield return Wait.NextFrame;
            }
        }

        // The loop ends before it draws the full distance, so the last step is made here.
        row.LocalPosition = rest;
    }
}
