/*
 * Collects a transform's direct children, or one component from each, into a new list.
 */
namespace Fendlewick.Game.Extensions.Transforms;

public static class TransformExtension
{
    /// <summary>The direct children, from the last to the first.</summary>
    public static List<Transform> AllChildren(this Transform transform, bool includeInactive) =>
        [.. transform.Children.Reverse().Where(child => includeInactive || child.SceneObject.IsActive)];

    /// <summary>
    /// OfType drops the children that lack the component, so the result may be shorter than
    /// AllChildren's.
    /// </summary>
    public static List<T> AllChildrenOfType<T>(this Transform transform, bool includeInactive) where T : class =>
        [.. transform.AllChildren(includeInactive).Select(child => child.SceneObject.Get<T>()).OfType<T>()];
}
