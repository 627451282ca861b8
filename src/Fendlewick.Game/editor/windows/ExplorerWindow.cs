namespace Fendlewick.Game.RunEdit;

/// <summary>
/// What the two explorers share: a master list to search, one selected entry, and deletion on the level server.
/// </summary>
public abstract class ExplorerWindow<T> : BaseWindow where T : class
{
    private const float SearchWidth = 200;
    private const int LongList = 1000;

    private readonly string searchControl;
    private readonly bool listsTiles;
    private readonly Action selectDrawnEntry;
    private string m_SearchTerm = "";
    private T? drawnEntry;
    private float rowHeight;

    protected ExplorerWindow(string title, bool listsTiles)
        : base(title, BesideToolbox(RESettings.ExplorerWidth, RESettings.ExplorerHeight))
    {
        (searchControl, this.listsTiles, selectDrawnEntry) = (title, listsTiles, () => Selected = drawnEntry);
        REDataStore.Instance.OnDeleteResponse += OnDeleteResponse;
    }

    protected T? Selected { get; private set; }

    protected abstract IReadOnlyList<T> MasterList { get; }

    public override void Open()
    {
        Selected = null;
        base.Open();
    }

    public override void OnRequiresRefresh() => Selected = null;

    public void OnDeleteResponse(string name, bool isTile)
    {
        if (isTile == listsTiles && Selected is not null && NameOf(Selected) == name) Selected = null;
    }

    protected abstract string NameOf(T entry);

    protected virtual string CaptionOf(T entry) => NameOf(entry);

    /// <summary>Draws what stands before the name in an entry's row.</summary>
    protected virtual void DrawRowStart(T entry) { }

    /// <summary>Draws one row of buttons, above the one that deletes.</summary>
    protected abstract void DrawAddButtons();

    /// <summary>A button that queues the action for the selected entry, if there is one.</summary>
    protected void DrawButton(string caption, Action<REMain, T> action, float? width = null, GuiStyle? style = null)
    {
        if (Gui.Button(caption, style, width) && Selected is not null) Queue(action, Selected);
    }

    protected override void _DrawWindow(int index)
    {
        base._DrawWindow(index);
        using (Gui.Row())
        {
            REUtility.Label("Search:", Gui.Remaining.Width - SearchWidth - Gui.Spacing);
            m_SearchTerm = Gui.TextField(searchControl, m_SearchTerm, SearchWidth);
        }
        using (Gui.ScrollView(ref m_ScrollVector, Gui.Skin.Well, roomBelow: 2 * (Gui.Skin.Button.Height + Gui.Spacing)))
        {
            var isLong = MasterList.Count > LongList;
            for (var i = 0; i < MasterList.Count; i++) DrawRow(MasterList[i], isLong);
        }
        DrawAddButtons();
        if (Gui.Button("Delete", RESettings.ButtonRedStyle) && Selected is not null)
        {
            Queue((_, entry) => REDataStore.Instance.Delete(NameOf(entry), listsTiles), Selected);
        }
    }

    private static void Queue(Action<REMain, T> action, T entry) => REMain.Defer(main => action(main, entry));

    // The rows of a long list that lie out of view only take their room: a hundred thousand of them drawn would last longer
    // than a frame should.
    private void DrawRow(T entry, bool mayPassOver)
    {
        var caption = CaptionOf(entry);
        if (!caption.Contains(m_SearchTerm, StringComparison.Ordinal)) return;

        if (mayPassOver && rowHeight > 0 && !Gui.IsVisible(Gui.Remaining with { Height = rowHeight }))
        {
            Gui.Reserve(Gui.Remaining.Width, rowHeight);
            return;
        }
        using (Gui.Row())
        {
            DrawRowStart(drawnEntry = entry);
            REUtility.ListLabel(caption, entry == Selected);
            REUtility.CheckLastGUIObjectMouseDown(selectDrawnEntry);
        }
        rowHeight = Gui.LastRect.Height;
    }
}
