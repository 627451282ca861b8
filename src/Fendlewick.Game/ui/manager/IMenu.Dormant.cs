namespace Fendlewick.Game;

// What no menu calls yet.
public partial class IMenu
{
    public static void MoveToLayer(Transform root, int layer)
    {
        root.SceneObject.Layer = layer;
        foreach (var child in root.Children) MoveToLayer(child, layer);
    }
}
