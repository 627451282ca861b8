using static Fendlewick.Game.ShortcutManager.Shortcuts;

namespace Fendlewick.Content;

/// <summary>The level editor's scene, which fills the window, and the assets that only it loads.</summary>
public static class EditorScene
{
    private static readonly Sprite Face = Drawings.Load("editor/face");

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(REMain.FacePath, Face);
        catalog.Add(RESettings.FontPath, Font.ExtraBold);
        catalog.AddScene(REMain.SceneName, new SceneDefinition(Build));
    }

    /// <summary>For the game's scene. Only a test run has them, so that no player can cheat or die by a stray key.</summary>
    public static void AddTestRunShortcuts()
    {
        if (!REMain.IsInTestingMode) return;

        new SceneObject("Developer shortcuts").Add<ShortcutManager>().shortcuts =
        [
            new("Slow motion", Key.F1, ShortcutType.TimeScale, 0.25f),
            new("Normal speed", Key.F2, ShortcutType.TimeScale, 1),
            new("Fast forward", Key.F3, ShortcutType.TimeScale, 3),
            new("Invincibility", Key.F4, ShortcutType.Invincibility),
            new("Instant death", Key.F5, ShortcutType.InstaDeath),
        ];
    }

    private static void Build()
    {
        new SceneObject("Main Camera").Add(new Camera { FieldOfView = 35, Far = 1000, Background = Color.Hex(0x161920) });
        new SceneObject("Editor").Add(new REMain { EditorSkin = new GuiSkin { Accent = Theme.Blue } });
    }
}
