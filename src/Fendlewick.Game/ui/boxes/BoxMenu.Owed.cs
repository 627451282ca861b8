namespace Fendlewick.Game;

// Boxes that have been bought, or handed out at the end of a run, and are still shut. The stack of menus does not outlive the
// game, so they are counted in the store.
public abstract partial class BoxMenu
{
    protected abstract string OwedKey { get; }

    private int BoxesOwed
    {
        get => Math.Max(Preferences.GetInt(OwedKey), 0);
        set => Preferences.SetInt(OwedKey, Math.Max(value, 0));
    }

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
