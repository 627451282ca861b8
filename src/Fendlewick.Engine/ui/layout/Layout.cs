namespace Fendlewick.Engine;

/// <summary>Sizes and places the widgets of a tree, every frame before drawing, overruling what else moved them.</summary>
internal static class Layout
{
    public static void Run(UiRect rect, bool includeInactive)
    {
        rect.SceneObject.Get<Label>()?.FitRect();
        var group = rect.SceneObject.Get<LayoutGroup>();
        group?.Arrange(includeInactive);

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is not UiRect child || (group is not null && LayoutGroup.Manages(child))) continue;
            if (includeInactive || child.SceneObject.IsActive) Run(child, includeInactive);
        }
    }
}
