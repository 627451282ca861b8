namespace Fendlewick.Content;

/// <summary>Everything that the game loads by name or path.</summary>
public static class GameContent
{
    public const string FirstScene = "Loading";

    /// <summary>The shape of a phone held upright, which the game's scenes are letterboxed to.</summary>
    public const float PortraitAspect = 9f / 16;

    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        Scenery.AddTo(catalog);
        catalog.AddText(PluginInterface.KeysResource, () => PackagedFiles.ReadText("Keys.json"));
        catalog.Add(NotificationManager.SmallIcon, Icons.Reminder);
        WebScene.AddTo(catalog);
        ObstacleModels.AddTo(catalog);
        LopkinModels.AddTo(catalog);
        Pickups.AddTo(catalog);
        Levels.AddTo(catalog);
        LoadingScene.AddTo(catalog);
        MainScene.AddTo(catalog);
        EditorScene.AddTo(catalog);

        return catalog;
    }

    /// <summary>Starts making the slowest things on other threads, while the window opens. Nothing waits for it.</summary>
    public static void WarmUp()
    {
        InBackground(() => _ = Sprites.Sparkle.GetTexture().Pixels);
        InBackground(Scenery.Prepare);
        InBackground(() =>
        {
            _ = Sounds.All.Prepend(Sounds.MainMusic).Sum(clip => clip.FrameCount);
            // This job ends last, and play allocates too little for the collector ever to hand its leavings back.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        });

        static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
    }
}
