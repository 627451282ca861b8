namespace Fendlewick.Game;

// What nothing calls yet.
public partial class PluginInterface
{
    private static PluginInterfaceAndroid? instance;

    public static PluginInterfaceAndroid Instance => instance ??= new PluginInterfaceAndroid();

    /// <summary>Null where the path leads nowhere.</summary>
    /// <exception cref="InvalidCastException">It leads to something other than an array.</exception>
    public static JsonTree? GetArray(string path)
    {
        var node = Keys;
        foreach (var name in path.Split('/'))
        {
            node = node[name];
            Log.Info(node.ToString());
        }
        if (!node.Exists) return null;
        return node.IsArray ? node : throw new InvalidCastException($"The key {path} is not an array.");
    }
}
