/*
 * Fills a phone's screen with one of three views: a notice during a download, a single download
 * button until there has been one, and then a speed bar above a play button. DrawLiveDeviceGUI
 * tests for a running download first, so a later one hides the play button too. The speed bar
 * writes the testing speed that the rest of REMain uses.
 */
using System.Globalization;

namespace Fendlewick.Game;

// The front end for a phone: download the levels, choose a speed, play.
public sealed partial class REMain
{
    private const float ThumbSize = 0.1f;

    /// <summary>
    /// The caption is kept with the update time it was made for, so the date is formatted again
    /// only after that time changes.
    /// </summary>
    private (DateTime Time, string Text) playCaption;

    private static GuiStyle TesterButton => field ??= TestStyle with { FontSize = 26, Radius = 0 };

    private static GuiStyle TesterLabel => field ??= Gui.Skin.Title with { FontSize = 26, Alignment = 0.5f };

    public bool DrawLiveDeviceGUI()
    {
        var (width, height) = (Gui.Size.X, Gui.Size.Y);
        if (REDataStore.IsDownloadingNewData)
        {
            REUtility.Label("Downloading");
        }
        else if (!m_HasEverDownloaded)
        {
            if (Gui.Button(new Rect(0, 0, width, height), "Download", TesterButton)) Defer(_ => REDataStore.Instance.Load());
        }
        else
        {
            if (m_TolvysFace is { } face) DrawFace(face, new Vector2(0.5f * width, 0.17f * height), 0.16f * height);
            DrawSpeedControl(new Rect(0.2f * width, 0.2f * height, 0.6f * width, 0.3f * height));
            if (playCaption.Time != m_LastUpdateTime)
            {
                playCaption = (m_LastUpdateTime, "Play! " + m_LastUpdateTime.ToString(CultureInfo.CurrentCulture));
            }
            var half = MathF.Floor(height / 2);
            if (Gui.Button(new Rect(0, half, width, half), playCaption.Text, TesterButton)) Defer(main => main.StartTest());
        }
        // True in all three views, without a look at the mouse, unlike the desktop panels.
        return true;
    }

    private static void DrawFace(Sprite face, Vector2 centre, float height)
    {
        // Scales to the wanted height and keeps the proportions: a face of 200 by 400 at height
        // 160 becomes 80 by 160.
        var size = face.Size * height / face.Size.Y;
        Gui.Picture(new Rect(centre - size / 2, size), face);
    }

    private static void DrawSpeedControl(Rect bar)
    {
        // The thumb takes up ThumbSize of the range, so the upper end is raised by as much to let
        // the speed itself reach MaxSpeed.
        TestingSpeed =
            Gui.HorizontalScrollbar(bar, TestingSpeed, ThumbSize, GameConstants.MinSpeed, GameConstants.MaxSpeed + ThumbSize);
        // The bottom of the bar is not a fixed speed but the choice of a rising one.
        IsIncrementingSpeed = TestingSpeed <= GameConstants.MinSpeed;
        var caption = bar with { Y = bar.Y + bar.Height / 3 };
        if (IsIncrementingSpeed) Gui.Label(caption, "Speed: Incrementing", TesterLabel);
        else Gui.Label(caption, $"Speed: {TestingSpeed:N3}", TesterLabel);
    }
}
