/*
 * Drives the widgets as a player would, with taps, drags and the wheel, and reads the outcome from
 * the Diary or from the widgets' own values. The constructor gives each test a fresh canvas, on
 * which Sized and AddButton build what it needs. Layout is settled by running frames, so tests
 * with a StackLayout call App.Frames before they read positions.
 */
namespace Fendlewick.Tests;

public sealed class UiTests : EngineTest
{
    private readonly UiRect canvas;

    public UiTests() => canvas = UiRect.Create("Canvas").SceneObject.Add<Canvas>().UiRect;

    [Fact]
    public void The_topmost_widget_takes_a_touch_and_a_release_elsewhere_is_no_click()
    {
        var button = AddButton("Buy", canvas);
        var middle = button.UiRect.ScreenRect.Center;
        // The drag presses on the button but lets go in the corner, so only the tap before it may
        // count.
        App.TapAt(middle).Drag(middle, Vector2.Zero);
        Assert.Equal(["Buy"], Diary);

        // Created after the button under the same parent, the image lies above it and takes the
        // touch, though it has no click of its own.
        UiRect.Create("Blocker", canvas).Stretch().SceneObject.Add<Image>();
        App.TapAt(middle);
        Assert.Single(Diary);
    }

    [Fact]
    public void A_button_that_has_slid_off_the_screen_cannot_be_tapped_in_the_letterbox()
    {
        // The canvas was made before the scene is loaded and would otherwise go with the old one.
        canvas.SceneObject.IsKeptAcrossLoads = true;
        Assets.Catalog.AddScene("upright", new SceneDefinition(() => { }, Aspect: 9f / 16));
        App.LoadScene("upright");
        // A 9:16 picture in a window 960 high is 540 wide, which leaves a bar of 690 on either
        // side for the button to slide into.
        Screen.ResizeWindow(1920, 960);
        var button = AddButton("Buy", canvas);
        button.UiRect.AnchoredPosition = new Vector2(700, 0);

        App.TapAt(button.UiRect.ScreenRect.Center);

        Assert.Empty(Diary);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_it_and_what_is_clipped_cannot_be_tapped()
    {
        var (window, content) = (Sized("List", canvas, 200, 250), UiRect.Create("Content"));
        content.SetParent(window, keepWorldPose: false);
        content.Pin(Anchor.Top).SceneObject.Add(new StackLayout { FitsWidth = true, FitsHeight = true });
        var list = window.SceneObject.Add(new ScrollList { Content = content });
        var rows = Enumerable.Range(0, 6).Select(row => AddButton($"Row {row}", content)).ToList();
        App.Frames();
        // Six rows of 100 make 600, of which the window shows the first 250, so Row 5 is clipped.
        Assert.False(TestApp.CanTap("Row 5"));

        var start = rows[1].UiRect.ScreenRect.Center;
        App.Drag(start, start + new Vector2(0, 600));
        // The drag asks for more than there is, and the offset stops at 600 - 250 = 350. The press
        // began on Row 1, yet the diary below must hold no click from it.
        Assert.Equal(350, list.Offset);
        App.Tap("Row 5");
        Assert.Equal(["Row 5"], Diary);

        App.TurnWheel(window.ScreenRect.Center, notches: 9).Seconds(1);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_around_a_hidden_child()
    {
        var row = Sized("Row", canvas, 500, 100);
        row.SceneObject.Add(new StackLayout { Axis = Axis.Horizontal, Spacing = 10, Padding = new Insets(20) });
        var (first, stretchy) = (Sized("First", row, 100, 50), Sized("Stretchy", row, 0, 50));
        stretchy.SceneObject.Add(new LayoutElement { Flex = 1 });
        App.Frames();
        // Padding leaves 460 of the 500. The first child and the gap take 110, so the flexible one
        // gets 350. Measured from the row's middle, they span -230 to -130 and -120 to 230, with
        // centres at -180 and 55.
        Assert.Equal((-180, 55, 350), (first.LocalPosition.X, stretchy.LocalPosition.X, stretchy.Size.X));

        first.SceneObject.SetActive(false);
        App.Frames();
        // The hidden child gives up its gap as well as its width, so all 460 go to the other.
        Assert.Equal((0, 460), (stretchy.LocalPosition.X, stretchy.Size.X));
    }

    [Fact]
    public void A_label_wraps_before_it_shrinks()
    {
        var label = new Label { FontSize = 30, Wraps = true, Text = "Collect some coins" };
        Sized("Label", canvas, 200, 80).SceneObject.Add(label);
        // The words fit on two lines at full size, so nothing shrinks.
        Assert.Equal(30, label.FittedFontSize);

        label.SetNumber(999_999_999_999L, "N0");
        Assert.Equal("999,999,999,999", label.Text);
        // A number without spaces has nowhere to wrap and must shrink to the width of 200. The
        // lower bound catches a size reduced further than needed.
        Assert.InRange(label.Font.Measure(label.Text) * label.FittedFontSize, 185, 201);
    }

    [Fact]
    public void A_slider_follows_the_finger_in_whole_steps_within_its_range()
    {
        var slider = Sized("Age", canvas, 400, 40).SceneObject.Add(new Slider { Min = 1, Max = 9, WholeNumbers = true });
        var middle = slider.UiRect.ScreenRect.Center;
        // Eight steps share the width, so a touch 5 pixels off the middle still rounds to 5.
        App.TapAt(middle + new Vector2(5, 0));
        Assert.Equal(5, slider.Value);

        App.Drag(middle, Screen.Size);
        Assert.Equal(9, slider.Value);
    }

    [Fact]
    public void A_tween_ends_exactly_on_its_target_and_a_new_one_takes_over()
    {
        var panel = Sized("Panel", canvas, 10, 10).Pin(Anchor.TopLeft);
        PositionTween.Begin(panel.SceneObject, 1, new Vector3(2000, 0, 0));
        App.Seconds(0.2f);
        // The first tween has 0.8 seconds left and would still be pulling towards 2000 when this
        // one ends, so exact equality also shows that it was replaced.
        PositionTween.Begin(panel.SceneObject, 0.4f, Vector3.Zero, Easing.EaseInOut);
        App.Seconds(0.4f);

        Assert.Equal(Vector3.Zero, panel.LocalPosition);
        // Local zero is the canvas's middle, while the anchored position counts from the top left
        // corner: half the width to the right and half the height down.
        Assert.Equal(new Vector2(canvas.Size.X, -canvas.Size.Y) / 2, panel.AnchoredPosition);
    }

    private static UiRect Sized(string name, UiRect parent, float width, float height)
    {
        var rect = UiRect.Create(name, parent);
        rect.Size = new Vector2(width, height);
        return rect;
    }

    private Button AddButton(string name, UiRect parent)
    {
        var button = Sized(name, parent, 200, 100).SceneObject.Add<Button>();
        button.Clicked += () => Diary.Add(name);
        return button;
    }
}
