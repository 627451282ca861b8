/*
 * Draws small scenes into a window of 180 by 320 pixels and checks either the draw list's counts
 * and commands or the colours of captured pixels. The constructor launches the app with a blue
 * camera background and an empty canvas, and the tests add meshes and widgets to these. Nothing is
 * drawn until app.Frames runs, so it comes before each look at Drawing.List or a picture. The
 * canvas is 1133 units high, so one pixel is about 3.5 units.
 */
using Fendlewick.Content;

namespace Fendlewick.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Unlit and pure red, so that a pixel of it can be compared exactly, whatever the light.
    /// </summary>
    private static readonly Mesh Cube = Shape.Mesh("Cube", () => Shapes.Box(1, 1, 1).Paint(new Color(1, 0, 0)).Unlit());

    private readonly TestApp app = new() { Draws = true, WindowSize = (180, 320) };
    private readonly UiRect canvas;

    public DrawingTests()
    {
        app.Launch();
        new SceneObject("Camera").Add(new Camera { Background = new Color(0, 0, 1) });
        canvas = UiRect.Create("Canvas").SceneObject.Add<Canvas>().UiRect;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Copies_of_a_mesh_are_one_call_and_what_is_out_of_view_is_none()
    {
        var row = new SceneObject();
        foreach (var z in (float[])[-5, 5, 8, 11, 900]) row.AddPart("Cube", Cube, at: new Vector3(0, 0, z));
        app.Frames();

        // The cubes at -5, behind the camera, and at 900 are left out. The other three have 12
        // triangles each, which makes 36 in one call.
        Assert.Equal((1, 36), (Drawing.List.DrawCalls, Drawing.List.Triangles));
    }

    [Fact]
    public void A_model_view_lies_between_the_widgets_before_and_after_it_and_its_edges_are_smooth()
    {
        UiRect.Create("Behind", canvas).Stretch(new Insets(50)).SceneObject.Add(new Image { Color = new Color(0, 1, 0) });
        var preview = UiRect.Create("Preview", canvas).Stretch().SceneObject.Add<ModelView>();
        // Turned by 20 degrees, the cube's edges cut across pixels, which gives the smoothing
        // something to blend.
        preview.SceneObject.AddPart("Cube", Cube).Transform.Rotate(new Vector3(0, 0, 20));
        UiRect.Create("In front", canvas).Stretch(new Insets(300, 550)).SceneObject.Add<Image>();
        app.Frames();

        var picture = app.Capture();
        // Down the middle column, row 2 is outside the green image, whose inset of 50 units is
        // about 14 pixels. Row 30 is on it, row 130 is on the cube, and row 160 is on the white
        // image, which fills about rows 155 to 165.
        Assert.Equal(
            [new Color(0, 0, 1), new Color(0, 1, 0), new Color(1, 0, 0), Color.White],
            ((int[])[2, 30, 130, 160]).Select(y => picture.GetPixel(90, y)));
        var aroundTheEdge = from x in Enumerable.Range(20, 140) from y in Enumerable.Range(60, 60) select picture.GetPixel(x, y);
        // No widget here has both red and green but the white one, which lies outside these rows.
        // A pixel with both is therefore a blend of the cube's edge with the green behind it.
        Assert.Contains(aroundTheEdge, pixel => pixel is { R: > 0.2f, G: > 0.2f });
    }

    [Fact]
    public void A_model_view_with_nothing_in_sight_leaves_the_widgets_around_it_to_be_drawn_flat()
    {
        UiRect.Create("Behind", canvas).Stretch(new Insets(50)).SceneObject.Add<Image>();
        var preview = UiRect.Create("Preview", canvas).Stretch().SceneObject.Add<ModelView>();
        var cube = preview.SceneObject.AddPart("Cube", Cube, at: new Vector3(0, 0, -50));
        UiRect.Create("In front", canvas).Stretch(new Insets(300, 550)).SceneObject.Add<Image>();
        app.Frames();

        // The one view is the scene's own. With no view between them, the two images go into a
        // single command of quads.
        Assert.Single(Drawing.List.Views);
        Assert.Equal([DrawKind.View, DrawKind.Quads], Drawing.List.Commands.Select(command => command.Kind));

        // Back in sight, the cube makes the model view count again, so the saving must be decided
        // anew as things move.
        cube.Transform.LocalPosition = Vector3.Zero;
        app.Frames();
        Assert.Equal(2, Drawing.List.Views.Count);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_strip_over_the_bottom_of_the_scene_leaves_it_whole_up_to_its_edge_and_shows_it_through_if_clear(float alpha)
    {
        app.Frames();
        app.Capture();

        // Whatever the window is not given again keeps the blue of the last frame. The strip is 28.3 pixels high, so that its
        // top row is the scene's.
        Camera.Main!.Background = new Color(1, 0, 0);
        var strip = new Color(0, 1, 0, alpha);
        // The strip is given by its distance from the top: 100.2 units remain, and 100.2 * 320 /
        // 1133 = 28.3 pixels.
        UiRect.Create("Banner", canvas).Stretch(new Insets(0, 1133 - 100.2f, 0, 0)).SceneObject.Add(new Image { Color = strip });
        app.Frames();

        var picture = app.Capture();
        // Rows count from the top, so 319 - 28 is the 29th from the bottom. The strip covers only
        // 0.3 of it, not its middle, so the row stays the scene's.
        Assert.Equal(new Color(1, 0, 0), picture.GetPixel(90, 319 - 28));
        var underStrip = picture.GetPixel(90, 319 - 27);
        // At alpha 0.5 the new red must show through by half. Had the scene been left out under
        // the strip, the old blue would be there instead.
        Assert.Equal(1 - alpha, underStrip.R, 0.01f);
        Assert.Equal(alpha, underStrip.G, 0.01f);
    }

    [Fact]
    public void The_edge_of_the_scene_along_a_strip_is_smoothed_with_nothing_that_lies_under_the_strip()
    {
        // The wall fills the whole view, so blue in the row above the strip could only have come
        // from below its edge.
        new SceneObject().AddPart("Wall", Cube, at: new Vector3(0, 0, 3)).Transform.LocalScale = new Vector3(50, 50, 1);
        UiRect.Create("Banner", canvas).Stretch(new Insets(0, 1133 - 100.2f, 0, 0)).SceneObject.Add<Image>();
        app.Frames();

        // The blue under the strip was cleared, but not drawn over.
        var picture = app.Capture();
        Assert.Equal((new Color(1, 0, 0), Color.White), (picture.GetPixel(90, 319 - 28), picture.GetPixel(90, 319 - 27)));
    }

    [Fact]
    public void A_frame_of_a_scene_that_does_not_change_allocates_nothing()
    {
        var world = new SceneObject();
        world.AddPart("Cube", Cube, at: new Vector3(0, 0, 5)).Add<BoxCollider>();
        world.Add(new ParticleSystem(new ParticleStyle(Materials.Translucent) { Rate = 30 }) { PlaysOnActivate = true });
        var card = UiRect.Create("Card", canvas).Stretch().SceneObject;
        card.Add(new Image { Sprite = Sprites.Card });
        card.Add(new StackLayout { StretchesChildren = true });
        card.Add<Button>();
        UiRect.Create("Title", card.Transform).SceneObject.Add(new Label { Text = "Paused", FitsHeight = true, Outline = 0.1f });
        // The pointer rests on the button, so that hovering is measured too. Two seconds go by
        // first, so that what is made only once, or while the particles build up, does not count.
        app.Send(new InputEvent.MouseMoved(new Vector2(90, 160))).Seconds(2);

        // This counter covers the current thread only, so work on other threads does not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_picture_survives_png_and_a_broken_or_oversized_one_is_refused()
    {
        var png = Pictures.EncodePng(Texture.Paint(40, 30, (x, y) => new Color(x % 2, y % 2, 0)));

        // At (3, 2) x is odd and y is even, which gives red without green.
        Assert.Equal(new Color(1, 0, 0), Pictures.Decode(png)!.GetPixel(3, 2));
        Assert.Null(Pictures.Decode(png[..(png.Length / 2)]));
        // 40 * 30 = 1200 pixels, more than the 1000 allowed.
        Assert.Null(Pictures.Decode(png, maxPixels: 1000));
    }
}
