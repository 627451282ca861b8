using System.Text.Json;
using Fendlewick.Game.Kelvane.IO;

namespace Fendlewick.Game;

// Reading levels into the master lists, from the level server or the text store. What is already there is kept.
public sealed partial class REMain
{
    // The server has texts under these names, which could not be read; a new item must not take their place.
    private readonly HashSet<string> m_UnreadableTiles = [], m_UnreadableSegments = [];

    private bool m_HasEverDownloaded;
    private DateTime m_LastUpdateTime;

    public void Load()
    {
        Log.Info("Load");
        REDataStore.Instance.Load();
    }

    public void Load(string filename)
    {
        if (!KLFile.Exists(filename + TilesSuffix) || !KLFile.Exists(filename + SegmentsSuffix))
        {
            Log.Info("Tile/Segment file doesn't exist");
            return;
        }
        try
        {
            var tiles = JsonTree.Parse(KLFile.ReadAllText(filename + TilesSuffix));
            var segments = JsonTree.Parse(KLFile.ReadAllText(filename + SegmentsSuffix));
            foreach (var tile in tiles["Tiles"].Items) ParseTile(tile);
            foreach (var segment in segments["Segments"].Items) ParseSegment(segment);
        }
        catch (JsonException error)
        {
            Log.Error($"Error Loading [{filename}]: {error.Message}");
        }
    }

    public void OnTileLoad(string name, string tileData)
    {
        if (!TryRead("tile", name, () => ParseTile(JsonTree.Parse(tileData)))) m_UnreadableTiles.Add(name);
        NoteArrival();
    }

    public void OnSegmentLoad(string name, string segmentData)
    {
        if (!TryRead("segment", name, () => ParseSegment(name, JsonTree.Parse(segmentData)))) m_UnreadableSegments.Add(name);
        NoteArrival();
    }

    /// <summary>Whether a new tile may not be given the name: one is known by it, here or on the server.</summary>
    public bool IsTileNameTaken(string name) => GetTileByName(name) is not null || m_UnreadableTiles.Contains(name);

    public bool IsSegmentNameTaken(string name) => GetSegmentByName(name) is not null || m_UnreadableSegments.Contains(name);

    public void ParseTile(JsonTree tileNode)
    {
        var tile = RETileData.CreateFromJSONNode(tileNode);
        if (GetTileByName(tile.Name) is { } known) OverwriteTileData(tile, known);
        else m_MasterTiles.Add(tile);
    }

    /// <summary>The tile that is being edited wins over one that arrives, which is let go.</summary>
    public static void OverwriteTileData(RETileData source, RETileData dest) => source.Release();

    public void ParseSegment(JsonTree segmentNode) => ParseSegment("", segmentNode);

    /// <param name="name">Holds over the one in the text, unless it is empty.</param>
    public void ParseSegment(string name, JsonTree segmentNode)
    {
        if (name == "") name = segmentNode["Name"].Text;
        if (GetSegmentByName(name) is null)
        {
            m_MasterSegments.Add(RESegmentInstance.CreateFromJSONNode(name, segmentNode, GetTileByName));
        }
    }

    /// <summary>A text that cannot be read costs only itself, and its error says which it was.</summary>
    private static bool TryRead(string kind, string name, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"Could not read the {kind} \"{name}\": {error.Message}");
            return false;
        }
    }

    private void NoteArrival() => (m_HasEverDownloaded, m_LastUpdateTime) = (true, Time.LocalNow);
}
