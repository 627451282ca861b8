/*
 * Slides the main panel 1000 units below its recorded rest position, with a finish action once the
 * returned routine has waited.
 */
namespace Fendlewick.Game;

// The slides, which nothing starts yet.
public sealed partial class MenuMain2
{
    public void AnimatedShow() => SlideIn(Panel, origBottomPanelPos, Vector3.Zero);

    public IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        SlideTo(Panel, origBottomPanelPos + DownOffset);
        return AfterSlide(finishAction);
    }
}
