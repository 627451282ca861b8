using Fendlewick.Game;

namespace Fendlewick.Playtest;

// The ways to the menus that follow a run.
public partial class HeadlessApp
{
    /// <summary>Crashes the runner where it is, and waits for the offer to revive to have popped in.</summary>
    public HeadlessApp CrashIntoOffer()
    {
        Runner.KillPlayer(forceDeath: false);
        Until(NMenuManager.Manager.IsMenuResActive);
        Seconds(PopIn.Duration + 0.1f);
        return this;
    }

    /// <summary>Turns the offer down, and closes the interstitial if one comes.</summary>
    public HeadlessApp DeclineOffer()
    {
        Tap("No thanks").Frames(5);
        return Application.IsSuspended ? Tap("Close advert", maxSeconds: 10) : this;
    }
}
