/*
 * Puts an object and all its descendants on one layer, calling itself for each child.
 */
namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class MenuCharacterSelect
{
    public static void MoveToLayer(Transform root, int layer)
    {
        root.SceneObject.Layer = layer;
        foreach (var child in root.Children) MoveToLayer(child, layer);
    }
}
