/*
 * Works the level editor by clicking and typing at labels, and saves a picture at each stage. Take
 * runs one application after another: a long desktop session that builds a segment step by step,
 * the segment fullest of obstacles in two windows of different density, and the tester in a
 * phone-sized window. The helpers dispose their application on return, which has to happen before
 * the next launch because only one can run in a process.
 */
using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>The level editor: each inspector, its windows, a small and a dense screen, and the tester screen.</summary>
internal sealed class EditorScreens : ScreenSet
{
    public override string Name => "editor";

    public override void Take(Album album)
    {
        TakeDesktop(album);
        TakeBusySegment(album, "small", (1106, 691), dpi: 96);
        TakeBusySegment(album, "dense", (2560, 1600), dpi: 192);

        using var phone = album.Launch();
        phone.OpenEditor(desktop: false);
        album.Save("tester", phone);
    }

    private static void TakeDesktop(Album album)
    {
        using var app = album.Launch((1440, 900));
        app.OpenEditor();
        app.Click("Segments").Click("New Seg.");
        Save("empty");

        // "Carrot patch" becomes the label that the next step clicks, so the two texts must stay
        // the same.
        app.Enter("Carrot lane").Click("X").Choose("Type:", "Park").Click("Create New Tile").Enter("Carrot patch");
        Save("segment");

        app.Click("Carrot patch").Choose("Type:", "Run").Click("+");
        foreach (var child in new[] { "+ Powerup", "+ Obstacle", "+ Coin Set", "+ Coin Curve" }) app.Click(child);
        Save("tile");

        app.Click("Powerup: Invincibility").Choose("Type:", "Magnet").FillIn("X:", "-1.5").FillIn("Y:", "0.6").Hold(0.8f, Key.Up);
        Save("power-up");

        // These labels include the position that new coins start with, so they are found only
        // while that default stands and nothing has moved the coins.
        app.Click("Coin Curve (0.0, 0.5, 0.0)").Click("From Center");
        app.Click("Coin Set (0.0, 0.5, 0.0)").Press(Key.RightBracket).Click("Curved");
        Save("coins");

        app.Click("Obstacle: BARRICADE").Hold(0.6f, Key.LeftShift, Key.W).Hold(0.4f, Key.LeftShift, Key.A);
        Save("obstacle");

        app.Choose("Type:", "RAMP_BLUE_LONG_PLATFORM").Click("Logs").Click("Coin Sett.").ClickAfter("Animation Override:");
        // One above PolyCountError puts the segment over the limit without building anything that
        // heavy.
        REMain.Instance!.GetMasterSegmentList()[0].MaxPolyCount = RESettings.PolyCountError + 1;
        Save("windows-and-warning");

        void Save(string name)
        {
            app.Seconds(1);
            album.Save(name, app);
        }
    }

    private static void TakeBusySegment(Album album, string name, (int, int) size, float dpi)
    {
        using var app = album.Launch(size);
        // Set before the editor opens. The dense window of 2560 by 1600 at 192 dpi is physically
        // as large as 1280 by 800 at 96.
        app.Device.Dpi = dpi;
        var editor = app.OpenEditor();
        // The mean per tile decides, not the total: two tiles with 4 and 6 obstacles (mean 5) beat
        // three tiles with 4 each. Average throws on a segment without tiles.
        var segment =
            editor.GetMasterSegmentList().MaxBy(candidate => candidate.Tiles.Average(tile => tile.EditorObstacles.Count))!;
        editor.AddToWorkspace(segment);
        segment._Expanded = segment.Tiles[0]._Expanded = true;
        editor.SetSelectedHeirarchyObject(segment.Tiles[0]);
        app.Click("Tiles").Seconds(1);
        album.Save(name, app);
    }
}
