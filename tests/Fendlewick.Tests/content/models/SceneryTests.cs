/*
 * Holds each track tile to the rules of play, for each sub-theme: level ground, a drawing budget
 * and clear lanes. Those three tests pass a check to ForEachTile, which loads the model of each
 * TileKind, stands it at three places in turn and runs the check there. The other two tests look
 * up names: resource paths must lead to the same models as the keys from Scenery.Tile, and the
 * paths of the environment sets must load.
 */
using Fendlewick.Content;
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class SceneryTests
{
    public static TheoryData<enCellSubTheme> Areas => [.. Enum.GetValues<enCellSubTheme>()];

    [Theory]
    [MemberData(nameof(Areas))]
    public void Every_tile_has_level_ground_under_all_three_lanes(enCellSubTheme area) => ForEachTile(area, (name, tile) =>
    {
        foreach (var x in new[] { -1.5f, 0, 1.5f })
        {
            for (var z = -20f; z <= 20; z += 5)
            {
                var above = tile.Transform.Position + new Vector3(x, 0.5f, z);
                Assert.True(Physics.Raycast(above, Vector3.Down, out var hit, mask: 1 << 14), $"{name} has a hole at {x}, {z}.");
                // The ray starts 0.5 above the tile's own height, so a distance of 0.5 means
                // ground level with the tile; a step of 2 mm in units of metres would already
                // fail.
                Assert.Equal(0.5f, hit.Distance, 0.001f);
            }
        }
    });

    [Theory]
    [MemberData(nameof(Areas))]
    public void Every_tile_keeps_to_its_budget(enCellSubTheme area) => ForEachTile(area, (name, tile) =>
    {
        var renderers = tile.GetAllInChildren<MeshRenderer>();
        var triangles = renderers.Sum(renderer => renderer.Mesh!.TriangleCount);
        Assert.True(renderers.Count <= 4 && triangles <= 3000,
            $"{name} has {triangles} triangles in {renderers.Count} renderers.");
    });

    [Theory]
    [MemberData(nameof(Areas))]
    public void Nothing_stands_in_the_lanes_or_hangs_low_over_them(enCellSubTheme area) => ForEachTile(area, (name, tile) =>
    {
        // Offsets from the tile's position, so the box moves along with the tile. Its bounds are
        // open: a vertex at height 0.4 passes, one at 0.41 within the lanes does not.
        var inTheWay = tile.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Data.Vertices, (renderer, vertex) =>
                renderer.Transform.TransformPoint(vertex.Position) - tile.Transform.Position)
            .Where(point => point is { X: > -2.1f and < 2.1f, Y: > 0.4f and < 4.2f, Z: > -10 })
            .ToList();
        // The message is built even when the list is empty, where First would throw.
        Assert.True(inTheWay.Count == 0, $"{name} is in the way at {inTheWay.FirstOrDefault()}.");
    });

    [Theory]
    [InlineData("Env/Start/StartTile2", enCellSubTheme.Park1, TileKind.Start)]
    [InlineData("Env/City1/City_Var1_to_Park2", enCellSubTheme.Tutorial, TileKind.Transition2)]
    [InlineData("Env/City2/City_Var2_to_City1", enCellSubTheme.City2, TileKind.Transition1)]
    [InlineData("Env/Park2/Park_Var2_to_Park1", enCellSubTheme.Park2, TileKind.Transition1)]
    [InlineData("Env/BriselCity2/Brisel_City_Var2_Tile_Crossroad", enCellSubTheme.City2, TileKind.Crossroad)]
    [InlineData("Env/BriselPark2/Brisel_Park_Var2_Tile_Straight", enCellSubTheme.Park2, TileKind.Straight)]
    [InlineData("Env/BriselPark1/Brisel_Park_Var1_Tile_to_City1", enCellSubTheme.Park1, TileKind.Transition2)]
    public void A_resource_path_gives_the_model_that_the_game_uses(string path, enCellSubTheme area, TileKind kind)
    {
        var assets = GameContent.CreateCatalog().ByPath;

        // Compares references within one catalogue, so an equal copy under the second name would
        // fail.
        Assert.Same(assets[Scenery.Tile(area, kind).Key], assets[path]);
    }

    [Fact]
    public void Every_path_of_the_older_catalogue_loads()
    {
        using var app = TestApp.Empty();
        DrovEnvironmentSet[] sets =
            [DrovEnvironmentSet.City1, DrovEnvironmentSet.City2, DrovEnvironmentSet.Park1, DrovEnvironmentSet.Park2];
        foreach (var set in sets) set.Initialize();

        // Assert.All passes on an empty collection, so without this line a catalogue that
        // registered nothing would pass.
        Assert.NotEmpty(DrovEnvironmentManager.Instance.AssetData);
        Assert.All(DrovEnvironmentManager.Instance.AssetData, entry => Assert.NotNull(Assets.Load<Template>(entry.Path)));
    }

    // Three places along the track bring out each variant of a straight.
    private static void ForEachTile(enCellSubTheme area, Action<string, SceneObject> check)
    {
        using var app = TestApp.Empty();
        foreach (var path in Enum.GetValues<TileKind>().Select(kind => Scenery.Tile(area, kind).Key))
        {
            for (var place = 0; place < 3; place++)
            {
                var tile = Assets.Load<Template>(path)!.Instantiate(new Vector3(0, 0, place * 39.99f), Quaternion.Identity);
                app.Frames(2);
                check(path, tile);
                // The next tiles stand in the same spots, and neighbours overlap slightly: rays
                // reach 20 either way, but places are 39.99 apart. A tile left active could catch
                // rays meant for another and hide its holes.
                tile.SetActive(false);
            }
        }
    }
}
