/*
 * Draws the segment's inspector and the tile rows under its own row, and writes what the user
 * enters back to the segment's properties. DrawInspectorBody lays the widgets out from top to
 * bottom. Type, spawn speeds and the editor-only toggle are stored while drawing, and the setters
 * work out whether anything changed. Opening the dialog for a new tile and removing the segment go
 * through REMain.Defer instead.
 */
using Fendlewick.Game.RunEdit;

namespace Fendlewick.Game;

// The segment's row and inspector.
public sealed partial class RESegmentInstance
{
    private const float SpeedFieldWidth = 40;

    /// <summary>
    /// The drop-down's index is cast straight to SegmentSpawnLoc and back, so the enum's values
    /// must run from 0 without gaps.
    /// </summary>
    private static readonly string[] m_TileTypeDropdownContent = Enum.GetNames<SegmentSpawnLoc>();

    private readonly GUIPopup m_TypeDropDown = new();
    private readonly LiveNumberField minSpawnField = new(), maxSpawnField = new();

    protected override string InspectorTitle => "Segment Inspector";

    protected override bool IsExpandable => true;

    public override string _GetHeirarchyName() => IsEditorDevVersion ? Name + " [DEV]" : Name;

    public override void _UpdateGUIWidgets() => m_TypeDropDown.selectedItemIndex = (int)SegmentLocation;

    public override void _DrawExpandedGUI(int level)
    {
        for (var i = 0; _Expanded && i < m_Tiles.Count; i++)
        {
            // Written before the row is drawn, because a click on that row copies it into the
            // tile's SelectedIndex.
            m_Tiles[i].IndexOnDraw = i;
            m_Tiles[i]._DrawGUIInHierarchy(level);
        }
    }

    public void DrawNameWidget() => DrawNameRow(Name, GetMaxPolys(RESettings.NumTilesToCheckForLimits), isTile: false);

    public void DrawTypeDropdownWidget() =>
        SegmentLocation = (SegmentSpawnLoc)DrawDropDown("Type:", m_TypeDropDown, m_TileTypeDropdownContent);

    public void DrawMinMaxWidget()
    {
        using var row = Gui.Row();
        REUtility.Label("Min Spawn:");
        // A negative entry fails the pattern and the old speed stays. Zero passes, which the
        // maximum needs for "no limit".
        if (minSpawnField.Draw(MinSpawn, SpeedFieldWidth) is >= 0 and var least) MinSpawn = least;
        Gui.Space(Gap);
        REUtility.Label("Max Spawn:");
        if (maxSpawnField.Draw(MaxSpawn, SpeedFieldWidth) is >= 0 and var most) MaxSpawn = most;
    }

    public void DrawButtonsWidget()
    {
        if (Gui.Button("Create New Tile")) REMain.Defer(_ => CreateTileDialog.OpenFor(this));
        if (Gui.Button("Add Existing Tile")) BaseWindow.GetWindow<TileExplorerWindow>().Open();
        Gui.Space(4 * Gap);
        if (Gui.Button("Remove Segment From Workspace")) REMain.Defer(main => main.RemoveFromWorkspace(this));

        using var row = Gui.Row();
        REUtility.Label("Editor Use Only:");
        IsEditorDevVersion = Gui.Toggle(IsEditorDevVersion, "");
    }

    protected override void DrawInspectorBody()
    {
        DrawNameWidget();
        Gui.Space(2 * Gap);
        for (var i = 0; i < m_Tiles.Count; i++) REUtility.Label($"Poly Count ({i}): {GetPolysAtTileIndex(i)}");
        Gui.Space(2 * Gap);
        DrawTypeDropdownWidget();
        Gui.Space(2 * Gap);
        DrawMinMaxWidget();
        Gui.Space(2 * Gap);
        DrawButtonsWidget();
    }
}
