/*
 * Checks the runner's movement: lane changes, jumps, slides, stumbles and the obstacles that carry
 * or throw it. A test lays tiles, runs to a point measured from the centre of a tile, presses keys
 * and then compares the position of the feet or the time taken. Many tests repeat at 30, 60 and
 * 144 frames per second, because the outcome must not depend on the length of a frame. The last
 * ones cover the camera, the clips and no-jump zones.
 */
using Fendlewick.Game;
using static Fendlewick.Game.ZKObstacleType;
using static Fendlewick.Playtest.HeadlessApp;
using static Fendlewick.Playtest.Tiles;

namespace Fendlewick.Tests;

public class MovementTests
{
    public static TheoryData<int> FrameRates => [30, 60, 144];

    [Theory, MemberData(nameof(FrameRates))]
    public void A_lane_change_takes_three_units_of_track_at_any_speed(int frameRate)
    {
        using var app = TestApp.Running(frameRate);
        app.RunTo(0);

        // At the starting speed of 12, three units take 3 / 12 = 0.25 seconds. At top speed the
        // same three units take 0.136. The second change leads back to the middle lane.
        foreach (var (timeRunning, key, lane, seconds) in new[] { (0, Key.Right, 1.5f, 0.25f), (240, Key.A, 0, 0.136f) })
        {
            Runner.timeRunning = timeRunning;
            // One frame lets the new running time set the speed before the clock starts.
            app.Frames();
            var start = Time.SinceStart;
            app.Press(key).Until(() => Feet.X == lane);
            // The arrival is noticed at the end of a frame, so the result may be up to one frame
            // late.
            Assert.InRange(Time.SinceStart - start, seconds - 0.005f, seconds + 1f / frameRate);
        }
        Assert.Equal(GameConstants.MaxSpeed, TempData.PlayerRunSpeed);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_jump_rises_about_one_unit_and_a_second_swipe_on_the_way_up_is_dropped(int frameRate)
    {
        using var app = TestApp.Running(frameRate);
        var start = Time.SinceStart;
        app.Press(Key.Up).Press(Key.W);

        Assert.InRange(app.Flight().Peak, 1.05f, 1.12f);
        Assert.InRange(Time.SinceStart - start, 0.82f, 0.89f);
        // Were the second press kept, the runner would be in a new jump by now.
        app.Seconds(0.2f);
        Assert.Equal(0, Feet.Y, 0.001f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_jump_asked_for_in_any_frame_around_a_landing_is_done(int frameRate)
    {
        using var app = TestApp.Running(frameRate);
        // A flight lasts about 0.82 to 0.89 seconds, so this sweep crosses the landing. At 30
        // frames per second it tries frames 21 to 26.
        for (var frames = (int)(0.7f * frameRate); frames < 0.9f * frameRate; frames++)
        {
            // The subtraction makes up for the frames that the presses themselves take.
            app.Press(Key.Up).Frames(frames - 2);
            app.Press(Key.Up).Seconds(0.5f);

            Assert.True(Feet.Y > 0.8f, $"The jump asked for after {frames} frames was lost.");
            // Lets the runner land, so that each round starts from the ground.
            app.Seconds(0.7f);
        }
    }

    [Fact]
    public void A_jump_asked_for_long_before_landing_is_forgotten()
    {
        using var app = TestApp.Running(With(Obstacle(RAMP)));
        // Falling from above 2 units leaves more time before the landing than a requested jump is
        // kept for.
        app.Until(() => Feet.Y > 2 && Runner.playerMovement.m_PlayerJumpVelocity < 0);

        app.Press(Key.Up).Seconds(0.9f);

        Assert.Equal(0, Feet.Y, 0.001f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void The_double_jump_allows_one_more_jump_in_each_flight(int frameRate)
    {
        using var app = TestApp.Running(frameRate);
        app.PickUp(PowerUpType.DoubleJump);

        // The second flight shows that the extra jump is given back on landing.
        for (var flight = 0; flight < 2; flight++)
        {
            app.Press(Key.Up).Until(() => Runner.playerMovement.m_PlayerJumpVelocity < 0);
            app.Press(Key.Up).Seconds(0.2f);
            // This third press must do nothing: the peak stays at about twice that of a single
            // jump.
            app.Press(Key.Up);
            Assert.InRange(app.Flight().Peak, 2.1f, 2.25f);
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_slide_lasts_most_of_a_second_and_passes_under_a_bar(int frameRate)
    {
        using var app = TestApp.Running(frameRate, With(Obstacle(SIGN_DUCK)));
        app.RunTo(Centre() - 5);
        var start = Time.SinceStart;

        app.Press(Key.Down).Seconds(0.3f);
        // A second swipe during the slide must not prolong it; the time is measured from the
        // first.
        app.Press(Key.S).Until(() => !Runner.playerMovement.IsSliding);

        Assert.InRange(Time.SinceStart - start, 0.91f, 0.97f);
        app.RunTo(Centre() + 10);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_swipe_off_the_track_is_a_stumble_that_slows_the_runner_for_half_a_second(int frameRate)
    {
        using var app = TestApp.Running(frameRate);
        // The first swipe reaches the left lane, so the next one leads off the track.
        app.Press(Key.Left).RunTo(0);
        var (z, start) = (Feet.Z, Time.SinceStart);

        app.Press(Key.Left).Until(() => Runner.m_Stumble == 0);

        var seconds = Time.SinceStart - start;
        Assert.InRange(seconds, 0.49f, 0.54f);
        // While stumbling the runner moves at its speed of 12 divided by 1.3, about 9.2 units a
        // second.
        Assert.Equal(12 / 1.3f, (Feet.Z - z) / seconds, 0.1f);
        Assert.Equal(-1.5f, Feet.X);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_lane_change_into_a_wall_bounces_back(int frameRate)
    {
        using var app = TestApp.Running(frameRate, With(Obstacle(RAMP_PINK_LONG_PLATFORM, lane: 1)));
        app.RunTo(Centre() - 4);

        app.Press(Key.Right).Until(() => Runner.m_Stumble > 0, maxSeconds: 0.3f);
        app.RunTo(Centre() + 10);

        // The comparison is exact: the bounce must end right in the middle lane, not near it.
        Assert.Equal(0, Feet.X);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void Clipping_an_obstacle_while_dodging_it_is_only_a_stumble(int frameRate)
    {
        using var app = TestApp.Running(frameRate, With(Obstacle(POST_BOX)));
        // Too close to clear the box in time, so the runner touches it while already moving
        // sideways. Straight on, the same box would be a crash.
        app.RunTo(Centre() - 1.7f);

        app.Press(Key.Left).Until(() => Runner.m_Stumble > 0, maxSeconds: 0.3f);

        app.RunTo(Centre() + 5);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_ramp_throws_the_runner_from_its_lip(int frameRate)
    {
        using var app = TestApp.Running(frameRate, With(Obstacle(RAMP)));

        // The rise is counted from a height of 0.8, so the feet reach 2.4 to 2.6 in all.
        Assert.InRange(app.Flight().Peak - 0.8f, 1.6f, 1.8f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_platform_carries_the_runner_and_its_end_does_not_throw_it(int frameRate)
    {
        using var app = TestApp.Running(frameRate, With(Obstacle(RAMP_PINK_LONG_UP, z: -10), Obstacle(RAMP_PINK_LONG_PLATFORM)));

        app.RunTo(Centre());
        Assert.Equal(1.6f, Feet.Y, 0.001f);
        app.RunTo(Centre() + 7);
        // Just past the end the feet are already below the platform's 1.6, so the runner is
        // dropping and was not thrown upwards.
        Assert.InRange(Feet.Y, 1, 1.55f);
        app.RunTo(Centre() + 15);
        Assert.Equal(0, Feet.Y, 0.001f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_slide_forces_a_slide_refuses_swipes_and_ends_on_a_spring(int frameRate)
    {
        using var app = TestApp.Running(frameRate, With(Obstacle(SLIDE)));
        var bounces = TestApp.Watch(MissionType.UseSlides);

        app.Until(() => Runner.onSlide);
        Assert.True(Runner.playerMovement.IsSliding);
        app.Press(Key.Left).Press(Key.Up);

        // The spring at the end gives this height; the upward swipe on the slide was refused, as
        // was the one to the left.
        Assert.InRange(app.Flight().Peak, 2.38f, 2.6f);
        Assert.Equal((0, 1), (Feet.X, bounces.Progress));
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_tunnel_refuses_swipes_and_holds_a_slide_until_its_end(int frameRate)
    {
        using var app = TestApp.Running(frameRate, With(Obstacle(TUNNEL)));
        var length = Content.ObstacleModels.Kind(TUNNEL).Body.Length;
        // The slide begins nine units before the tunnel and would normally end after less than a
        // second, so it has to be held to last to the far end.
        app.RunTo(Centre() - length / 2 - 9);
        app.Press(Key.Down).Until(() => Runner.inPipe);

        app.Press(Key.Left).Press(Key.Up).Until(() => !Runner.inPipe);

        Assert.Equal(Centre() + length / 2, Feet.Z, 0.7f);
        Assert.True(Runner.playerMovement.IsSliding);
        Assert.Equal(0, Feet.X);
        app.RunTo(Centre() + 15);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void At_top_speed_no_thin_obstacle_is_skipped_and_each_yields_to_its_own_move(int frameRate)
    {
        // Each obstacle stands on two tiles. The first is passed with its proper move; the second
        // is met without one and must kill, which shows that it is not skipped between two frames.
        // Swiping left changes lane, so the second tree is put in that lane.
        foreach (var (type, move) in new[] { (BARRICADE, Key.Up), (BUNTING, Key.Down), (POND, Key.Up), (TREE, Key.Left) })
        {
            var laneAfter = move == Key.Left ? -1 : 0;
            using var app = TestApp.Running(frameRate, With(Obstacle(type)), With(Obstacle(type, laneAfter)));
            Runner.timeRunning = GameConstants.TimeTillMaxSpeed;
            app.RunTo(Centre() - 9);
            app.Press(move).RunTo(Centre() + 15);

            app.Until(() => Runner.IsDead, maxSeconds: 2);
            // The death must happen at the second obstacle and not somewhere behind it.
            Assert.InRange(Feet.Z - Centre(1), -2.5f, 1.2f);
        }
    }

    [Fact]
    public void The_lopkin_stays_in_the_picture_from_the_main_menu_over_a_ramp_and_off_a_spring()
    {
        using var app = TestApp.InGame();
        app.LayTrack(enCellSubTheme.City1, With(Obstacle(RAMP)), With(Obstacle(SLIDE)));
        // Starting through the menu includes the camera's way from the menu to the run.
        NMenuManager.Manager.PlayGame();
        app.Frames();
        var head = Runner.PlayerTransform.SceneObject.GetInChildren<MagnetController>()!.Transform;

        // The condition is evaluated again as the app steps, so the picture is checked all along
        // the way and not just at the end.
        app.Until(() =>
        {
            var place = Camera.Main!.WorldToScreen(head.Position);
            Assert.InRange(place.X / Screen.Width, 0.2f, 0.8f);
            Assert.InRange(place.Y / Screen.Height, 0.15f, 0.93f);
            return Feet.Z > Centre(2);
        }, maxSeconds: 15);
    }

    [Fact]
    public void No_jump_starts_inside_a_no_jump_zone()
    {
        using var app = TestApp.Running();
        var zone = new SceneObject("Zone").Add(new NoJumpZone { Radius = 20 });

        // The zone needs a frame to take effect, and another after its removal to let go.
        app.Frames();
        app.Press(Key.Up);
        Assert.Equal(0, Feet.Y, 0.001f);

        zone.SceneObject.Destroy();
        app.Frames();
        app.Press(Key.Up);
        Assert.True(Feet.Y > 0.1f);
    }

    [Fact]
    public void The_runner_goes_on_running_after_a_lane_change_that_follows_a_ramp()
    {
        using var app = TestApp.Running(With(Obstacle(RAMP)));
        // Waits out the throw from the ramp, so that the lane change comes after the landing.
        app.Flight();

        app.Press(Key.Left).Seconds(1);

        Assert.True(Runner.PlayerTransform.SceneObject.Get<ClipPlayer>()!.IsPlaying(PlayerAnimation.RUN));
    }

    [Fact]
    public void The_camera_takes_over_from_its_glide_without_a_jump_and_stays_down_during_jumps()
    {
        using var app = TestApp.Running();
        var camera = Camera.Main!.Transform;
        Assert.Equal(-9.68f, camera.Position.Z, 0.05f);

        app.Seconds(1);
        // At 0.4 seconds the runner is close to the top of its jump, where a camera that followed
        // its height would be furthest off.
        app.Press(Key.Up).Seconds(0.4f);

        Assert.Equal(1.89f, camera.Position.Y, 0.02f);
        Assert.Equal(3.6f, Feet.Z - camera.Position.Z, 0.02f);
    }
}
