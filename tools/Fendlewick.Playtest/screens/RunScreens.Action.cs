/*
 * Scripts short scenes of a run, each given an application and a callback that takes the time to
 * let pass before the next picture. Most lay a track with Begin, bring the runner to a place with
 * RunTo, act by key or by setting run state, and shoot. Places must ascend within a track, since
 * RunTo returns at once for one already passed and throws if the runner dies on the way.
 */
using Fendlewick.Game;
using static Fendlewick.Game.ZKObstacleType;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Playtest;

// What happens to the runner, from the start of a run to a crash.
internal sealed partial class RunScreens
{
    private static void Start(HeadlessApp app, Action<float> shoot)
    {
        shoot(0);
        app.Tap("Play");
        // Gaps, not moments: the pictures fall at about 0.02, 0.17, 0.37, 0.57, 0.82, 1.07 and
        // 1.47 s after the tap.
        foreach (var seconds in new[] { 0.02f, 0.15f, 0.2f, 0.2f, 0.25f, 0.25f, 0.4f }) shoot(seconds);
    }

    private static void Moves(HeadlessApp app, Action<float> shoot)
    {
        Begin(app, enCellSubTheme.City1,
            Tiles.With(Tiles.Obstacle(BARRICADE, z: -6), Tiles.Obstacle(POST_BOX, 1, 0), Tiles.Obstacle(BUNTING, z: 10)),
            Tiles.With(Tiles.Obstacle(RAMP, z: -16), Tiles.Obstacle(TUNNEL, z: 10)),
            Tiles.With(Tiles.Obstacle(SLIDE, z: -12)),
            Tiles.With(Tiles.Obstacle(RAMP_PINK_LONG)));

        app.RunTo(12);
        app.Press(Key.Left);
        shoot(0.1f);
        shoot(0.5f);
        app.Press(Key.Right);
        // The barricade stands at -6 from the centre, so the jump starts 5 before it. The press of
        // Down below likewise comes 5 before the bunting at 10.
        app.RunTo(Tiles.Centre() - 11);
        app.Press(Key.Up);
        shoot(0.25f);
        shoot(0.4f);
        app.RunTo(Tiles.Centre() + 5);
        app.Press(Key.Down);
        shoot(0.3f);

        // Counted from the start of the track, not from a tile's centre, so they must be chosen
        // again if the tiles or their spacing change.
        foreach (var z in new[] { 64, 70, 90, 111, 119, 150, 160 })
        {
            app.RunTo(z);
            shoot(0);
        }
    }

    private static void Flights(HeadlessApp app, Action<float> shoot)
    {
        Begin(app, enCellSubTheme.Park1,
            Tiles.With(Tiles.Obstacle(RAMP, z: -10)), Tiles.With(Tiles.Obstacle(SLIDE, z: -10)));
        // No key is pressed here: the ramp and the slide alone move the runner. Pictures are
        // mostly 2 apart at the first and 3 at the second, to follow the curve of each flight.
        foreach (var z in new[] { 32, 34, 36, 38, 40, 42, 44, 47, 68, 72, 75, 78, 81, 84, 87, 90 })
        {
            app.RunTo(z);
            shoot(0);
        }
    }

    private static void Powers(HeadlessApp app, Action<float> shoot)
    {
        // Both rows run from -10 to 4 (eight coins, 2 apart) in the side lanes. The runner stays
        // in the middle, so coins that come to it are drawn by the magnet.
        Begin(app, enCellSubTheme.Park1, Tiles.WithCoins([.. Tiles.CoinRow(-1, -10, 8), .. Tiles.CoinRow(1, -10, 8)]));
        LayMagnet(z: -16);
        app.RunTo(18);
        shoot(0);
        shoot(1.2f);

        // Makes sure there is a helmet to use, whatever the save held.
        SaveData.Helmet = 1;
        app.Press(Key.Space);
        shoot(1.5f);

        (TempData.InvincibilityTimeRemaining, TempData.MagnetTimeRemaining) = (0.01f, 0.01f);
        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);
        // The timers set to 0.01 s are shorter than a frame (0.017 s at 60), so they run out in
        // the next one and leave the boost by itself.
        foreach (var seconds in new[] { 0.3f, 5, 8 }) shoot(seconds);
    }

    private static void Sprint(HeadlessApp app, Action<float> shoot)
    {
        var tile = Tiles.With(Tiles.Obstacle(TRASH_CAN, -1), Tiles.Obstacle(BENCH, 1, 10));
        Begin(app, enCellSubTheme.City2, tile, tile, tile, tile);
        app.RunTo(Tiles.Centre() + 15);
        // Fills the coin sprint at once, instead of collecting the coins for it, after the first
        // tile's obstacles are passed.
        TempData.CoinSprint = TempData.CoinSprintValue;
        foreach (var seconds in new[] { 0.4f, 0.6f, 1, 0.9f, 2, 1.2f }) shoot(seconds);
    }

    private static void Crashes(HeadlessApp app, Action<float> shoot)
    {
        foreach (var obstacle in new[] { BARRICADE, POST_BOX, SIGN_DUCK, FLYING_BIRDS, POND })
        {
            Begin(app, enCellSubTheme.Park2, Tiles.With(Tiles.Obstacle(obstacle, z: -10)));
            // Death is what is wanted here, so this waits with Until, where RunTo would throw.
            app.Until(() => Runner.IsDead);
            foreach (var seconds in new[] { 0.05f, 0.3f, 1 }) shoot(seconds);
            // Ends this run so that Begin can lay the next obstacle in the same application.
            Leave();
        }
    }
}
