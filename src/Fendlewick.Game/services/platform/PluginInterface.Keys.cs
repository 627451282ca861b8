namespace Fendlewick.Game;

// The packaged configuration, read by slash-separated path.
public partial class PluginInterface
{
    public const string KeysResource = "Keys";

    private static JsonTree? mKeys;

    private static JsonTree Keys => mKeys ??= LoadKeys();

    /// <summary>The empty text where the path leads nowhere.</summary>
    public static string GetKey(string path) => path.Split('/').Aggregate(Keys, (node, name) => node[name]).Text;

    public static string GetPackageName() => GetKey("BaseLibrary/AndroidPackage");

    private static JsonTree LoadKeys()
    {
        var keys = JsonTree.Parse(Assets.LoadText(KeysResource) ?? throw new FileNotFoundException("The game has no \"Keys\"."));
        Log.Info(keys.ToString());
        return keys;
    }
}
