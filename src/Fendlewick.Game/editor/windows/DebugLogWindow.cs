/*
 * Lists REMain.DebugLogs in a scroll view, coloured by severity. Each entry keeps its laid-out
 * size, so a message is measured again only when the width differs, and messages out of view are
 * not painted.
 */
namespace Fendlewick.Game.RunEdit;

/// <summary>The captured console. It opens at the newest message.</summary>
public sealed class DebugLogWindow() : BaseWindow("Logs", BesideToolbox(WindowWidth, WindowHeight))
{
    public const float WindowWidth = 400;
    public const float WindowHeight = 400;

    private static GuiStyle MessageStyle => field ??= Gui.Skin.Label with { Wraps = true, Padding = new Insets(2, 0) };

    public override void Open()
    {
        // Lies past any end the list can have, and is set before the window opens so that its
        // first draw starts at the bottom.
        m_ScrollVector.Y = float.PositiveInfinity;
        base.Open();
    }

    protected override void _DrawWindow(int index)
    {
        base._DrawWindow(index);
        using var list = Gui.ScrollView(ref m_ScrollVector, Gui.Skin.Well);
        var width = Gui.Remaining.Width;
        foreach (var entry in REMain.DebugLogs)
        {
            // Breaking thousands of messages into lines anew in every frame would be felt.
            var rect = entry.LaidOutSize.X == width
                ? Gui.Reserve(width, entry.LaidOutSize.Y)
                : Gui.Reserve(entry.Message, MessageStyle);
            entry.LaidOutSize = rect.Size;
            // The space has been reserved by now, so skipped messages still count towards the
            // list's height.
            if (!Gui.IsVisible(rect)) continue;

            Gui.Color = entry.LType switch
            {
                RELogType.Warning => RESettings.WarningColor,
                RELogType.Error or RELogType.Exception => RESettings.ErrorColor,
                _ => Color.White,
            };
            REUtility.OutlinedLabel(rect, entry.Message, MessageStyle);
        }
        // Gui.Color is shared, so the last message's colour would otherwise tint what is drawn
        // next.
        Gui.Color = Color.White;
    }
}
