/*
 * Gathers helpers for components, child objects, texts and frame times. They keep no state of
 * their own: GetComponentOfType caches in the caller's variable, and looks again next time if it
 * found nothing.
 */
using System.Globalization;
using System.Reflection;

namespace Fendlewick.Game.KLUtils;

// Routines that nothing calls yet.
public static partial class Generic
{
    public static int Platform => 0;

    /// <summary>Looks the component up once, and keeps it in <paramref name="member"/>.</summary>
    public static T? GetComponentOfType<T>(Component owner, ref T? member) where T : class =>
        member ??= owner.SceneObject.Get<T>();

    /// <summary>
    /// Uses the runtime type, so members of a derived class are listed even when T is its base.
    /// </summary>
    public static void PrintObject<T>(T value) where T : notnull
    {
        const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;
        var type = value.GetType();
        EditorDebug.Log("Contents of type {0}:\n", type.FullName);
        // Indexers are left out because reading them needs arguments. The getters really run, so
        // their side effects happen, and one that throws ends the listing.
        foreach (var property in type.GetProperties(Visible).Where(each => each.CanRead && each.GetIndexParameters() is []))
        {
            EditorDebug.Log("{0}: {1}", property.Name, property.GetValue(value));
        }
        foreach (var field in type.GetFields(Visible)) EditorDebug.Log("{0}: {1}", field.Name, field.GetValue(value));
    }

    /// <summary>3725 gives 01h02m05s; whole days are dropped.</summary>
    public static string SecondsToTimeFormat(double seconds) =>
        TimeSpan.FromSeconds(seconds).ToString("hh'h'mm'm'ss's'", CultureInfo.InvariantCulture);

    /// <summary>Reaches the direct children only.</summary>
    public static void SetLayer(Transform transform, int layer)
    {
        // The object passed in keeps its own layer.
        foreach (var child in transform.Children) child.SceneObject.Layer = layer;
    }

    public static void DestroyChildren(Transform? transform)
    {
        // A missing transform is only warned about, so callers need not check first.
        if (!transform.Exists())
        {
            EditorDebug.LogWarning("KLUtils:/ DestroyChildren [transform == null]");
            return;
        }
        // The parent itself stays.
        foreach (var child in transform.Children) child.SceneObject.Destroy();
    }

    /// <summary>Undoes JSON's escaping of slashes.</summary>
    public static string FixURL(string url) => url.Replace("\\/", "/", StringComparison.Ordinal);

    /// <summary>
    /// Unscaled has no arm of its own: it takes the last one, as would a number outside the enum.
    /// </summary>
    public static float GetDT(AnimationUpdateMode mode) => mode switch
    {
        AnimationUpdateMode.Normal => Time.DeltaTime,
        AnimationUpdateMode.PhysicsDriven => Time.FixedDeltaTime,
        _ => Time.UnscaledDeltaTime,
    };
}
