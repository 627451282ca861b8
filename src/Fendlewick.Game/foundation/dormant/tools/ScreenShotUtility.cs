using Fendlewick.Game.KLUtils;

namespace Fendlewick.Game;

/// <summary>A developer's camera: A saves a screenshot in the data folder, and Q hides or shows the menus.</summary>
public sealed class ScreenShotUtility : Component
{
    public List<SceneObject> menus = [];

    private int index;

    private string ScreenshotPath => Path.Combine(Application.DataFolder, "Screenshots", $"Screenshot-{index}.png");

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.A)) StartRoutine(Capture());
        if (!Input.WentDown(Key.Q)) return;
        foreach (var menu in menus) menu.SetActive(!menu.IsActiveInScene);
    }

    private IEnumerator<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        if (Drawing.Capture() is not { } picture) yield break;

        while (File.Exists(ScreenshotPath)) index++;
        IOUtilities.CreateDataAtPath(ScreenshotPath, Pictures.EncodePng(picture), overwrite: true);
    }
}
