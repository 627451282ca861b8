namespace Fendlewick.Game;

/// <summary>Stores the progress that waits in memory when the player leaves. The engine flushes the store right after.</summary>
public sealed class ProgressKeeper : Component
{
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) Store();
    }

    protected override void OnQuit() => Store();

    // The editor's scene has no keeper, and the game may be closed from there.
    protected override void OnDestroy() => Store();

    private static void Store()
    {
        SaveData.SaveCoins();
        Mission.SaveAll();
    }
}
