/*
 * Feeds mouse drags, clicks and key events to InputManager and checks which swipes and taps it
 * raises. Listening builds a scene with a camera and the manager and writes each event to a list,
 * which the tests compare as text. The flag usesTracker picks between its two ways of reading a
 * drag, which differ in their thresholds and in how they report taps.
 */
using Fendlewick.Game;
using static Fendlewick.Game.Swipe;

namespace Fendlewick.Tests;

public class InputManagerTests
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> events = [];

    /// <summary>
    /// Without the tracker, 40 is still a tap and 60 a swipe; with it, the limit lies between 20.9
    /// and 21.2 and a shorter drag raises nothing. The longer axis gives the direction, and an
    /// exact diagonal counts as vertical.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 10, "Right")]
    [InlineData(false, -300, 0, "Left")]
    [InlineData(false, 20, 60, "Up")]
    [InlineData(false, 0, -60, "Down")]
    [InlineData(false, 40, 0, "tap")]
    [InlineData(true, 21.2f, 0, "Right")]
    [InlineData(true, 20.9f, 0, "")]
    [InlineData(true, -200, -200, "Down")]
    public void A_drag_is_one_swipe_if_it_is_long_enough(bool usesTracker, float x, float y, string expected)
    {
        using var app = Listening(usesTracker);

        app.Drag(Middle, Middle + new Vector2(x, y));

        Assert.Equal(expected, string.Join(' ', events));
    }

    /// <summary>
    /// Without the tracker both single taps are reported as well as the double one; with it, just
    /// the double.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, "tap tap double")]
    [InlineData(false, 0.4f, "tap tap")]
    [InlineData(true, 0.1f, "double")]
    public void Two_quick_clicks_are_a_double_tap(bool usesTracker, float gap, string expected)
    {
        using var app = Listening(usesTracker);

        app.TapAt(Middle).Seconds(gap);
        app.TapAt(Middle);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void A_key_acts_in_the_frame_that_it_goes_down_and_not_again_while_it_is_held()
    {
        using var app = Listening(usesTracker: false);

        app.Send(new InputEvent.KeyChanged(Key.D, true), new InputEvent.KeyChanged(Key.Space, true));
        Assert.Equal(["Right", "double"], events);

        app.Send(new InputEvent.KeyRepeated(Key.D)).Seconds(1);
        Assert.Equal(2, events.Count);
    }

    private TestApp Listening(bool usesTracker)
    {
        var app = TestApp.Empty();
        new SceneObject("Camera").Add<Camera>();
        var input = new SceneObject("Input").Add(new InputManager { useSwipeMethod1 = usesTracker });
        // A swipe without a direction is written down as "none", so that it would fail a test
        // instead of going unseen.
        input.TouchSwipe += (_, direction) => events.Add(direction == SwipeDirection.None ? "none" : $"{direction}");
        input.TouchTap += (_, _) => events.Add("tap");
        input.TouchDoubleTap += (_, _) => events.Add("double");
        app.Seconds(1);
        return app;
    }
}
