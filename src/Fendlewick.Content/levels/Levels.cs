/*
 * Registers two embedded JSON files as catalog texts, each with a callback that reads it.
 */
namespace Fendlewick.Content;

/// <summary>The packaged tile and segment files.</summary>
public static class Levels
{
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var name in new[] { "ServerData_tiles", "ServerData_segments" })
        {
            // Each lambda captures its own pass's name.
            catalog.AddText($"JSON/LevelData/{name}", () => PackagedFiles.ReadText($"levels/{name}.json"));
        }
    }
}
