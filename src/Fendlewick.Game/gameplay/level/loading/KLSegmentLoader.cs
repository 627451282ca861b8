/*
 * Turns the segment file into one array of segments for each spawn location. Load passes to the
 * live component, which reads the entries through LevelNode, narrows them to the chosen ones in a
 * test run, and then refills ZKSegmentManager. Tiles come first because a segment names its tiles,
 * and each name is looked up in KLTileLoader's table while the segment is read. LoadGame waits for
 * loadingDone before it opens the game scene.
 */
using static Fendlewick.Game.SegmentSpawnLoc;
using ZKSegment = Fendlewick.Game.ZKSegmentManager.ZKSegment;

namespace Fendlewick.Game;

/// <summary>Reads the segment file into the segment manager's tables. The tiles must have been read first.</summary>
public sealed class KLSegmentLoader : Component
{
    /// <summary>
    /// While this is null, Load does nothing and reports nothing, so the component must be created
    /// first.
    /// </summary>
    public static KLSegmentLoader? m_Instance;
    /// <summary>
    /// Set as the last step of a read; an exception on the way leaves it as it was.
    /// </summary>
    public static bool loadingDone;

    /// <summary>
    /// Ordered, so AreasUnderTest and the log follow this sequence. Tutorial is left out because it
    /// has no sub-theme to start a test in.
    /// </summary>
    private static readonly OrderedDictionary<SegmentSpawnLoc, enCellSubTheme> Areas = new()
    {
        [City] = enCellSubTheme.City1,
        [City2] = enCellSubTheme.City2,
        [Park] = enCellSubTheme.Park1,
        [Park2] = enCellSubTheme.Park2,
    };

    /// <summary>
    /// Where a test run of chosen segments has any. It starts in one of these areas and skips the tutorial, since it would find
    /// nothing but empty straights anywhere else.
    /// </summary>
    public static IReadOnlyList<enCellSubTheme> AreasUnderTest { get; private set; } = [];

    /// <exception cref="LevelDataException">The file cannot be read.</exception>
    public static void Load(string filename) => m_Instance?.LoadNonStatic(filename);

    /// <summary>
    /// An empty text means Anywhere; other texts must match a location's exact name.
    /// </summary>
    public static SegmentSpawnLoc GetSpawnLocFromName(string name) =>
        name == "" ? Anywhere : LevelNode.Named<SegmentSpawnLoc>(name, "location");

    /// <summary>Replaces whatever the tables held.</summary>
    public void LoadNonStatic(string filename)
    {
        // Development entries are dropped before they are read, so their tiles need not exist.
        // ToList makes every remaining entry convert here, so a bad one throws before the tables
        // are touched.
        var entries = LevelNode.Open(filename, "tempeditorfile_segments.json", "segment file").Children("Segments", "segment")
            .Where(node => !node.Json["EditorDev"].AsBool)
            .Select(ReadEntry)
            .ToList();

        // Empty outside a test run, which leaves the entries whole and AreasUnderTest empty.
        var underTest = entries.FindAll(entry => REMain.IsInTestingMode && entry.ShouldTest);
        // A chosen segment placed Anywhere counts for all four areas, one placed in Tutorial for
        // none.
        var testedAreas = Areas.Keys.Where(area => underTest.Exists(entry => entry.Joins(area))).ToList();
        // With one chosen segment in Park, only that segment is kept and the other locations get
        // empty arrays. If the only chosen one is in Tutorial, no area is tested and all entries
        // stay.
        if (testedAreas.Count > 0) entries = underTest;
        // A chosen tutorial segment empties the list, since the tutorial must then not be skipped.
        AreasUnderTest = underTest.Exists(entry => entry.Location == Tutorial) ? [] : testedAreas.ConvertAll(area => Areas[area]);

        // Comes after all reading, so a file that fails leaves the earlier tables standing.
        ZKSegmentManager.EditorReset();
        foreach (var location in ZKSegmentManager.Locations)
        {
            // An Anywhere segment lands in the array of each location, Tutorial included.
            var joining = entries.Where(entry => entry.Joins(location));
            ZKSegmentManager.Segments.Add(location, [.. joining.Select(entry => entry.Segment)]);
        }
        foreach (var location in Areas.Keys.Append(Tutorial))
        {
            Log.Info($"{location} segments length: {ZKSegmentManager.Segments[location].Length}");
        }
        // The new arrays are in file order, so any earlier sorting no longer holds.
        ZKSegmentManager.HasSortedLists = false;
        loadingDone = true;
    }

    protected override void OnCreate() => m_Instance = this;

    protected override void OnDestroy() => m_Instance = null;

    /// <summary>
    /// The two distances and the time have no fallback, so an empty value is refused.
    /// </summary>
    private static Entry ReadEntry(LevelNode node) => new(
        new ZKSegment
        {
            Name = node.Read("Name", LevelNode.Text, ""),
            Definitions = node.ReadAll("Tiles", FindTile),
            MinSpawnDistance = node.Read("MinSpawnDistance", LevelNode.Decimal),
            MaxSpawnDistance = node.Read("MaxSpawnDistance", LevelNode.Decimal),
            TimeUntilNextAllowed = node.Read("TimeUntilNextAllowed", LevelNode.Decimal),
        },
        node.Read("location", GetSpawnLocFromName),
        node.Json["ShouldTest"].AsBool);

    /// <summary>
    /// A missing table and an unknown name end in the same FormatException, to which LevelNode adds
    /// the segment and key.
    /// </summary>
    private static KLTile FindTile(string name) =>
        KLTileLoader.tileList()?.GetValueOrDefault(name) ?? throw new FormatException($"no tile is named \"{name}\".");

    private sealed record Entry(ZKSegment Segment, SegmentSpawnLoc Location, bool ShouldTest)
    {
        public bool Joins(SegmentSpawnLoc location) => Location == Anywhere || Location == location;
    }
}
