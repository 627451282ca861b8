namespace Fendlewick.Engine;

/// <summary>The root of a tree of widgets. It is as high as its reference height, whatever the window's size.</summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> Live = [];

    public float ReferenceHeight { get; set; } = 1133;

    /// <summary>A canvas of a higher order lies over one of a lower.</summary>
    public int SortOrder { get; init; }

    public float PixelsPerUnit => Screen.Height / ReferenceHeight;

    internal static int CoveringPanels { get; set; }
    internal static bool CoversScene => CoveringPanels > 0;

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>The topmost widget that would take a touch at the screen position.</summary>
    public static UiRect? HitTest(Vector2 position)
    {
        // A wide window has bars beside the screen, and widgets that have slid away lie unseen beneath them.
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(position)) return null;

        for (var i = Live.Count - 1; i >= 0; i--)
        {
            if (Application.IsSuspended && !Live[i].SceneObject.RunsWhileSuspended) continue;
            if (HitTest(Live[i].UiRect, position) is { } hit) return hit;
        }
        return null;
    }

    internal static void Reset()
    {
        Live.Clear();
        CoveringPanels = 0;
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in Live) canvas.LayOut(includeInactive: false);
    }

    internal static void PaintAll(Painter painter, ViewBuilder models)
    {
        foreach (var canvas in Live)
        {
            painter.Reset();
            painter.PixelsPerUnit = canvas.PixelsPerUnit;
            Paint(canvas.UiRect, painter, models, Matrix3x2.Identity);
        }
    }

    // Hidden screens are laid out too, since they note their widgets' places before they are first shown.
    protected override void OnCreate() => LayOut(includeInactive: true);

    protected override void OnActivate() => Live.Insert(Live.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDeactivate() => Live.Remove(this);

    private void LayOut(bool includeInactive)
    {
        UiRect.SizeDelta = new Vector2(Screen.Width / PixelsPerUnit, ReferenceHeight);
        Layout.Run(UiRect, includeInactive);
    }

    private static UiRect? HitTest(UiRect rect, Vector2 position)
    {
        if (!rect.SceneObject.IsActive || (rect.ClipsChildren && !rect.ScreenRect.Contains(position))) return null;
        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (rect.Children[i] is UiRect child && HitTest(child, position) is { } hit) return hit;
        }

        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { BlocksTouches: true, Enabled: true }) continue;
            return rect.Rect.Contains(rect.FromScreen(position)) ? rect : null;
        }
        return null;
    }

    private static void Paint(UiRect rect, Painter painter, ViewBuilder models, Matrix3x2 press)
    {
        if (!rect.SceneObject.IsActive || rect.Alpha <= 0) return;
        var inherited = (painter.Opacity, painter.Shade, painter.Clip);

        painter.Opacity *= rect.Alpha;
        if (rect.SceneObject.Get<Button>() is { } button) (painter.Shade, press) = (button.Shade, press * button.Sinking);
        painter.ToScreen = rect.LocalToScreen * press;
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } widget) widget.Paint(painter, models);
        }

        if (rect.ClipsChildren) painter.Clip = painter.Clip.Intersect(rect.ScreenRect);
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect child) Paint(child, painter, models, press);
        }
        (painter.Opacity, painter.Shade, painter.Clip) = inherited;
    }
}
