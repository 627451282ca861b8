/*
 * Draws a fixed two-column table of keys and their effects at the top of whatever room is left in
 * the current GUI area. The caller has to keep Height free beforehand, as DrawHierarchy does
 * through its scroll view, because Draw does not check that its rows fit.
 */
namespace Fendlewick.Game;

/// <summary>The list of the workspace's keys, at the foot of the hierarchy.</summary>
internal static class KeyLegend
{
    private const float KeysWidth = 88;
    private const float LineHeight = 16;
    private const float Margin = 8;

    private static readonly (string Keys, string Effect)[] Lines =
    [
        ("W A S D  R F", "move, raise, lower"),
        ("[  ]", "change lane"),
        ("Q E", "turn an obstacle"),
        ("Shift + these", "edit its end instead"),
        ("Ctrl + D", "duplicate"),
        ("Ctrl + click", "select several"),
        ("Arrows, wheel", "circle and zoom"),
        ("Ctrl + wheel", "tilt the view"),
        ("O  P", "flat or perspective view"),
        ("-  =", "grid size"),
        (",  .", "test speed, quarter turn"),
        ("Shift + P", "back from a test run"),
        ("Esc", "save and quit"),
    ];

    /// <summary>
    /// Thirteen lines of 16 and the margin of 8 make 216, to which the GUI's own spacing is added.
    /// It follows the table, so a new line there also widens the room that is kept.
    /// </summary>
    public static float Height => Lines.Length * LineHeight + Margin + Gui.Spacing;

    private static GuiStyle KeysStyle => field ??= Gui.Skin.Note with { Font = Font.Bold, FontSize = 11 };

    private static GuiStyle EffectStyle => field ??= Gui.Skin.Note with { FontSize = 11 };

    public static void Draw()
    {
        var room = Gui.Remaining;
        Gui.Fill(room with { Height = 1 }, Gui.Skin.Field.Border);
        for (var i = 0; i < Lines.Length; i++)
        {
            // Row i starts 8 + 16 * i below the top of the room, so the first clears the dividing
            // line.
            var line = room with { Y = room.Y + Margin + i * LineHeight, Height = LineHeight };
            Gui.Label(line, Lines[i].Keys, KeysStyle);
            Gui.Label(line with { X = line.X + KeysWidth }, Lines[i].Effect, EffectStyle);
        }
    }
}
