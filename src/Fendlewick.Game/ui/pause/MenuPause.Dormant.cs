/*
 * Waits out the frame, then leaves as the back button does.
 */
namespace Fendlewick.Game;

// What nothing starts yet.
public sealed partial class MenuPause
{
    public IEnumerator<Wait> HideMe()
    {
        yield return GameConstants.waitForEndOfFrame;
        BackButtonOnClick();
    }
}
