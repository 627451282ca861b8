/*
 * Draws a view's row in the hierarchy and the frame of its inspector, leaving the content to the
 * derived views. A row shows an expander where the view has one, then the name, and then hands
 * over to the children's rows one level deeper. The inspector's rectangle is shared by all views
 * and must be worked out by UpdateInspectorRect before anything is drawn in it. Clicks that change
 * the selection or open a dialog are deferred through REMain instead of acting in the middle of
 * the drawing.
 */
using static Fendlewick.Game.RESettings;

namespace Fendlewick.Game;

// The hierarchy row and the inspector's frame, which all views share.
public abstract partial class REBaseInstance
{
    protected const float Gap = 8;

    private const float ExpanderSide = 20;
    private const float DropDownWidth = 130;
    private const float ArrowRoom = 28;

    /// <summary>
    /// Kept in each view, so that an inspector returns to where it was scrolled when its view is
    /// selected again.
    /// </summary>
    public Vector2 _InspectorScrollVector;

    private static Rect m_InspectorWindowRect;
    /// <summary>
    /// Created once and kept, since the row asks for it each time it is drawn.
    /// </summary>
    private Action? onRowClicked;

    protected abstract string InspectorTitle { get; }

    protected virtual bool IsExpandable => false;

    private static GuiStyle DropDownStyle => field ??= Gui.Skin.Button with { Alignment = 0, Height = Gui.Skin.Label.Height };

    private static GuiStyle ExpanderStyle => field ??= Gui.Skin.Button with { Font = Font.Bold, Padding = default };

    /// <summary>In a low window the inspector gives up height, so that its header stays in reach.</summary>
    public static void UpdateInspectorRect()
    {
        // The header sits on top of this height, so it is taken off last. If the inspector were
        // 600 high, the strip 20 and the header 30, a window of 500 would leave min(600, 480) - 30
        // = 450.
        var height = Math.Min(InspectorHeight, Gui.Size.Y - REMain.StatusStripHeight) - WindowHeaderHeight;
        m_InspectorWindowRect =
            new Rect(Gui.Size.X - HierarchyWidth - InspectorWidth, Gui.Size.Y - height, InspectorWidth, height);
    }

    public virtual void _OnScreenSizeChanged() => UpdateInspectorRect();

    /// <summary>Copies the data's values into the inspector's widgets.</summary>
    public virtual void _UpdateGUIWidgets() { }

    public virtual void _DrawGUIInHierarchy(int level)
    {
        using (Gui.Row())
        {
            Gui.Space(level * HeirarchyTabSize);
            if (IsExpandable)
            {
                var expander = REUtility.Add(Gui.Reserve(ExpanderSide, ExpanderSide), Vector2.UnitY);
                if (Gui.Button(expander, _Expanded ? "-" : "+", ExpanderStyle)) _Expanded = !_Expanded;
            }
            REUtility.ListLabel(_GetHeirarchyName(), _Selected);
            // Checks whatever was laid out last, so it must directly follow the label; otherwise
            // clicks would be tested against another rectangle.
            REUtility.CheckLastGUIObjectMouseDown(onRowClicked ??= OnRowClicked);
        }
        // Called after the row is closed, so that the children's rows come below it and not beside
        // it.
        _DrawExpandedGUI(level + 1);
    }

    /// <summary>Draws the children's rows, if the view is expanded.</summary>
    public virtual void _DrawExpandedGUI(int level) { }

    /// <summary>Returns whether the mouse is over the inspector.</summary>
    public virtual bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader(InspectorTitle);
        using (Gui.Area(m_InspectorWindowRect, Gui.Skin.Box))
        using (Gui.ScrollView(ref _InspectorScrollVector))
        {
            DrawInspectorBody();
        }
        return m_InspectorWindowRect.Contains(Gui.MousePosition);
    }

    public virtual void _DrawInspectorHeader(string inspectorName)
    {
        const float ButtonWidth = 24;
        var header = m_InspectorWindowRect with { Y = m_InspectorWindowRect.Y - WindowHeaderHeight, Height = WindowHeaderHeight };
        using var area = Gui.Area(header, Gui.Skin.Header);
        using var row = Gui.Row();
        REUtility.Label(inspectorName, LabelSelectedStyle, Gui.Remaining.Width - ButtonWidth - Gui.Spacing);
        if (Gui.Button("_", width: ButtonWidth)) REMain.Defer(main => main.UnselectObjectIfSelected(this));
    }

    /// <summary>Returns the index that the drop-down stands at.</summary>
    protected static int DrawDropDown(string label, GUIPopup popup, string[] items)
    {
        using var row = Gui.Row();
        REUtility.Label(label);
        var longest = 0f;
        foreach (var item in items) longest = Math.Max(longest, DropDownStyle.Font.Measure(item) * DropDownStyle.FontSize);
        // Pushes the button to the right edge. With 300 left and a longest item of 110.5, the
        // button needs 111 + 28 = 139, so the space is 161; an item of 90 needs only 118, and the
        // minimum of 130 leaves 170.
        Gui.Space(Math.Max(Gui.Remaining.Width - Math.Max(MathF.Ceiling(longest) + ArrowRoom, DropDownWidth), 0));
        return popup.List(new Rect(0, 0, 100, 16), items, Gui.Skin.Box, DropDownStyle);
    }

    /// <summary>The top of a segment's or a tile's inspector.</summary>
    protected static void DrawNameRow(string name, int polys, bool isTile)
    {
        var shown = REUtility.Shortened(name, Gui.Skin.Title, Gui.Remaining.Width);
        REUtility.OutlinedLabel(Gui.Reserve(shown, Gui.Skin.Title), shown, Gui.Skin.Title);
        using var row = Gui.Row();
        REUtility.Label($"Polys: {polys}", Gui.Share(2));
        if (Gui.Button("Rename", width: Gui.Remaining.Width)) OpenRenameDialog(name, isTile);
    }

    /// <summary>
    /// The list must not change while its rows are drawn, or the enumeration throws.
    /// </summary>
    protected static void DrawRows<T>(List<T> views, int level) where T : REBaseInstance
    {
        foreach (var view in views) view._DrawGUIInHierarchy(level);
    }

    protected abstract void DrawInspectorBody();

    protected virtual void OnRowClicked() => _OnClickedInHeirarchy();

    private static void OpenRenameDialog(string name, bool isTile) => REMain.Defer(_ =>
    {
        var dialog = RunEdit.BaseWindow.GetWindow<RunEdit.RenameDialog>();
        (dialog.IsTile, dialog.OriginalName) = (isTile, name);
        dialog.Open();
    });
}
