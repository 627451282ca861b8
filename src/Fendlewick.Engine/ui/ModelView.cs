namespace Fendlewick.Engine;

/// <summary>
/// Draws the 3D objects beneath it in the tree with a camera of its own, between the widgets before and after it. Their
/// local positions are in the camera's units; the picture fills the rectangle's height and may reach beyond its edges.
/// </summary>
public sealed class ModelView : Widget
{
    private readonly List<Renderer> renderers = [];

    public Vector3 Eye { get; set; } = new(0, 0, -5);
    public Vector3 Target { get; set; }
    public float FieldOfView { get; set; } = 30;
    public Lighting Lighting { get; set; } = new();

    internal override void Paint(Painter painter, ViewBuilder models)
    {
        renderers.Clear();
        SceneObject.Collect(renderers, includeInactive: false);
        var (rect, toScreen) = (UiRect.Rect, painter.ToScreen);
        var area = Rect.Between(Vector2.Transform(rect.Min, toScreen), Vector2.Transform(rect.Max, toScreen));
        if (renderers.Count == 0 || area.Height < 1 || !Matrix4x4.Invert(Transform.WorldMatrix, out var toOwnSpace)) return;

        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, 1, 0.1f, 100);
        var placement = Matrix4x4.CreateScale(new Vector3(new Vector2(area.Height) / Screen.Size, 1))
            * Matrix4x4.CreateTranslation(new Vector3(area.Center / Screen.Size * 2 - Vector2.One, 0));

        models.Begin(new View(lens * placement, Eye, Lighting), Quaternion.Facing(Target - Eye), toOwnSpace);
        foreach (var renderer in renderers)
        {
            if (renderer.IsLive) renderer.Draw(models);
        }

        // An empty view would still ask for the multisampled picture, and the widgets before it would be drawn there.
        if (!models.IsEmpty) models.Finish(Drawing.List, painter.Clip);
    }
}
