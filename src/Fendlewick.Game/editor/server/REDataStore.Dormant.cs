namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class REDataStore
{
    public const string BackendURL = APIURL;
    public const string PublicBackendURL = APIURL;

    /// <summary>The server has no way to send one item, so this too downloads them all.</summary>
    public void Load(string name, string data, bool isTile) => Load();
}
