/*
 * Shows the editor's state above the workspace: a strip of two rows with camera, grid, speed and
 * download figures, and a list of the segments with too many polygons. DrawPolyCountWarning goes
 * through m_MasterSegments at each call and works out m_PolyWarning afresh, so the property holds
 * the outcome of the latest drawing and is only as current as that.
 */
using static Fendlewick.Game.RESettings;

namespace Fendlewick.Game;

// The desktop front end's status strip and polygon warning.
public sealed partial class REMain
{
    public const float StatusStripHeight = 48;

    private Sprite? m_TolvysFace;
    private Rect m_TolvysFaceRect;

    public bool m_PolyWarning { get; private set; }

    private static GuiStyle StatusStyle => field ??= Gui.Skin.Header with { Padding = new Insets(10, 6) };

    private static GuiStyle UnsavedStyle =>
        field ??= Gui.Skin.Note with { TextColor = WarningColor, Padding = new Insets(12, 1) };

    private static GuiStyle WarningStyle => field ??= Gui.Skin.Label with { Font = Font.Bold };

    public void DrawPolyCountWarning()
    {
        m_PolyWarning = false;
        foreach (var segment in m_MasterSegments)
        {
            // The limits themselves still pass: 25000 is not listed, 25001 to 30000 gets the
            // warning colour, and 30001 the error colour.
            if (segment.MaxPolyCount <= PolyCountWarning) continue;

            // The flag is still false only at the first segment over the limit, so the heading
            // appears once. It must be set after this test, not before.
            if (!m_PolyWarning) Warn("####### Poly counts high on following segments ####### ", Color.White);
            m_PolyWarning = true;
            var color = segment.MaxPolyCount > PolyCountError ? ErrorColor : WarningColor;
            Warn($"'{segment.Name}' Sequential Poly Count: {segment.MaxPolyCount}", color);
        }
    }

    // The warning lies over the workspace, which can be as bright as the text.
    private static void Warn(GuiText text, Color color)
    {
        using var row = Gui.Row();
        var rect = Gui.Reserve(text, WarningStyle);
        // The backing is filled before the text, which would otherwise be covered, and before the
        // colour changes, so that the tint is for the text alone.
        Gui.Fill(rect, Color.Black.WithAlpha(0.7f), radius: 4);
        Gui.Color = color;
        REUtility.OutlinedLabel(rect, text, WarningStyle);
        // Gui.Color is shared by what is drawn later, so it has to go back to white here.
        Gui.Color = Color.White;
    }

    private void DrawStatusStrip(Rect strip)
    {
        // Both rows use these widths, which keeps their columns in line.
        const float FirstColumn = 330, SecondColumn = 160;
        var note = Gui.Skin.Note;
        using var area = Gui.Area(strip, StatusStyle);
        using (Gui.Row())
        {
            Gui.Label($"Cam Zoom: {m_CameraZoom:N1}   /   Cam Height: {m_CameraHeight:N1}", note, FirstColumn);
            Gui.Label($"Grid Size: {Gridstep:N2}", note, SecondColumn);
            Gui.Label($"Build: {Application.Version}", note);
            if (HasUnsentChanges) Gui.Label("Unsaved changes", UnsavedStyle);
        }
        using (Gui.Row())
        {
            var (least, most) = (GameConstants.MinSpeed, GameConstants.MaxSpeed);
            Gui.Label($"Testing Speeds: Min[{least:N2}] / Max[{most:N2}] / Current[{TestingSpeed:N3}]", note, FirstColumn);
            Gui.Label($"Requests In Progress: {REDataStore.RequestsInProgress}", note, SecondColumn);
            // The time means something only once a download has been made.
            if (m_HasEverDownloaded) Gui.Label($"Last Update: {m_LastUpdateTime:HH:mm:ss}", note);
            else Gui.Label("No data downloaded", note);
        }
        if (m_TolvysFace is not null) Gui.Picture(m_TolvysFaceRect, m_TolvysFace);
    }
}
