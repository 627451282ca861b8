/*
 * Exercises the immediate-mode GUI through simulated keys, text, pointer and wheel. Show attaches
 * a Pass whose OnGui runs the test's callback, and the callback writes the returned values back
 * into fields or captured locals, which therefore carry the state from one pass to the next.
 * Positions in GUI units go through TestApp.FromGui before they are used as touches.
 */
namespace Fendlewick.Tests;

public sealed class GuiTests : EngineTest
{
    private string first = "carrot", second = "";

    [Fact]
    public void A_field_selects_moves_cuts_and_pastes()
    {
        Show(() => first = Gui.TextField("first", first));
        App.Device.Clipboard = " pa\ntch";

        // The line break in the clipboard is dropped on pasting, so " pa\ntch" arrives as "
        // patch".
        App.Click("carrot").Press(Key.End).Press(Key.LeftControl, Key.V);
        Assert.Equal("carrot patch", first);
        Assert.True(Input.WantsText);

        // Delete and "p" make "parrot patch". Shift+End selects all after the p, Shift+Left gives
        // back the h, and the cut takes "arrot patc".
        App.Press(Key.Home).Press(Key.Delete).Type("p").Press(Key.LeftShift, Key.End);
        App.Press(Key.LeftShift, Key.Left).Press(Key.LeftControl, Key.X);
        Assert.Equal(("ph", "arrot patc"), (first, App.Device.Clipboard));

        // The emoji is two UTF-16 units, and one Backspace must remove both. Escape ends the
        // editing, so later text goes nowhere.
        App.Type("\U0001F955").Press(Key.Backspace).Press(Key.Escape).Type("unheard");
        Assert.Equal("ph", first);
        Assert.False(Input.WantsText);
    }

    [Fact]
    public void A_second_click_places_the_caret_and_a_drag_selects()
    {
        Show(() => first = Gui.TextField("first", first));
        var field = App.SurveyGui().Single().Rect;
        App.Click("carrot").Seconds(1);

        App.Drag(At(""), At("car")).Type("ta");

        Assert.Equal("tarot", first);

        // Finds the caret's place after the given text: 4 in from the field's left edge plus the
        // text's width at size 12.
        Vector2 At(string before) => TestApp.FromGui(field.Min + new Vector2(4 + Font.Regular.Measure(before) * 12, 10));
    }

    [Fact]
    public void Keys_and_text_that_arrive_in_one_frame_keep_their_order_across_fields()
    {
        Show(() => (first, second) = (Gui.TextField("first", first), Gui.TextField("second", second)));

        // All of this arrives at once. The click left "carrot" selected, so "1.55" replaces it,
        // Backspace and "0" make "1.50", and only what follows Tab belongs to the second field.
        // Handling text apart from keys would spoil that.
        App.Click("carrot").Send([Text("1.55"), .. Stroke(Key.Backspace), Text("0"), .. Stroke(Key.Tab), Text("2")]).Frames(5);

        Assert.Equal(("1.50", "2"), (first, second));

        static InputEvent Text(string text) => new InputEvent.TextTyped(text);
        static InputEvent[] Stroke(Key key) => [new InputEvent.KeyChanged(key, true), new InputEvent.KeyChanged(key, false)];
    }

    [Theory]
    [InlineData(96)]
    [InlineData(192)]
    public void A_window_keeps_clicks_from_what_it_covers_until_it_is_dragged_away(float dpi)
    {
        App.Device.Dpi = dpi;
        var (window, button) = (new Rect(0, 0, 200, 100), new Rect(20, 50, 60, 24));
        Show(() =>
        {
            // The window is called before the button yet still covers it, so call order does not
            // decide who gets the click.
            window = Gui.Window(0, window, new Rect(0, 0, 200, 28), "Window", _ => { });
            if (Gui.Button(button, "Under")) Diary.Add("clicked");
        });

        App.TapAt(TestApp.FromGui(button.Center));
        Assert.Empty(Diary);

        App.Drag(TestApp.FromGui(new Vector2(10, 10)), TestApp.FromGui(new Vector2(40, 210)));
        // This drag starts on empty ground and ends over the button, which must not count as a
        // click. Only the Click after it does.
        App.Drag(TestApp.FromGui(new Vector2(150, 60)), TestApp.FromGui(button.Center)).Click("Under");
        Assert.Equal(new Vector2(30, 200), window.Min);
        Assert.Equal(["clicked"], Diary);
    }

    [Fact]
    public void What_is_scrolled_out_of_view_cannot_be_clicked_until_the_wheel_brings_it_in()
    {
        // Declared outside the callback because the scroll view updates it by reference. Inside,
        // it would return to the top on each pass.
        var position = Vector2.Zero;
        Show(() =>
        {
            using var area = Gui.Area(new Rect(0, 0, 200, 100), Gui.Skin.Box);
            using var list = Gui.ScrollView(ref position, roomBelow: 40);
            for (var i = 0; i < 20; i++)
            {
                if (Gui.Button($"Item {i}")) Diary.Add($"{i}");
            }
        });

        App.TapAt(TestApp.FromGui(App.SurveyGui()[2].Rect.Center)).Click("Item 19");

        Assert.Equal(["19"], Diary);
    }

    private void Show(Action gui)
    {
        // Two frames pass before the test goes on, so the GUI has already run when it is surveyed
        // or clicked.
        new SceneObject("GUI").Add(new Pass(gui));
        App.Frames(2);
    }

    private sealed class Pass(Action gui) : Component
    {
        protected override void OnGui() => gui();
    }
}
