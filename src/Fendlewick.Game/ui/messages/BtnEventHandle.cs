/*
 * Tells listeners which object was clicked; ButtonEventHandler passes null as the arguments.
 */
namespace Fendlewick.Game;

public delegate void BtnEventHandle(object sender, EventArgs? arguments);
