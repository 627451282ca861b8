/*
 * Builds a segment from its level text and writes it back. A segment's text holds only the names
 * of its tiles, so reading needs a lookup that turns each name into tile data. The flags are read
 * apart from the rest, so that a bad one does not stop the loading.
 */
using static Fendlewick.Game.REUtility.JSONParsing;

namespace Fendlewick.Game;

// A segment as a level text.
public sealed partial class RESegmentInstance
{
    /// <summary>Tile names that <paramref name="findTile"/> does not know are skipped.</summary>
    public static RESegmentInstance CreateFromJSONNode(string name, JsonTree node, Func<string, RETileData?> findTile)
    {
        var segment = new RESegmentInstance { Name = name };
        segment.ReadFlags(node);
        segment.MinSpawn = node["MinSpawnDistance"].AsFloat;
        segment.MaxSpawn = node["MaxSpawnDistance"].AsFloat;
        foreach (var item in node["Tiles"].Items)
        {
            if (findTile(item.Text) is { } tile) segment.AddTileToSegment(new RETileInstance(tile), addToScene: false);
        }
        // The widgets copy the data's values, so this has to follow the reading.
        segment._UpdateGUIWidgets();
        segment.IsDirty = false;
        return segment;
    }

    public string ConstructJSONString() => new LevelText()
        .Add("Name", Name)
        .Add("ShouldTest", ShouldTest)
        .Add("EditorDev", IsEditorDevVersion)
        .AddBare("MaxPolyCount", MaxPolyCount)
        .Add("location", SegmentLocation)
        .AddArray("Tiles", m_Tiles.Select(tile => Quote(tile.data.Name)))
        .AddQuoted("MinSpawnDistance", MinSpawn)
        .AddQuoted("MaxSpawnDistance", MaxSpawn)
        .Add("TimeUntilNextAllowed", "0")
        .ToString();

    /// <summary>
    /// The order matters: a FormatException ends the reading, and the later flags stay as they
    /// were. An unknown location, for example, keeps the poly count and ShouldTest just read, but
    /// EditorDev is not reached.
    /// </summary>
    private void ReadFlags(JsonTree node)
    {
        try
        {
            MaxPolyCount = node["MaxPolyCount"].AsInt;
            ShouldTest = node["ShouldTest"].AsBool;
            if (ShouldTest) Log.Info($"Should test: {Name}");
            SegmentLocation = Required<SegmentSpawnLoc>(node["location"]);
            IsEditorDevVersion = node["EditorDev"].AsBool;
        }
        catch (FormatException error)
        {
            Log.Info($"Exception on le parsing: {error.Message}");
        }
    }
}
