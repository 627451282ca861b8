using Fendlewick.Game.RunEdit;

namespace Fendlewick.Game;

// Handing the levels to the game for a test run, and carrying on afterwards.
public sealed partial class REMain
{
    private static Bookmark? bookmark;

    /// <summary>The game plays the editor's levels. It clears this as it opens the editor again.</summary>
    public static bool IsInTestingMode { get; set; }

    /// <summary>A test run gathers speed as a real one does, and ignores <see cref="TestingSpeed"/>.</summary>
    public static bool IsIncrementingSpeed { get; set; }

    public static float TestingSpeed
    {
        get;
        set => field = Math.Clamp(value, GameConstants.MinSpeed, GameConstants.MaxSpeed);
    } = GameConstants.MinSpeed;

    public void StartTest()
    {
        ZKSegmentManager.EditorReset();
        REDataStore.Instance.ClearEvents();
        Save(TempFileName);
        if (UsesDesktopFrontEnd) bookmark = new Bookmark(this);
        IsInTestingMode = true;
        BaseWindow.DestroyAllWindows();
        Instance = null;
        Scenes.Load(LoadGame.GameScene);
    }

    // The designer's own texts are read ahead of the server's, which an upload that failed or is still under way has left stale.
    private void ResumeAfterTest()
    {
        if (bookmark is null) return;

        Load(TempFileName);
        bookmark.Reopen(this);
        bookmark = null;
    }

    /// <summary>What was open when the test run began, and how it was looked at.</summary>
    private sealed class Bookmark(REMain left)
    {
        private readonly (string Name, bool IsExpanded)[] segments =
            [.. left.m_WorkspaceSegments.Select(view => (view.Name, view._Expanded))];
        private readonly string[] tiles = [.. left.m_WorkspaceTiles.Select(view => view.data.Name)];
        private readonly (Vector3, float, float) camera =
            (left.m_CameraTargetTargetPosition, left.m_CameraZoom, left.m_CameraHeight);

        public void Reopen(REMain main)
        {
            foreach (var (name, isExpanded) in segments)
            {
                if (main.GetSegmentByName(name) is not { } segment) continue;
                main.AddToWorkspace(segment);
                segment._Expanded = isExpanded;
            }
            foreach (var tile in tiles.Select(main.GetTileByName).OfType<RETileData>()) main.AddToWorkspace(tile);
            main.UnselectAllObjects();
            (main.m_CameraTargetPosition, main.m_CameraZoom, main.m_CameraHeight) = camera;
            main.SetCameraTarget(main.m_CameraTargetPosition);
        }
    }
}
