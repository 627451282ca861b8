/*
 * Draws the tile's child rows and its inspector, and turns clicks into changes to the data, the
 * segment or the workspace. Buttons that add, move or remove something pass the work to
 * REMain.Defer instead of changing the lists in the middle of a draw. The type drop-down writes to
 * the data directly. The triangle breakdown is only read while drawing; it is worked out when the
 * tile gains focus or enters the scene.
 */
namespace Fendlewick.Game;

// The tile's row and inspector.
public sealed partial class RETileInstance
{
    /// <summary>Its place in its segment when the hierarchy last drew it, and when its row was last clicked.</summary>
    public int IndexOnDraw, SelectedIndex;

    /// <summary>
    /// Index and enum value are the same number in the drop-down, so enCellType must count up from
    /// 0 without gaps.
    /// </summary>
    private static readonly string[] m_TileTypeDropdownContent = Enum.GetNames<enCellType>();

    private readonly GUIPopup m_TypeDropDown = new();

    protected override string InspectorTitle => "Tile Inspector";

    protected override bool IsExpandable => true;

    public override string _GetHeirarchyName() => data.Name;

    public override void _UpdateGUIWidgets() => m_TypeDropDown.selectedItemIndex = (int)data.Type;

    public override void _OnGainedFocusInHeirarchy()
    {
        base._OnGainedFocusInHeirarchy();
        UpdatePolyCounts();
    }

    public override void _DrawExpandedGUI(int level)
    {
        if (!_Expanded) return;

        DrawRows(EditorPowerups, level);
        DrawRows(EditorObstacles, level);
        DrawRows(EditorCoins, level);
        DrawRows(EditorCoinSets, level);
        DrawRows(EditorCoinCurves, level);
    }

    /// <summary>
    /// The move applies to the parent passed at the click. A loose tile passes null, and then
    /// nothing moves.
    /// </summary>
    public void MoveUpParentSegmentList(RESegmentInstance? parent) => REMain.Defer(_ => parent?.MoveTileUpList(this));

    public void MoveDownParentSegmentList(RESegmentInstance? parent) => REMain.Defer(_ => parent?.MoveTileDownList(this));

    public void RemoveFromParentSegment(RESegmentInstance parent) => REMain.Defer(_ => parent.RemoveTileFromList(this));

    public void RemoveFromWorkspace() => REMain.Defer(main => main.RemoveFromWorkspace(this));

    public void DrawNameWidget() => DrawNameRow(data.Name, _GetPolyCountIncludingChildren(), isTile: true);

    public void DrawTypeDropdownWidget() =>
        data.Type = (enCellType)DrawDropDown("Type:", m_TypeDropDown, m_TileTypeDropdownContent);

    public void DrawButtonsWidget()
    {
        var half = Gui.Share(2);
        using (Gui.Row())
        {
            if (Gui.Button("+ Powerup", width: half)) Create(data.CreateNewPowerup);
            if (Gui.Button("+ Obstacle", width: half)) Create(data.CreateNewObstacle);
        }
        using (Gui.Row())
        {
            if (Gui.Button("+ Coin Set", width: half)) Create(data.CreateNewCoinSet);
            if (Gui.Button("+ Coin Curve", width: half)) Create(data.CreateNewCoinCurve);
        }
        Gui.Space(2 * Gap);
        if (Gui.Button("Move Up List")) MoveUpParentSegmentList(CurrentParent);
        if (Gui.Button("Move Down List")) MoveDownParentSegmentList(CurrentParent);
        Gui.Space(4 * Gap);
        // Label and action test the same CurrentParent: a tile in a segment leaves that segment,
        // and a loose one leaves the workspace. Nothing below runs without a click.
        if (!Gui.Button(CurrentParent is null ? "Remove Tile From Workspace" : "Remove Tile From Segment")) return;

        if (CurrentParent is null) RemoveFromWorkspace();
        else RemoveFromParentSegment(CurrentParent);
    }

    protected override void DrawInspectorBody()
    {
        DrawNameWidget();
        Gui.Space(2 * Gap);
        // These lines can lag behind the total in the name row, which is summed afresh on each
        // draw.
        foreach (var (kind, count) in m_PolyCounts) REUtility.Label($"{kind}: {count}");
        Gui.Space(2 * Gap);
        DrawTypeDropdownWidget();
        Gui.Space(2 * Gap);
        DrawButtonsWidget();
    }

    protected override void OnRowClicked()
    {
        // Stored before the base handler runs, so that whatever the click sets off finds the new
        // index. IndexOnDraw may change at the next draw, while this one holds until the next
        // click.
        SelectedIndex = IndexOnDraw;
        base.OnRowClicked();
    }

    private void Create(Action createChild) => REMain.Defer(_ =>
    {
        // Shift is read when the deferred action runs, not at the click. The flag has to be set
        // before the child is made, because Adopt reads it.
        m_SelectNextCreatedObject = REUtility.ShiftHeld();
        createChild();
    });
}
