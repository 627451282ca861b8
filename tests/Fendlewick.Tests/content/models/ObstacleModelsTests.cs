/*
 * Compares what the obstacle models draw with the bodies the game collides with. Place makes a
 * model and gives each drawn mesh a collider on a layer of its own, so that rays with the Drawn
 * mask meet only what is drawn and rays with its complement meet the other colliders. The checks
 * then probe with rows of rays from Between, so they test samples and not whole surfaces.
 */
using Fendlewick.Content;
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class ObstacleModelsTests : IDisposable
{
    private const int DrawnLayer = 30;
    private const int Drawn = 1 << DrawnLayer;

    private readonly TestApp app = TestApp.Empty();

    public static TheoryData<ZKObstacleType> Types => new(Enum.GetValues<ZKObstacleType>());

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_models_keep_to_their_share_of_the_triangles()
    {
        var models = ObstacleModels.Table.Select(kind => Model(kind).Instantiate().GetAllInChildren<MeshRenderer>()).ToList();
        // The comparison with zero binds first, so a part is counted when having swell agrees with
        // inkLines. The two calls thus split a model's triangles between them.
        List<int> Count(bool inkLines) => models.ConvertAll(parts =>
            parts.Where(part => part.Material.Swell > 0 == inkLines).Sum(part => part.Mesh!.TriangleCount));
        var counts = Count(inkLines: false);

        Assert.InRange(counts.Max(), 1, 900);
        Assert.InRange(counts.Average(), 1, 400);
        Assert.InRange(Count(inkLines: true).Max(), 1, 600);
    }

    [Fact]
    public void Every_part_of_the_flock_moves()
    {
        // Translucent parts are left out, as they need not move.
        var parts = Model(ObstacleModels.Kind(ZKObstacleType.FLYING_BIRDS)).Instantiate().GetAllInChildren<MeshRenderer>()
            .FindAll(part => part.Material != Materials.Translucent);
        // The flock gets two frames to start moving, and then a single frame must turn each part.
        app.Frames(2);
        var before = parts.ConvertAll(part => part.Transform.LocalRotation);

        app.Frames();

        Assert.All(parts, (part, i) => Assert.NotEqual(before[i], part.Transform.LocalRotation));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void The_camera_never_flies_through_a_model(ZKObstacleType type)
    {
        var body = Place(type);

        // In an outer lane the camera keeps a little nearer to the middle than the runner does.
        float[] beside = [-1.5f, -1.2f, 1.2f, 1.5f], behind = [-0.3f, 0, 0.3f];
        // Only an obstacle that is passed in its own lane without a deck to lift the runner has
        // the camera straight behind it at its usual height. For the others just the sides are
        // tried.
        var staysLevel = body.Passing != Passing.GoAround && body.Deck is null;
        foreach (var x in staysLevel ? [.. beside, .. behind] : beside)
        {
            Assert.All(Between(1.75f, 2.3f), y => Assert.False(IsDrawnAhead(x, y), $"Blocked at {x}, {y}."));
        }
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void What_is_drawn_agrees_with_the_colliders(ZKObstacleType type)
    {
        var body = Place(type);

        if (body.Deck is { } deck)
        {
            // Compares the highest drawn point with the highest collider along the middle of the
            // deck. The small margins keep the rays off its two ends.
            Assert.All(Between(deck.Start + 0.02f, deck.End - 0.05f), z =>
                Assert.Equal(TopAt(z, ~Drawn), TopAt(z, Drawn), 0.11f));
        }
        else if (body.Passing is Passing.Slide or Passing.RunOn)
        {
            // A slide must be clear from 0.1 to 0.55 and have something drawn between 0.55 and
            // 0.75, so the gap is neither too low nor much too high.
            var headroom = body.Passing == Passing.Slide ? 0.55f : 1.05f;
            Assert.All(Between(0.1f, headroom), y => Assert.False(IsDrawnAcross(0.3f, y), $"No gap at {y}."));
            Assert.Contains(Between(headroom, headroom + 0.2f), y => IsDrawnAcross(0.3f, y));
        }
        else
        {
            // Probes 0.1 inside the body's sides: a width of 2 gives -0.9 and 0.9. Something must
            // be drawn near the top, and at some height on both sides.
            var edge = body.Width / 2 - 0.1f;
            Assert.True(IsDrawnAcross(edge, Math.Max(body.Height - 0.1f, 0.05f)));
            Assert.All([-edge, edge], x => Assert.Contains(Between(0.05f, body.Height + 0.1f), y => IsDrawnAhead(x, y)));
        }
    }

    private static Template Model(ObstacleKind kind) => Assets.Load<Template>(kind.Path)!;

    /// <summary>Makes the model, and lets rays find what it draws.</summary>
    private static ObstacleBody Place(ZKObstacleType type)
    {
        var kind = ObstacleModels.Kind(type);
        foreach (var renderer in Model(kind).Instantiate().GetAllInChildren<MeshRenderer>())
        {
            renderer.SceneObject.Layer = DrawnLayer;
            renderer.SceneObject.Add(new MeshCollider(renderer.Mesh!));
        }
        return kind.Body;
    }

    /// <summary>
    /// Gives 21 values, both ends included.
    /// </summary>
    private static IEnumerable<float> Between(float from, float to) =>
        Enumerable.Range(0, 21).Select(i => Maths.Lerp(from, to, i / 20f));

    private static bool IsDrawnAcross(float reach, float y) => Between(-reach, reach).Any(x => IsDrawnAhead(x, y));

    /// <summary>
    /// The ray runs from 20 before the model's origin to 20 beyond it.
    /// </summary>
    private static bool IsDrawnAhead(float x, float y) =>
        Physics.Raycast(new Vector3(x, y, -20), Vector3.Forward, out _, 40, Drawn);

    private static float TopAt(float z, int mask)
    {
        // A ray that meets nothing fails the test here instead of passing as a height.
        Assert.True(Physics.Raycast(new Vector3(0, 5, z), Vector3.Down, out var hit, 10, mask));
        return hit.Point.Y;
    }
}
