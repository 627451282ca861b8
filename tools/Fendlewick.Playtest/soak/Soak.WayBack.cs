/*
 * Brings the game back to a run whose score is rising, or throws once Patience has run out.
 * FindTheWayBack waits half a second at a time and then takes one step: a restart after a quit, a
 * way out of the editor, or a tap chosen by FollowSignpost.
 */
using Fendlewick.Game;

namespace Fendlewick.Playtest;

// What a sensible player does to get running again, from wherever the mischief has left the game.
public sealed partial class Soak
{
    private const float Patience = 120;
    private const float ConvincingSeconds = 0.5f;

    /// <summary>The buttons that lead towards a run, the most wanted first.</summary>
    private static readonly string[] Signposts =
    [
        "No", "OK", "No, thanks", "Close link", "Save me free", "No thanks", "Resume", "Play again", "Play", "Run", "Continue",
        "Box", "Close", "Back", "Home", "Not now",
    ];

    private void FindTheWayBack()
    {
        Note(Diary.Did, "the way back to a run");
        isSteering = true;
        for (var end = now + Patience; now < end;)
        {
            var score = TempData.ScoreThisRun;
            Pass(ConvincingSeconds);
            // The playing state alone proves little, so the score must also have risen during the
            // wait.
            if (IsRunning && TempData.ScoreThisRun > score) return;

            if (Application.IsQuitRequested) Restart();
            else if (IsInEditor && !Application.IsSuspended) LeaveEditor();
            else FollowSignpost();
        }
        var reachable = string.Join(", ", HeadlessApp.ReachableButtons().Select(button => button.SceneObject.Name));
        throw Failure($"There is no way back to a run. Buttons within reach: {reachable}.");
    }

    private void FollowSignpost()
    {
        if (FirstReachable(Signposts) is { } signpost) Tap(signpost);
        else if (Scenes.Find<Slider>() is { } ageSlider) Tap(ageSlider.UiRect.ScreenRect.Center);
    }

    private static Button? FirstReachable(string[] names)
    {
        var buttons = HeadlessApp.ReachableButtons().ToLookup(button => button.SceneObject.Name);
        // The order of the names decides, not that of the buttons: with "Play" and "Resume" both
        // in reach, Signposts gives "Resume". A name without a button adds nothing.
        return names.SelectMany(name => buttons[name]).FirstOrDefault();
    }
}
