/*
 * Lays out the desktop editor: a toolbox on the left, the hierarchy on the right, and the status
 * strip and polygon warning between them. DrawDesktopGUI sets the order in which the panels are
 * drawn, and so the order in which they take input and cover one another. The toolbox opens
 * windows, saves and loads under one temporary name, or starts a test; the hierarchy leaves each
 * workspace segment and tile to draw its own entry.
 */
using Fendlewick.Game.RunEdit;
using static Fendlewick.Game.RESettings;

namespace Fendlewick.Game;

// The front end for a desktop: the toolbox, the hierarchy and the inspector.
public sealed partial class REMain
{
    private const float ToolGap = 24;

    /// <summary>
    /// Handed to the scroll view by reference, so that the place scrolled to lasts from one drawing
    /// to the next.
    /// </summary>
    private Vector2 m_WorkspaceHierarchyScrollVector;

    /// <summary>
    /// Built from the skin on first use and then kept, so a later change to Gui.Skin does not reach
    /// it. The styles below work the same way.
    /// </summary>
    private static GuiStyle ToolboxStyle => field ??= Gui.Skin.Box with { Padding = new Insets(5, 8) };

    private static GuiStyle ToolStyle => field ??= Gui.Skin.Button with { Padding = default, Height = 30 };

    private static GuiStyle TestStyle => field ??= ToolStyle with { Font = Font.Bold, Background = Color.Hex(0x2F8A4C) };

    private static GuiStyle HintStyle => field ??= Gui.Skin.Label with { Wraps = true };

    /// <summary>Returns whether the mouse is over it.</summary>
    public bool DrawToolbox()
    {
        var column = new Rect(0, 0, ToolboxWidth, Gui.Size.Y);
        using var area = Gui.Area(column, ToolboxStyle);
        if (Gui.Button("New Seg.", ToolStyle)) BaseWindow.GetWindow<CreateSegmentDialog>().Open();
        if (Gui.Button("New Tile", ToolStyle)) CreateTileDialog.OpenFor(null);
        Gui.Space(ToolGap);
        if (Gui.Button("Save", ToolStyle)) Save(TempFileName);
        if (Gui.Button("Load", ToolStyle)) Load(TempFileName);
        Gui.Space(ToolGap);
        if (Gui.Button("Coin Sett.", ToolStyle)) BaseWindow.GetWindow<GlobalCoinSettingsWindow>().Open();
        Gui.Space(ToolGap);
        if (Gui.Button("Segments", ToolStyle)) BaseWindow.GetWindow<SegmentExplorerWindow>().Open();
        if (Gui.Button("Tiles", ToolStyle)) BaseWindow.GetWindow<TileExplorerWindow>().Open();
        Gui.Space(ToolGap);
        // Handed to Defer rather than called here, where the toolbox is half drawn and its area
        // still open.
        if (Gui.Button("Test", TestStyle)) Defer(main => main.StartTest());
        Gui.Space(ToolGap);
        if (Gui.Button("Logs", ToolStyle)) BaseWindow.GetWindow<DebugLogWindow>().Open();
        // The whole column counts, with the gaps between the buttons.
        return column.Contains(Gui.MousePosition);
    }

    /// <summary>Returns whether the mouse is over it.</summary>
    public bool DrawHierarchy()
    {
        var column = new Rect(Gui.Size.X - HierarchyWidth, 0, HierarchyWidth, Gui.Size.Y);
        using (Gui.Area(column with { Height = WindowHeaderHeight }, Gui.Skin.Header))
        {
            REUtility.Label("Workspace", LabelSelectedStyle);
        }

        // Moved down by the header and shortened by as much, so that it still ends at the bottom
        // of the screen: at a height of 800 it runs from 32 to 800.
        var body = column with { Y = WindowHeaderHeight, Height = column.Height - WindowHeaderHeight };
        using var area = Gui.Area(body, Gui.Skin.Box);
        // The legend is drawn after this view closes but inside the same area, so it stays put
        // while the list scrolls. roomBelow keeps its place free.
        using (Gui.ScrollView(ref m_WorkspaceHierarchyScrollVector, roomBelow: KeyLegend.Height))
        {
            foreach (var segment in m_WorkspaceSegments) segment._DrawGUIInHierarchy(0);
            foreach (var tile in m_WorkspaceTiles) tile._DrawGUIInHierarchy(0);
            if (m_WorkspaceSegments.Count + m_WorkspaceTiles.Count == 0)
            {
                const string Hint = "Add a new Segment / Tile to the workspace to get started. Use the toolbar to do so.";
                REUtility.OutlinedLabel(Gui.Reserve(Hint, HintStyle), Hint, HintStyle);
            }
        }
        KeyLegend.Draw();
        return column.Contains(Gui.MousePosition);
    }

    /// <summary>
    /// The operator evaluates its right side even when the flag is already set, so the inspector is
    /// drawn in either case; a short-circuiting test would skip it. With no object the flag stays
    /// as it was.
    /// </summary>
    public void DrawInspectorWindow(REBaseInstance? obj) => HasInteractedWithGUILastFrame |= obj?._DrawInspectorWindow() ?? false;

    private void DrawDesktopGUI()
    {
        // What the two side columns leave: at a width of 1280 it starts at 75 and is 1280 - 75 -
        // 240 = 965 wide.
        var beside = new Rect(ToolboxWidth, 0, Gui.Size.X - ToolboxWidth - HierarchyWidth, Gui.Size.Y);
        // The offset down is 48 + 8 = 56, which puts the warning just under the status strip.
        using (Gui.Area(REUtility.Add(beside, new Vector2(8, StatusStripHeight + 8)))) DrawPolyCountWarning();

        // The inspector comes first, so that a number that was being typed is taken before a click elsewhere is acted on.
        DrawInspectorWindow(m_SelectedHierarchyObjects is [.., var newest] ? newest : null);
        DrawStatusStrip(beside with { Height = StatusStripHeight });
        DrawToolbox();
        DrawHierarchy();
        // Windows come last, so that they lie over the panels.
        BaseWindow.DrawAllWindows();
    }
}
