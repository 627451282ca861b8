/*
 * Loads characters, pickups and prizes by path and checks that their parts, clips and triangle
 * counts are as the game needs them. The later tests let time pass in an app and compare a part's
 * place or rotation before and after. Each test opens its own app, whose disposal also fails the
 * test if an unexpected error was logged.
 */
using Fendlewick.Content;
using Fendlewick.Game;

namespace Fendlewick.Tests;

public class CastAndPropTests
{
    private static readonly string[] RunClips =
    [
        "run", "turn left", "turn right", "jump1", "jump2", "jump3", "drop", "slide1",
        "crash1", "crash2", "crash3", "crash4", "stumble", "head turn",
        "DeathRocketRide", "DeathRocketStart", "DeathRocketEnd", "idle_anim", "SelectYes",
    ];

    public static TheoryData<int> Characters { get; } = [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_character_has_every_clip_and_keeps_to_its_budget(int number)
    {
        using var app = TestApp.Empty();
        var runner = Assets.Load<Template>($"Characters/Cat{number}")!.Instantiate();
        var title = Assets.Load<Template>($"Characters/TitleAnims/Cat{number}Title")!.Instantiate();
        var clips = runner.Get<ClipPlayer>()!;

        // The keys of a clip's tracks are paths of the parts it moves. Each must be found below
        // the model, or that track would have nothing to move. A clip missing from the player
        // fails here too.
        Assert.All(RunClips.SelectMany(name => clips[name].Clip.Tracks.Keys), part =>
            Assert.NotNull(runner.Transform.Find(part)));
        Assert.NotNull(runner.GetInChildren<MagnetController>());
        Assert.True(title.Get<ClipPlayer>()!.IsPlaying("idle_anim"));
        Assert.InRange(Triangles(runner), 1, 2500);
        Assert.InRange(Triangles(title), 1, 5000);
    }

    [Fact]
    public void Every_pickup_and_letter_that_is_loaded_by_path_is_there()
    {
        using var app = TestApp.Empty();
        string[] powerUps = ["Coin", "Invincibility", "GiftBox", "Magnet2", "Double Score", "BriselTag", "Sprint"];
        string[] editors = ["mesh_pickup_coin", "Powerups/mesh_pickup_sprint", "Powerups/mesh_pickup_slowtime"];

        // Names become paths such as "Powerups/Quillet/Coin" and "Editor/mesh_pickup_coin".
        Assert.All(
            powerUps.Select(name => $"Powerups/Quillet/{name}").Concat(editors.Select(name => $"Editor/{name}")),
            path => Assert.True(Triangles(Assets.Load<Template>(path)!.Instantiate()) > 0));
        // One pixel value above zero is enough to show that a letter's texture is not blank.
        Assert.All("FLabcdefghijklmnopqrstuvwxyz", letter =>
            Assert.Contains(Assets.Load<Texture>($"Letters/{letter}")!.Pixels, value => value > 0));
    }

    [Fact]
    public void The_mega_box_is_shut_and_still_where_its_menu_stops_it()
    {
        using var app = TestApp.Empty();
        var box = Prizes.MegaBox.Instantiate();
        var lid = box.Transform.Find("Lid")!;
        var shut = lid.Position;

        box.Get<ClipPlayer>()!.Play("Base Stack");
        // Half a second into the clip the lid must not have moved yet; a second later it must be
        // more than 1 away, which shows that the clip does open the box.
        app.Seconds(0.5f);
        Assert.True(Vector3.Distance(shut, lid.Position) < 0.001f);
        app.Seconds(1);
        Assert.True(Vector3.Distance(shut, lid.Position) > 1);
    }

    [Fact]
    public void A_head_start_lifts_the_lopkin_on_its_rockets_and_sets_it_down_before_it_ends()
    {
        using var app = TestApp.Empty();
        app.OpenGame();
        app.LayTrack(enCellSubTheme.City1);
        app.StartRun();
        var model = TestApp.Runner.PlayerTransform;
        var (carriage, rockets) = (model.Find("Carriage")!, model.Find("Pack")!);
        Assert.False(rockets.SceneObject.IsActiveInScene);

        (TempData.SuperBoostLevel, TempData.IsSuperBoosting) = (1, true);
        app.Seconds(1);
        Assert.True(rockets.SceneObject.IsActiveInScene);
        Assert.True(carriage.LocalPosition.Y > 0.4f);

        // Stops with less than a second of the boost left, so the rockets must be gone and the
        // carriage down while the boost still lasts.
        app.Until(() => TempData.SuperBoostTime < 1);
        Assert.False(rockets.SceneObject.IsActiveInScene);
        Assert.Equal(0, carriage.LocalPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_magnet_helmet_takes_the_place_of_the_hat_and_is_still_in_a_pause()
    {
        using var app = TestApp.Empty();
        app.OpenGame();
        app.LayTrack(enCellSubTheme.City1);
        app.StartRun();
        var magnet = TestApp.Runner.PlayerTransform.SceneObject.GetInChildren<MagnetController>()!;
        // The hat is drawn by the magnet controller's own object, and the aerial is a child of it.
        var (hat, aerial) = (magnet.SceneObject.Get<MeshRenderer>()!, magnet.Transform.Find("Aerial")!);

        magnet.ShowMagnetHelmet();
        // The half second lets the pause take hold before the first rotation is read.
        app.Tap("Pause").Seconds(0.5f);
        var paused = aerial.LocalRotation;
        app.Seconds(0.2f);
        Assert.False(hat.Enabled);
        // The dot product is the cosine of half the angle between the two rotations, so a turn of
        // about half a degree is enough to fail.
        Assert.True(Quaternion.Dot(paused, aerial.LocalRotation) > 0.99999f);

        magnet.HideMagnetHelmet();
        app.Frames();
        Assert.True(hat.Enabled);
    }

    /// <summary>
    /// A model without renderers sums to 0, which is why the budgets above start at 1.
    /// </summary>
    private static int Triangles(SceneObject model) =>
        model.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);
}
