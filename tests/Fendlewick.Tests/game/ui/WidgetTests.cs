using Fendlewick.Game;
using Fendlewick.Game.KLUtils;

namespace Fendlewick.Tests;

public sealed class WidgetTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly TestApp app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_flashing_image_returns_to_its_own_colour_even_after_being_hidden_mid_flash()
    {
        var image = NewImage();
        image.SceneObject.Add(new ButtonFlash { flashColour = Red });
        app.Seconds(0.4f);
        Assert.Equal(0, image.Color.G, 0.01f);

        image.SceneObject.SetActive(false);
        image.SceneObject.SetActive(true);
        app.Seconds(0.4f);
        Assert.Equal(1, image.Color.G, 0.01f);
    }

    [Fact]
    public void A_fading_image_keeps_its_colour_and_stays_between_half_and_full_opacity()
    {
        var image = NewImage();
        image.Color = Red;
        image.SceneObject.Add(new FadeColour { spriteToFade = image });

        app.Until(() => image.Color.A < 0.55f, maxSeconds: 0.4f);
        app.Until(() => image.Color.A > 0.95f, maxSeconds: 0.4f);
        Assert.Equal(Red, image.Color.WithAlpha(1));
    }

    [Theory]
    [InlineData(true, 400, 100, 100, null)]
    [InlineData(false, 100, 400, null, 100)]
    [InlineData(true, 101, 100, null, null)]
    public void A_square_sprite_gives_up_the_room_that_it_cannot_fill(
        bool matchWidth, int width, int height, int? preferredWidth, int? preferredHeight)
    {
        var holder = NewRect(null, width, height).SceneObject;
        holder.Add(new Image { Sprite = Content.Sprites.Circle });
        var element = holder.Add(new LayoutElementCorrection { matchWidth = matchWidth });

        Assert.Equal((preferredWidth, preferredHeight), ((int?)element.PreferredWidth, (int?)element.PreferredHeight));
    }

    [Fact]
    public void Moving_an_object_to_a_layer_takes_all_its_descendants_along()
    {
        var root = new SceneObject();
        var grandchild = new SceneObject("Grandchild", new SceneObject("Child", root.Transform).Transform);
        IMenu.MoveToLayer(root.Transform, 9);

        Assert.Equal((9, 9), (root.Layer, grandchild.Layer));
    }

    [Fact]
    public void Colours_cycle_from_the_second_and_wrap()
    {
        var image = NewImage();
        image.SceneObject.Add(new ColorChange { sprites = [image], allowedColours = [Red, Green, Blue] });
        foreach (var expected in (Color[])[Green, Blue, Red, Green])
        {
            app.Seconds(1);
            Assert.InRange(Vector4.Distance(expected.ToVector(), image.Color.ToVector()), 0, 0.12f);
        }
    }

    [Fact]
    public void A_label_pulses_only_while_the_double_score_runs()
    {
        var label = UiRect.Create("Multiplier").SceneObject.Add<Label>();
        label.SceneObject.Add(new TextPulse { textMesh = label, pulseColor = Red });
        TempData.ScoreMultiplierTimeRemaining = 5;
        app.Seconds(MathF.PI / 2);
        Assert.Equal((Red, 1.2f), (label.Color, MathF.Round(label.Transform.LocalScale.X, 2)));

        TempData.ScoreMultiplierTimeRemaining = 0;
        app.Frames();
        Assert.Equal((Color.White, Vector3.One), (label.Color, label.Transform.LocalScale));
    }

    [Fact]
    public void An_alpha_tween_keeps_the_colour_and_starts_from_where_the_last_ended()
    {
        var image = NewImage();
        image.Color = Red;
        Assert.False(TweenTKAlpha.Begin(image.SceneObject, 0, 0.5f).Enabled);
        TweenTKAlpha.Begin(image.SceneObject, 1, 0);
        app.Seconds(0.5f);
        Assert.Equal(Red.WithAlpha(0.25f), image.Color.WithAlpha(MathF.Round(image.Color.A, 2)));
    }

    [Theory]
    [InlineData(1536, 2048, true)]
    [InlineData(1080, 1920, false)]
    public void Only_a_wide_screen_scales_the_object(int width, int height, bool scales)
    {
        Screen.ResizeWindow(width, height);
        var scaled = new SceneObject().Add(new ScaleIfBelowScreenRatio { minRatio = 1.5f, XScale = 2, yScale = 3 });
        Assert.Equal(scales ? new Vector3(2, 3, 1) : Vector3.One, scaled.Transform.LocalScale);
    }

    [Fact]
    public void Five_elements_in_two_rows_make_three_columns_of_square_cells()
    {
        var area = NewRect(null, 320, 400);
        var grid = area.SceneObject.Add(new GridLayout { Constraint = GridConstraint.FixedRowCount, Spacing = new Vector2(10) });
        for (var i = 0; i < 5; i++) NewRect(area, 0, 0).SceneObject.Add<LayoutElement>();
        area.SceneObject.Add(new GridFit { grid = grid, Area = area });
        app.Frames(3);
        Assert.Equal(new Vector2(100), grid.CellSize);
        Assert.Single(app.Logs, entry => entry.Text == "row size: 3");
    }

    [Fact]
    public void A_pager_resists_beyond_its_ends_snaps_to_the_nearest_page_and_selects_on_a_tap()
    {
        var camera = new SceneObject().Add(new Camera { IsOrthographic = true, OrthographicSize = 10 });
        camera.Transform.Position = Vector3.Back * 10;
        var row = new SceneObject();
        Transform[] pages = [.. "ABC".Select(name => new SceneObject($"{name}", row.Transform).Add<BoxCollider>().Transform)];
        var region = new SceneObject().Add(new BoxCollider { Size = new Vector3(20, 4, 1) });
        var pager = row.Add(new KLScrollPage { selectableObjects = pages, draggableRegion = region });
        List<string> heard = [];
        pager.nearestObjectChanged += (_, index) => heard.Add($"nearest {index}");
        pager.objectSelected += (_, index) => heard.Add($"selected {index}");
        Vector2 At(float x, float y = 0) => camera.WorldToScreen(new Vector3(x, y, 0)).XY;
        app.Seconds(0.3f);

        app.Drag(At(0), At(2));
        Assert.Equal(1, row.Transform.Position.X, 0.05f);
        app.Seconds(1);
        app.Drag(At(0, 6), At(-3, 6)).Seconds(1);
        Assert.Equal(0, row.Transform.Position.X);

        app.Drag(At(0), At(-3)).Seconds(1);
        Assert.Equal(-2.8f, row.Transform.Position.X);
        app.TapAt(At(2.8f)).Frames(2);
        Assert.Equal(["nearest 1", "selected 2"], heard);
    }

    [Fact]
    public void Listeners_hear_the_screen_turn()
    {
        Screen.AutoRotation = ScreenOrientation.Portrait | ScreenOrientation.LandscapeLeft;
        List<ScreenOrientation> heard = [];
        ScreenOrientationHandler.AddListener(heard.Add);
        Screen.ResizeWindow(960, 540);
        app.Seconds(1);
        Assert.Equal([ScreenOrientation.LandscapeLeft], heard);
    }

    [Fact]
    public void A_request_with_nobody_to_answer_waits_for_the_next_pop_up_unless_it_was_for_now()
    {
        PopUp.Activate(showNow: true);
        var first = new SceneObject().Add<PopUp>();
        first.SceneObject.Destroy();
        app.Frames();
        PopUp.Activate();
        var (second, third) = (new SceneObject().Add<PopUp>(), new SceneObject().Add<PopUp>());
        Assert.Equal((0, 1, 0), (first.Openings, second.Openings, third.Openings));

        // The statics of a type that the tests declare outlive the application.
        second.SceneObject.Destroy();
        third.SceneObject.Destroy();
        app.Frames();
    }

    [Fact]
    public void Anchors_move_to_the_corners_without_moving_the_rectangle()
    {
        var child = NewRect(NewRect(null, 200, 100), 50, 20).Pin(Anchor.BottomLeft, new Vector2(50, 10));
        var before = UI.GetScreenCoordinates(child);
        UI.AnchorsToCorners(child);
        Assert.Equal((new Vector2(0.25f, 0.1f), new Vector2(0.5f, 0.3f)), (child.AnchorMin, child.AnchorMax));
        Assert.InRange(Vector2.Distance(before.Min, UI.GetScreenCoordinates(child).Min), 0, 0.001f);
    }

    [Fact]
    public void The_scroll_position_that_centres_an_item_is_found_for_items_of_the_list_only()
    {
        var window = NewRect(null, 100, 200);
        var list = window.SceneObject.Add(new ScrollList { Content = NewRect(window, 100, 1000) });
        Assert.Equal(0.25f, UI.GetVerticalNormalizedCentre(NewRect(list.Content, 100, 100).Pin(Anchor.Top, new(0, -250)), list));
        Assert.Equal(0, UI.GetVerticalNormalizedCentre(NewRect(null, 1, 1), list));
        app.ExpectError("GetNormalizedVerticalPosition:/ Item passed was outside of scrollview");
    }

    private static Image NewImage() => UiRect.Create("Image").SceneObject.Add<Image>();

    private static UiRect NewRect(UiRect? parent, float width, float height)
    {
        var rect = UiRect.Create("Rectangle", parent);
        rect.Size = new Vector2(width, height);
        return rect;
    }

    private sealed class PopUp : PopUpActivator<PopUp>
    {
        public int Openings { get; private set; }

        public override void Open()
        {
            base.Open();
            Openings++;
        }
    }
}
