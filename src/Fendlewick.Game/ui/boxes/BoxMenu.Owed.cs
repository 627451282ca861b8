namespace Fendlewick.Game;

// Boxes that have been bought, or handed out at the end of a run, and are still shut. The stack of menus does not outlive the
// game, so they are counted in the store.
public abstract partial class BoxMenu
{
    /// <summary>The stored count of boxes of this kind that are on the stack.</summary>
    protected abstract int BoxesOwed { get; set; }

    public void OweBox() => BoxesOwed++;

    /// <summary>Adds boxes of this kind to those that the end of the next run opens.</summary>
    protected abstract void KeepForLater(int boxes);

    protected override void OnCreate()
    {
        if (BoxesOwed == 0) return;

        KeepForLater(BoxesOwed);
        BoxesOwed = 0;
    }
}
