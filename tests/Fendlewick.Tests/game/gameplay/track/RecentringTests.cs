using Fendlewick.Game;
using Fendlewick.Playtest;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Tests;

public sealed class RecentringTests
{
    private const float Minutes = 3;

    // Brought back every two cells, a run goes frame for frame as one left to travel: the same lanes, heights, pickups and
    // hits, the camera in the same place behind the runner, never a frame in which the runner stands still, and at the end
    // everything that is drawn where it would have been.
    [Fact]
    public void A_run_brought_back_to_the_origin_again_and_again_plays_as_one_that_never_was()
    {
        var (travelled, travelledOutcome, travelledSight, _) = Play(recentreDistance: float.PositiveInfinity);
        var (brought, broughtOutcome, broughtSight, recentrings) = Play(recentreDistance: 50);

        Assert.True(recentrings > 20, $"Brought back only {recentrings} times.");
        Assert.Equal(travelledOutcome, broughtOutcome);
        Assert.Equal(travelled.Count, brought.Count);
        Assert.Equal(travelledSight.Count, broughtSight.Count);
        foreach (var (far, near) in travelledSight.Zip(broughtSight))
        {
            Assert.True(far.Name == near.Name && Vector3.Distance(far.Place, near.Place) < 1e-2f, $"{near} where {far} was.");
        }
        for (var frame = 1; frame < brought.Count; frame++)
        {
            var (far, near) = (travelled[frame], brought[frame]);
            Assert.True(Vector3.Distance(far.Feet, near.Feet) < 1e-3f, $"Frame {frame}: the runner at {near.Feet}, not {far.Feet}.");
            Assert.True(Vector3.Distance(far.Camera, near.Camera) < 1e-3f, $"Frame {frame}: the camera at {near.Camera}, not {far.Camera}.");
            if (far.Feet.Z > travelled[frame - 1].Feet.Z)
            {
                Assert.True(near.Feet.Z > brought[frame - 1].Feet.Z, $"Frame {frame}: the runner stood still.");
            }
        }
    }

    /// <returns>
    /// Every frame's feet and camera, as if the world had never been moved, what the run came to, and where each thing drawn
    /// in the world stood at the end.
    /// </returns>
    private static (List<(Vector3 Feet, Vector3 Camera)> Frames, string Outcome, List<(string Name, Vector3 Place)> Sight,
        int Recentrings) Play(float recentreDistance)
    {
        using var app = TestApp.InGame();
        var track = csTorvash.Instance;
        track.RecentreDistance = recentreDistance;
        var (moved, recentrings) = (Vector3.Zero, 0);
        track.Recentred += offset => (moved, recentrings) = (moved + offset, recentrings + 1);
        app.StartRun();

        var autoplayer = new Autoplayer(app);
        List<(Vector3, Vector3)> frames = [];
        for (var frame = 0; frame < Minutes * 60 * app.FrameRate && !Runner.IsDead; frame++)
        {
            autoplayer.Act();
            app.Frames();
            frames.Add((Feet - moved, Camera.Main!.Transform.Position - moved));
        }
        var outcome = $"score {TempData.ScoreThisRun}, {TempData.DistanceThisRun} m, {TempData.CoinsCollectedOnRun} coins, "
            + $"{TempData.PowerupsCollected} power-ups, {TempData.CoinsMissed} missed, dead: {Runner.IsDead}";
        var sight = Scenes.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Transform.Root is not UiRect)
            .Select(renderer => (renderer.Transform.ToString(), renderer.Transform.Position - moved))
            .OrderBy(seen => seen.Item1, StringComparer.Ordinal).ThenBy(seen => seen.Item2.Z).ThenBy(seen => seen.Item2.X)
            .ToList();
        return (frames, outcome, sight, recentrings);
    }
}
