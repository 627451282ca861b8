/*
 * Runs the editor scene from start to teardown. OnCreate subscribes to REDataStore, OnFirstFrame
 * publishes Instance, sets up the camera and starts loading, and OnFrame then applies deferred
 * actions before it updates camera, selection and workspace. GUI code hands over its list changes
 * through Defer. Once a test run starts, IsInTestingMode stops the frame work and the null
 * Instance stops the drawing, until OnDestroy detaches everything.
 */
using Fendlewick.Game.RunEdit;

namespace Fendlewick.Game;

/// <summary>The controller of the level editor's scene. This part has its life and its frame.</summary>
public sealed partial class REMain : Component
{
    public const string SceneName = "Editor";
    public const string FacePath = "Editor/Art/TolvyFace";

    private const float KeyAdjustmentPerSecond = 0.2f;

    public GuiSkin EditorSkin = null!;

    /// <summary>Run at the start of the next frame, newest first, so that no list changes while the GUI is drawing it.</summary>
    public readonly List<Action> PendingGUIOperations = [];

    /// <summary>
    /// Starts at zero, so the first OnFrame sees a difference and runs OnScreenSizeChanged without
    /// a resize.
    /// </summary>
    private Vector2 m_ScreenSize;

    /// <summary>None outside the editor's scene.</summary>
    public static REMain? Instance { get; private set; }

    /// <summary>The scene shows the designer's panels, and not the tester screen. The host chooses once, as it starts.</summary>
    public static bool UsesDesktopFrontEnd { get; set; }

    /// <summary>
    /// The action is dropped if no editor is open. Otherwise it gets the editor that was current at
    /// the time of this call.
    /// </summary>
    public static void Defer(Action<REMain> action)
    {
        if (Instance is { } main) main.PendingGUIOperations.Add(() => action(main));
    }

    public void OnScreenSizeChanged()
    {
        m_ScreenSize = Screen.Size;
        var faceSize = m_TolvysFace?.Size ?? Vector2.Zero;
        // Puts the face against the left edge of the hierarchy panel: with a GUI 1920 wide, a
        // panel of 300 and a face of 100, x is 1520.
        m_TolvysFaceRect = new Rect(new Vector2(Gui.Size.X - faceSize.X - RESettings.HierarchyWidth, 0), faceSize);
        BaseWindow.ReportResolutionChange();
        foreach (var view in m_SelectedHierarchyObjects) view._OnScreenSizeChanged();
    }

    public static void UpdateGrid()
    {
        var step = KeyAdjustmentPerSecond * Time.DeltaTime;
        RESettings.Gridstep += WorkspaceKeys.Axis(Key.Minus, Key.Equals) * step;
        // Comes after the key adjustment, so the default wins while Backspace is held.
        if (WorkspaceKeys.IsHeld(Key.Backspace)) RESettings.Gridstep = RESettings.GridStepDefault;
        TestingSpeed += WorkspaceKeys.Axis(Key.Comma, Key.Period) * step;
    }

    protected override void OnCreate()
    {
        // The handlers must be in place before OnFirstFrame calls Load. The store is shared beyond
        // this component, so StartTest and OnDestroy clear its events again.
        var store = REDataStore.Instance;
        store.OnTileLoad += OnTileLoad;
        store.OnSegmentLoad += OnSegmentLoad;
        store.OnRenameSuccess += OnRenameSuccess;
        store.OnDeleteResponse += OnDeleteResponse;
    }

    protected override void OnFirstFrame()
    {
        Instance = this;
        // A test run may have been left in slow motion.
        Time.Scale = 1;
        // Must precede ResumeAfterTest, since it resets zoom and height to 1 and would wipe out
        // the values that the bookmark restores.
        InitCameraSettings();
        ResumeAfterTest();
        if (UsesDesktopFrontEnd && !IsInTestingMode) BringBackKeptTiles();
        if (!IsInTestingMode) Load();
        InitDebugLogging();
        m_TolvysFace = Assets.Load<Sprite>(FacePath);
        BaseWindow.ReportRefreshRequired();
    }

    protected override void OnFrame()
    {
        if (IsInTestingMode) return;

        RunPendingOperations();
        if (keptSegments is { } kept && !REDataStore.IsDownloadingNewData) BringBackKeptSegments(kept);
        // Makes failed items dirty again, so the next online save retries them.
        MarkFailedUploads();
        UpdateCamera();
        SelectScheduledObject();
        // Follows the deferred actions and the kept segments, so that what they add or remove is
        // laid out in this same frame.
        if (RequiresRefresh) RefreshWorkspace();
        foreach (var segment in m_WorkspaceSegments)
        {
            segment.MaxPolyCount = segment.GetMaxPolys(RESettings.NumTilesToCheckForLimits);
        }
        UpdateSelectedObjects();
        UpdateGrid();
        if (Screen.Size != m_ScreenSize) OnScreenSizeChanged();
        if (WorkspaceKeys.WentDown(Key.Escape)) StartRoutine(SaveAndQuit());
    }

    protected override void OnPostRender()
    {
        if (IsInTestingMode) return;

        foreach (var view in m_SelectedHierarchyObjects) view._AfterRender();
    }

    protected override void OnGui()
    {
        Gui.Skin = EditorSkin;
        // Null before the first frame, and again after StartTest while this scene is still open.
        if (Instance is null) return;

        if (UsesDesktopFrontEnd) DrawDesktopGUI();
        else DrawLiveDeviceGUI();
    }

    protected override void OnDestroy()
    {
        REDataStore.Instance.ClearEvents();
        BaseWindow.DestroyAllWindows();
        (Instance, RESettings.OnCoinSettingsChanged) = (null, null);
    }

    private void RunPendingOperations()
    {
        // Going backwards keeps the remaining indexes valid. An action added by a running one
        // waits for the next frame: if the one at index 2 of three appends another, that lands at
        // 3, slides to 2 on removal, and the loop goes on to 1.
        for (var i = PendingGUIOperations.Count - 1; i >= 0; i--)
        {
            try
            {
                PendingGUIOperations[i]();
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
            // Also reached after an exception, so a failing action is logged once and not repeated
            // every frame.
            PendingGUIOperations.RemoveAt(i);
        }
    }
}
