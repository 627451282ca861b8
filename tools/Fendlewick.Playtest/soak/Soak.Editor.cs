using Fendlewick.Game;

namespace Fendlewick.Playtest;

// Trips to the level editor, and mischief among its controls.
public sealed partial class Soak
{
    private const int MostEdits = 250;

    private static readonly string[] Typings = ["", "0", "-3", "2.5", "2,5", "1e30", "NaN", "Tile", "a/b \"c\" \\", "İı"];

    private static bool IsDesigning => IsInEditor && REMain.UsesDesktopFrontEnd && !Application.IsQuitRequested;

    private static void Click(GuiItem control) => Tap(HeadlessApp.FromGui(control.Rect.Center));

    private void VisitEditor()
    {
        if (staysInScene || !IsInGame || Application.IsSuspended || Application.IsQuitRequested) return;

        LeaveScene();
        Screen.ResizeWindow(1280, 800);
        REMain.UsesDesktopFrontEnd = OneIn(3);

        // One edit of the coin settings can make the levels five times as large, which is no leak.
        if (REMain.UsesDesktopFrontEnd) Memory.Clear();
        Input.Post(new InputEvent.KeyChanged(Key.LeftShift, true));
        Press(Key.P);

        // A tap that was still on its way may open an advert first.
        if (!Pass(2, () => IsInEditor || Application.IsSuspended)) throw Failure("Shift+P did not open the editor.");
        Input.Post(new InputEvent.KeyChanged(Key.LeftShift, false));
        for (var left = chance.Next(MostEdits); left > 0 && IsDesigning; left--) Edit();
    }

    private void Edit()
    {
        var controls = ReachableControls();
        if (controls.Count == 0 || OneIn(4))
        {
            OneOf<Action>(() => Tap(Anywhere()), Drag, TurnWheel, () => Press(OneOf(Enum.GetValues<Key>())))();
        }
        else
        {
            // The panel is chosen first, or the rows of a long list would get nearly every click.
            var control = OneOf(OneOf([.. controls.GroupBy(item => item.Panel)]).ToList());
            if (control.Text == "Test" && !OneIn(10)) return;
            Note(Diary.Did, $"a click on a {control.Kind} of the editor");
            Click(control);
            if (control.Kind == GuiItemKind.Field) Type(OneOf(Typings));
        }
        Pass(0.1f);
    }

    private void Type(string text)
    {
        Pass(0.1f);
        Input.Post(new InputEvent.TextTyped(text));
        if (!OneIn(4)) Press(Key.Enter);
    }

    private void LeaveEditor()
    {
        SetNetwork(isUp: true);
        var controls = ReachableControls();
        var way = REMain.UsesDesktopFrontEnd ? controls.Find(item => item.Text == "Test") : controls.LastOrDefault();

        // A window may lie over the toolbar, until some click closes it.
        if (way is not null) Click(way);
        else Edit();
    }

    private List<GuiItem> ReachableControls()
    {
        var items = Gui.Survey = [];
        Frame();
        Gui.Survey = null;
        return items.FindAll(item => item.Kind != GuiItemKind.Label
            && item.Clip.Contains(item.Rect.Center) && Gui.PanelAt(item.Rect.Center) == item.Panel);
    }
}
