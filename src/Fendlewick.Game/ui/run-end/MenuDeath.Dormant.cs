/*
 * Offers CloseInterstitial in the shapes of a flag callback and an event handler, whose arguments
 * are ignored, and a way to slide both panels out.
 */
namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class MenuDeath
{
    public int Main_Panel_Y_Offset = 30;
    public int Button_Panel_Y_Offset = -30;

    public void CloseInterstitial(bool active) => CloseInterstitial();

    public void CloseInterstitial(object sender, EventArgs? arguments) => CloseInterstitial();

    public IEnumerator<Wait> AnimatedHide(Action finishAction) => SlideOut(finishAction,
        (MainPanelParent, new Vector3(0, Main_Panel_Y_Offset, 1)),
        (ButtonPanel, new Vector3(0, Button_Panel_Y_Offset, 1)));
}
