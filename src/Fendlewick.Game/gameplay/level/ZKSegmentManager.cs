namespace Fendlewick.Game;

/// <summary>Chooses the segments that the track is built from, by area and run speed, and queues their tiles.</summary>
public static class ZKSegmentManager
{
    public const float TimeBetweenTransitions = 30;

    private const int MaxDraws = 100;

    public static readonly Dictionary<SegmentSpawnLoc, ZKSegment[]> Segments = [];

    /// <summary>For each location, the segments that serve each of the bucket speeds.</summary>
    public static readonly Dictionary<SegmentSpawnLoc, List<ZKSegment>[]> SortedSegments = [];

    public static float timeSinceTransition;
    public static bool HasSortedLists;

    private static readonly float[] spawnSpeeds = [0.45f, 0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.75f, 0.8f];

    /// <summary>The locations that have a table. A segment for Anywhere joins them all.</summary>
    public static IEnumerable<SegmentSpawnLoc> Locations =>
        Enum.GetValues<SegmentSpawnLoc>().Where(at => at != SegmentSpawnLoc.Anywhere);

    public static void OnUpdate()
    {
        if (TempData.GameState == GameState.Playing && !TempData.IsPaused && SaveData.CompletedTutorial)
        {
            timeSinceTransition += Time.DeltaTime;
        }
    }

    public static void ResetData() => timeSinceTransition = 0;

    public static void EditorReset()
    {
        SortedSegments.Clear();
        Segments.Clear();
    }

    public static void AddSegments(int numSegments)
    {
        if (!HasSortedLists) SortSegments();

        // A head start outruns every bucket, and gets the first.
        var speedIndex = Math.Max(Array.FindIndex(spawnSpeeds, speed => TempData.PlayerRunSpeed <= speed), 0);
        for (var i = 0; i < numSegments; i++)
        {
            var segment = Draw(speedIndex);
            TempData.TileSpawnList.AddRange(segment?.Definitions is [_, ..] tiles ? tiles : [KLTile.StraightEmpty]);
            if (segment?.TimeUntilNextAllowed > 0)
            {
                NMenuManager.Manager.StartRoutine(segment.LockSegmentForTime(segment.TimeUntilNextAllowed));
            }
        }
    }

    public static void SortSegments()
    {
        foreach (var location in Locations)
        {
            Log.Info($"Checking key {location}");
            var segments = Segments.GetValueOrDefault(location, []);
            SortedSegments[location] =
                [.. spawnSpeeds.Select(speed => segments.Where(segment => segment.Serves(speed)).ToList())];
        }
        HasSortedLists = true;
    }

    /// <summary>Null when the location has no segment, or none that is not locked.</summary>
    private static ZKSegment? Draw(int speedIndex)
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var location = NextLocation();
            var buckets = SortedSegments.GetValueOrDefault(location);
            var bucket = buckets?[speedIndex] is { Count: > 0 } atSpeed ? atSpeed : buckets?[0];
            if (bucket is not { Count: > 0 })
            {
                Log.Warning($"The level has no segment for {location}, so the track goes on with an empty straight.");
                return null;
            }
            if (Dice.Pick(bucket) is { CanUseSegment: true } segment) return segment;
        }
        return null;
    }

    private static SegmentSpawnLoc NextLocation()
    {
        var (within, leaving) = TempData.CurrentSubTheme switch
        {
            enCellSubTheme.Park1 => (SegmentSpawnLoc.Park, SegmentSpawnLoc.FromPark),
            enCellSubTheme.City2 => (SegmentSpawnLoc.City2, SegmentSpawnLoc.FromCity2),
            enCellSubTheme.Park2 => (SegmentSpawnLoc.Park2, SegmentSpawnLoc.FromPark2),
            enCellSubTheme.Tutorial => (SegmentSpawnLoc.Tutorial, SegmentSpawnLoc.Tutorial),
            _ => (SegmentSpawnLoc.City, SegmentSpawnLoc.FromCity),
        };
        if (timeSinceTransition < TimeBetweenTransitions) return within;

        timeSinceTransition = 0;
        return leaving;
    }

    /// <summary>Tiles that are always laid together, in order.</summary>
    public sealed class ZKSegment
    {
        public string Name = "";
        public KLTile[] Definitions = [];
        public bool CanUseSegment = true;

        /// <summary>The seconds for which each pick locks the segment.</summary>
        public float TimeUntilNextAllowed;

        /// <summary>Despite its name a run speed: the lowest that the segment serves.</summary>
        public float MinSpawnDistance;

        /// <summary>The highest run speed that the segment serves; 0 for no limit.</summary>
        public float MaxSpawnDistance = 10;

        public bool Serves(float speed) => MinSpawnDistance <= speed && (MaxSpawnDistance == 0 || MaxSpawnDistance >= speed);

        public IEnumerator<Wait> LockSegmentForTime(float t)
        {
            CanUseSegment = false;
            try
            {
                yield return Wait.Seconds(t);
            }
            finally
            {
                // Also when the scene ends first, since the segment outlives it.
                CanUseSegment = true;
            }
        }
    }
}
