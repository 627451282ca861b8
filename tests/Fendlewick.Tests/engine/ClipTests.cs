/*
 * Plays two clips of one second on a model with a single moving part, the ear, and checks which
 * count as playing and where the ear ends up. The constructor builds the model; the tests then
 * move time on through App.
 */
namespace Fendlewick.Tests;

public sealed class ClipTests : EngineTest
{
    private readonly ClipPlayer player;
    private readonly Transform ear;

    public ClipTests()
    {
        var model = new SceneObject();
        ear = new SceneObject("Ear", model.Transform).Transform;
        ear.LocalPosition = Vector3.Forward;
        player = model.Add(new ClipPlayer(Moving("run", loops: true, Vector3.Right), Moving("jump", loops: false, Vector3.Up)));
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_the_others_and_holds_its_last_pose()
    {
        player.Play("run");
        player["jump"].Speed = 2;
        player.Play("jump");
        Assert.False(player.IsPlaying("run"));

        // One second of clip at speed 2 is over in half a second.
        Assert.Equal(0.5f, App.Until(() => !player.IsPlayingAny), 0.02f);
        App.Seconds(1);
        AssertNear(Vector3.Forward + Vector3.Up, ear.LocalPosition);
    }

    [Fact]
    public void Both_clips_count_as_playing_until_a_cross_fade_is_over()
    {
        player.Play("jump");
        App.Seconds(0.5f);
        player.CrossFade("run", 0.3f);
        App.Seconds(0.1f);
        Assert.True(player.IsPlaying("jump") && player.IsPlaying("run"));
        // Unfaded, the jump would stand at 0.6 by now, so a lower height shows the fade at work.
        Assert.InRange(ear.LocalPosition.Y, 0.05f, 0.45f);

        App.Seconds(1.15f);
        Assert.False(player.IsPlaying("jump"));
        // The loop has run for 0.1 + 1.15 = 1.25 seconds, which is 0.25 into its second round.
        AssertNear(new Vector3(0.25f, 0, 1), ear.LocalPosition);
    }

    private static Clip Moving(string name, bool loops, Vector3 way) =>
        new(name, 1, loops, new Dictionary<string, Func<float, Pose>> { ["Ear"] = t => Pose.Rest with { Offset = way * t } });
}
