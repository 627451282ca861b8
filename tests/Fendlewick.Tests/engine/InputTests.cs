/*
 * Checks how queued input events become the keys, buttons and touches that a frame sees.
 * Input.Post only queues an event, App.Frames lets frames take events in, and App.Send does both,
 * so its effect can be checked right after it. Several tests put more into one frame than it can
 * show at once, and follow what is left over to the next.
 */
namespace Fendlewick.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_each_a_touch_over_two()
    {
        foreach (var isDown in (bool[])[true, false, true, false])
        {
            Input.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, isDown, new Vector2(10, 60)));
        }
        List<Touch> touches = [];
        for (var frame = 0; frame < 5; frame++)
        {
            App.Frames();
            // Touches are those of the current frame, so they are gathered frame by frame.
            touches.AddRange(Input.Touches);
        }

        TouchPhase[] click = [TouchPhase.Began, TouchPhase.Ended];
        // Two clicks take four frames, one for each phase. The fifth shows that nothing comes
        // after them.
        Assert.Equal([.. click, .. click], touches.Select(touch => touch.Phase));
        Assert.Equal([1, 1, 2, 2], touches.Select(touch => touch.TapCount));
        // Events count y from the top and touches from the bottom: 60 down in a window 960 high is
        // 900 up.
        Assert.All(touches, touch => Assert.Equal(new Vector2(10, 900), touch.Position));
    }

    [Fact]
    public void A_chord_typed_within_one_frame_is_seen_held_together()
    {
        // All four changes are in one frame. If the releases took effect at once, a shortcut that
        // asks for Shift and P together would miss them.
        App.Send(Changed(Key.LeftShift, true), Changed(Key.P, true), Changed(Key.P, false), Changed(Key.LeftShift, false));
        Assert.True(Input.IsHeld(Key.LeftShift) && Input.WentDown(Key.P));

        App.Frames();
        Assert.False(Input.IsHeld(Key.LeftShift) || Input.WentDown(Key.P));

        static InputEvent Changed(Key key, bool isDown) => new InputEvent.KeyChanged(key, isDown);
    }

    [Fact]
    public void Losing_the_focus_cancels_the_touch_and_lets_go_of_the_keys()
    {
        App.Send(new InputEvent.KeyChanged(Key.A, true), new InputEvent.FingerChanged(1, TouchPhase.Began, new Vector2(5)));
        Application.SetWindowFocus(false);
        App.Frames();

        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Input.Touches).Phase);
        Assert.False(Input.IsHeld(Key.A));
    }

    [Fact]
    public void A_press_that_is_still_queued_when_the_focus_goes_is_seen_and_then_let_go()
    {
        // Posted without a frame, so that both presses are still waiting when the focus goes.
        Input.Post(new InputEvent.KeyChanged(Key.A, true));
        Input.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, true, new Vector2(5)));
        Application.SetWindowFocus(false);
        App.Frames();
        Assert.True(Input.WentDown(Key.A) && Input.WentDown(MouseButton.Left));

        // The press had its own frame, so that code which looks for it is not passed over; the
        // cancelling follows one frame later.
        App.Frames();
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Input.Touches).Phase);
        Assert.False(Input.IsHeld(Key.A) || Input.IsHeld(MouseButton.Left));
    }

    [Fact]
    public void A_key_that_repeats_faster_than_the_frames_come_holds_up_no_other()
    {
        App.Send(new InputEvent.KeyChanged(Key.Left, true));
        // If each repeat took a frame of its own, Up would come three frames late, and ever later
        // while Left is held.
        App.Send([.. Enumerable.Repeat(new InputEvent.KeyRepeated(Key.Left), 3), new InputEvent.KeyChanged(Key.Up, true)]);

        Assert.True(Input.WentDownOrRepeated(Key.Left) && Input.WentDown(Key.Up));
    }

    [Fact]
    public void In_a_letterboxed_window_positions_count_from_the_picture()
    {
        Assets.Catalog.AddScene("upright", new SceneDefinition(() => { }, Aspect: 9f / 16));
        App.LoadScene("upright");
        Screen.ResizeWindow(1450, 800);
        // At 9:16 a window 800 high holds a picture 450 wide, which leaves (1450 - 450) / 2 = 500
        // pixels of bar on either side. So (500, 800) in the window is the picture's bottom left
        // corner.
        App.Send(new InputEvent.MouseMoved(new Vector2(500, 800)));

        Assert.Equal((new Vector2(450, 800), Vector2.Zero), (Screen.Size, Input.MousePosition));
    }
}
