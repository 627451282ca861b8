/*
 * Checks the level data itself rather than a run on it: that the editor's JSON survives a round
 * trip, that the segments are varied enough, that coins do not lead into pillars and that the
 * models stay within the triangle budget. The tests read either the packaged JSON or the segments
 * and tables of an app with an open game. xUnit makes a new instance for each test case, so each
 * gets its own app.
 */
using System.Text.Json.Nodes;
using Fendlewick.Content;
using Fendlewick.Game;
using Fendlewick.Playtest;
using static Fendlewick.Game.SegmentSpawnLoc;

namespace Fendlewick.Tests;

public sealed class LevelFileTests : IDisposable
{
    private readonly TestApp app = TestApp.InGame();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_editor_writes_back_exactly_what_it_reads()
    {
        var tiles = Packaged("tiles")["Tiles"].Items.Select(node => (node, Data: RETileData.CreateFromJSONNode(node))).ToList();
        // Segments name their tiles, so the tiles are read first and looked up here. Two tiles of
        // one name would make ToDictionary throw.
        var byName = tiles.ToDictionary(tile => tile.Data.Name, tile => tile.Data);

        Assert.All(tiles, tile => AssertSame(tile.node, tile.Data.ConstructJSONString()));
        Assert.All(Packaged("segments")["Segments"].Items, node => AssertSame(
            node, RESegmentInstance.CreateFromJSONNode(node["Name"].Text, node, byName.GetValueOrDefault).ConstructJSONString()));

        static JsonTree Packaged(string kind) => JsonTree.Parse(Assets.LoadText($"JSON/LevelData/ServerData_{kind}")!);
        // Both sides pass through JsonNode, so differences in white space do not count, while the
        // order of properties does.
        static void AssertSame(JsonTree read, string written) =>
            Assert.Equal(JsonNode.Parse(read.ToString())!.ToJsonString(), JsonNode.Parse(written)!.ToJsonString());
    }

    [Fact]
    public void The_track_uses_all_that_a_tile_can_hold()
    {
        var tiles = TrackSegment.Loaded().SelectMany(segment => segment.Tiles).ToList();
        var obstacles = tiles.SelectMany(tile => tile.Obstacles).ToList();
        var arcs = tiles.SelectMany(tile => tile.CoinCurves);

        // Except leaves the types that no tile uses, so a type added to the enum fails here until
        // the track has it.
        Assert.Empty(Enum.GetValues<ZKObstacleType>().Except(obstacles.Select(obstacle => obstacle.Type)));
        Assert.Empty(Enum.GetValues<CoinCurveGenerator.JumpType>().Except(arcs.Select(arc => arc.JumpType)));
        Assert.Contains(tiles, tile => tile.Type == enCellType.CrossRoad);
        Assert.Contains(obstacles, obstacle => obstacle is { MovementSpeed: > 0, CoinLocations.Length: > 0 });
        Assert.Contains(obstacles, obstacle => obstacle.RotationSpeed > 0);
    }

    [Theory]
    [InlineData(City, FromCity)]
    [InlineData(City2, FromCity2)]
    [InlineData(Park, FromPark)]
    [InlineData(Park2, FromPark2)]
    public void An_area_has_a_choice_at_every_speed_gets_busier_and_can_be_left(SegmentSpawnLoc area, SegmentSpawnLoc wayOut)
    {
        var buckets = ZKSegmentManager.SortedSegments[area][..3];
        // Average throws on a bucket without tiles, so an empty bucket already fails here.
        var obstaclesPerTile = buckets
            .Select(bucket => bucket.SelectMany(segment => segment.Definitions).Average(tile => tile.Obstacles.Length)).ToList();

        Assert.All(buckets, bucket => Assert.InRange(bucket.Count, 6, int.MaxValue));
        // The averages must equal their own sorted copy: 0.8, 1.1, 1.1 passes and 1.1, 0.8, 1.2
        // does not.
        Assert.Equal(obstaclesPerTile.Order(), obstaclesPerTile);
        // A way out needs two segments or more in each bucket. Below, the first transition tile
        // must also be the last tile: in a segment of four its index must be 3, so there is
        // exactly one.
        Assert.All(ZKSegmentManager.SortedSegments[wayOut], bucket => Assert.InRange(bucket.Count, 2, int.MaxValue));

        // Whatever follows a transition is replaced.
        Assert.All(ZKSegmentManager.Segments[wayOut], segment => Assert.Equal(
            segment.Definitions.Length - 1,
            Array.FindIndex(segment.Definitions, tile => tile.Type == enCellType.AreaTransition)));
    }

    [Fact]
    public void No_row_of_coins_leads_into_what_has_to_be_gone_around()
    {
        const float RoomToTurn = 7;
        Assert.All(TrackSegment.Loaded(), segment =>
        {
            var coins = Along(segment, tile => tile.CoinLocations);
            var pillars = Along(segment, tile => tile.Obstacles
                .Where(obstacle => ObstacleModels.Kind(obstacle.Type).Body.Passing == Passing.GoAround)
                .Select(obstacle => obstacle.PositionNodes[^1]));
            // A coin clashes if it is less than 0.75 to the side of a pillar and from 7 before it
            // to 1 behind it, ends excluded. For a pillar at Z 20, coins at 14 and 20.5 clash, and
            // those at 13 and 21 do not.
            Assert.All(pillars, pillar => Assert.DoesNotContain(
                coins, coin => MathF.Abs(coin.X - pillar.X) < 0.75f && pillar.Z - coin.Z is > -1 and < RoomToTurn));
        });

        // Places are relative to their tile. Adding the tile's centre puts them on one scale, so
        // that a coin is also compared with a pillar in the next tile.
        static List<Vector3> Along(TrackSegment segment, Func<KLTile, IEnumerable<Vector3>> places) =>
            [.. segment.Tiles.SelectMany((tile, i) => places(tile).Select(place => place + Vector3.Forward * Tiles.Centre(i)))];
    }

    [Fact]
    public void No_six_tiles_that_can_follow_each_other_are_over_the_triangle_budget()
    {
        Dictionary<string, int> counted = [];
        foreach (var area in TrackSegment.Loaded().GroupBy(segment => segment.Area))
        {
            var segments = area.Select(segment => (segment.Name, Costs: segment.Tiles.Select(Cost).ToArray())).ToList();
            // Each tile of a segment takes its turn as the first of the stretch. The lower bound
            // of 1 catches models that count as nothing.
            Assert.All(segments, segment => Assert.InRange(
                segment.Costs.Select((_, first) => Worst(segment.Costs[first..], RESettings.NumTilesToCheckForLimits)).Max(),
                1, RESettings.PolyCountWarning));

            // Sums what is left of this segment and, if that is too short, adds the costliest
            // opening of any segment in the area, itself included. With two tiles left of six, the
            // best four-tile opening is added. Each segment needs a tile, or the recursion would
            // not end.
            int Worst(int[] costs, int tiles) => costs.Take(tiles).Sum()
                + (tiles > costs.Length ? segments.Max(next => Worst(next.Costs, tiles - costs.Length)) : 0);

            int Cost(KLTile tile)
            {
                // An arc counts with the most coins it can have, and coins on obstacles count too.
                var coins = tile.CoinLocations.Length + tile.CoinCurves.Sum(arc => arc.MaxCoins)
                    + tile.Obstacles.Sum(obstacle => obstacle.CoinLocations.Length);
                // Where a type has several models the heaviest counts, and each power-up is
                // charged as a magnet.
                return ModelsOf(tile.Type).Max(kind => Triangles(Scenery.Tile(area.Key, kind).Key))
                    + tile.Obstacles.Sum(obstacle => Triangles(ObstacleModels.Kind(obstacle.Type).Path))
                    + coins * Triangles("Editor/mesh_pickup_coin")
                    + tile.Powerups.Length * Triangles(Pickups.Magnet.Key);
            }
        }

        // Each path is instantiated and counted once; the assignment stores the count and returns
        // it.
        int Triangles(string path) => counted.TryGetValue(path, out var count)
            ? count
            : counted[path] = REUtility.CalculateObjectTriangleCount(Assets.Load<Template>(path)!.Instantiate());

        static TileKind[] ModelsOf(enCellType type) => type switch
        {
            enCellType.CrossRoad => [TileKind.Crossroad],
            enCellType.AreaTransition => [TileKind.Transition1, TileKind.Transition2, TileKind.Transition3],
            _ => [TileKind.Straight],
        };
    }
}
