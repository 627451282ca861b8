using Fendlewick.Game;

namespace Fendlewick.Playtest;

// A designer's hands on the level editor. Controls are found by their texts, and worked through the real input.
public partial class HeadlessApp
{
    /// <summary>Opens the editor's scene, and waits for its download.</summary>
    public REMain OpenEditor(bool desktop = true)
    {
        REMain.UsesDesktopFrontEnd = desktop;
        LoadScene(REMain.SceneName);
        return AwaitServer();
    }

    /// <summary>Waits until the level server has answered all that it was asked.</summary>
    public REMain AwaitServer()
    {
        Frames();
        UntilAnswered(() => REDataStore.RequestsInProgress == 0);
        levels?.Flush();
        Frames();
        return REMain.Instance!;
    }

    /// <summary>Runs a frame, and returns what the immediate GUI drew in it.</summary>
    public List<GuiItem> SurveyGui()
    {
        var items = Gui.Survey = [];
        Frames();
        Gui.Survey = null;
        return items;
    }

    public bool GuiShows(string text) => SurveyGui().Exists(item => item.Text == text);

    /// <summary>Clicks the topmost label or control with that text.</summary>
    public HeadlessApp Click(string text) => Click(text, items => items.FindLast(item => item.Text == text));

    /// <summary>Clicks a control by the label that is drawn before it, or so many controls further on.</summary>
    public HeadlessApp ClickAfter(string label, int skip = 0) => Click(label, items =>
        items.FindLastIndex(item => item.Text == label) is >= 0 and var index
            ? items.Skip(index + 1).Where(item => item.Kind != GuiItemKind.Label).ElementAtOrDefault(skip)
            : null);

    /// <summary>Types over the text of the field after the label, and presses Enter.</summary>
    public HeadlessApp FillIn(string label, string text, int skip = 0) => ClickAfter(label, skip).Enter(text);

    /// <summary>Types into the focused field, and presses Enter.</summary>
    public HeadlessApp Enter(string text) => Type(text).Press(Key.Enter).Settle();

    public HeadlessApp Choose(string dropDownLabel, string item) => ClickAfter(dropDownLabel).Click(item);

    /// <summary>Clicks where a point of the world is seen, once the camera has come to rest.</summary>
    public HeadlessApp ClickInWorld(Vector3 point)
    {
        Seconds(1);
        return TapAt(Camera.Main!.WorldToScreen(point).XY).Settle();
    }

    public HeadlessApp Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys) Input.Post(new InputEvent.KeyChanged(key, true));
        Seconds(seconds);
        return Send([.. keys.Select(key => new InputEvent.KeyChanged(key, false))]);
    }

    public static Vector2 FromGui(Vector2 position) => new(position.X * Gui.Scale, Screen.Height - position.Y * Gui.Scale);

    private HeadlessApp Click(string what, Func<List<GuiItem>, GuiItem?> find)
    {
        for (var turns = 0; turns < 100; turns++)
        {
            var items = SurveyGui();
            var item = find(items)
                ?? throw Failure($"The GUI has no \"{what}\", only: {string.Join(" | ", items.Select(other => other.Text))}.");
            var (seen, beyond) = (item.Rect.Intersect(item.Clip), item.Rect.Center.Y - item.Clip.Center.Y);
            if (seen.Height < item.Rect.Height / 2) TurnWheel(FromGui(item.Clip.Center), -beyond / 60);
            else if (Gui.PanelAt(seen.Center) != item.Panel) throw Failure($"\"{what}\" lies under a window.");
            else return TapAt(FromGui(seen.Center)).Settle();
        }
        throw Failure($"\"{what}\" cannot be scrolled into view.");
    }

    // What a click asks for is done in the next frame.
    private HeadlessApp Settle() => Send();
}
