namespace Fendlewick.Game.KLUtils;

/// <summary>Layout arithmetic on UI rectangles.</summary>
public static class UI
{
    /// <summary>The scroll position, from 0 at the top to 1, that brings the item to the middle of the view.</summary>
    public static float GetVerticalNormalizedCentre(UiRect? item, ScrollList view) =>
        NormalizedCentre(item, view, Axis.Vertical);

    public static float GetHorizontalNormalizedCentre(UiRect? item, ScrollList view) =>
        NormalizedCentre(item, view, Axis.Horizontal);

    /// <summary>Moves the anchors of each rectangle onto its corners, and leaves it where it is.</summary>
    public static void AnchorsToCorners(params UiRect?[] rects)
    {
        foreach (var rect in rects)
        {
            if (rect?.Parent is not UiRect parent) return;
            var minOffset = rect.AnchoredPosition - rect.SizeDelta * rect.Pivot;
            rect.AnchorMin += minOffset / parent.Size;
            rect.AnchorMax += (minOffset + rect.SizeDelta) / parent.Size;
            rect.SizeDelta = rect.AnchoredPosition = Vector2.Zero;
        }
    }

    public static void AnchorsToCornersAllChildren(UiRect rect)
    {
        if (!rect.SceneObject.IsActiveInScene) return;
        AnchorsToCorners(rect);
        foreach (var child in rect.Children.OfType<UiRect>()) AnchorsToCornersAllChildren(child);
    }

    public static Rect GetScreenCoordinates(UiRect rect)
    {
        var bottomLeft = rect.ToScreen(rect.Rect.Min);
        return new Rect(bottomLeft, rect.ToScreen(rect.Rect.Max) - bottomLeft);
    }

    /// <summary>The rectangle of the outermost canvas on the transform or above it.</summary>
    public static UiRect? GetCanvasRect(Transform? transform) =>
        transform is null ? null : GetCanvasRect(transform.Parent) ?? transform.SceneObject.Get<Canvas>()?.UiRect;

    private static float NormalizedCentre(UiRect? item, ScrollList view, Axis axis)
    {
        if (item is null) return Fail(axis, "null");

        var along = (int)axis;
        var start = 0f;
        for (var rect = item; rect != view.Content; rect = rect.Parent as UiRect)
        {
            if (rect is null) return Fail(axis, "outside of scrollview");
            var beforePivot = axis == Axis.Vertical ? 1 - rect.Pivot.Y : rect.Pivot.X;
            start += MathF.Abs(rect.AnchoredPosition[along]) - rect.Size[along] * beforePivot;
        }

        var halfView = view.UiRect.Size[along] / 2;
        return Maths.InverseLerp(halfView, view.Content.Size[along] - halfView, start + item.Size[along] / 2);
    }

    private static float Fail(Axis axis, string fault)
    {
        Log.Error($"GetNormalized{axis}Position:/ Item passed was {fault}");
        return 0;
    }
}
