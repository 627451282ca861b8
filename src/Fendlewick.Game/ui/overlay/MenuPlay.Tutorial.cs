namespace Fendlewick.Game;

// The prompts of the tutorial, chosen by the name of the tile that the runner is on.
public sealed partial class MenuPlay
{
    private const float ArrowFadeSpeed = 5;

    public SceneObject tutorial = null!;
    public Label tutorialText = null!;
    public Image tutArrow = null!;
    public SceneObject tapClip = null!;
    public float endTutorialTime = 2;

    /// <summary>The two keys beside the arrow: the arrow key, whose mark is turned like the swipe, and the letter.</summary>
    public SceneObject tutorialKeys = null!;
    public UiRect tutorialArrowKey = null!;
    public Label tutorialLetterKey = null!;

    private float? arrowAngle;

    private void UpdateTutorial()
    {
        if (TempData.ShowEndTutorial && endTutorialTime > 0)
        {
            endTutorialTime -= Time.DeltaTime;
            ShowPrompt(TutorialPrompt.Closing);
            return;
        }

        var tile = TempData.PlayerCurrentCell?.TileName ?? "";
        var isTutorial = tile.StartsWith("Tutorial", StringComparison.Ordinal);
        var prompt = isTutorial ? TutorialPrompt.For(tile) : null;
        if (prompt is not null && TempData.PlayerTimer > prompt.From)
        {
            ShowPrompt(prompt);
            return;
        }

        // A tile with no prompt of its own leaves the last text up.
        tutorial.SetActive(isTutorial && prompt is null && !tile.Contains("FreeMove fill", StringComparison.Ordinal));
        tapClip.SetActive(false);
        PointTutArrow(null);
    }

    private void ShowPrompt(TutorialPrompt prompt)
    {
        tutorial.SetActive(true);
        (tutorialText.Text, tutorialLetterKey.Text) = (prompt.Text, prompt.Key);
        tapClip.SetActive(prompt.ShowsTap);
        PointTutArrow(prompt.ArrowAngle);
        tutArrow.Color = tutArrow.Color.WithAlpha(Maths.MoveTowards(tutArrow.Color.A, 1, ArrowFadeSpeed * Time.DeltaTime));
    }

    private void PointTutArrow(float? angle)
    {
        if (angle == arrowAngle) return;
        arrowAngle = angle;
        tutArrow.SceneObject.SetActive(angle is not null);
        tutorialKeys.SetActive(angle is not null);
        if (angle is not { } degrees) return;

        Log.Info("ShowTutArrow");
        tutArrow.Transform.LocalEulerAngles = tutorialArrowKey.LocalEulerAngles = new Vector3(0, 0, degrees);
        tutArrow.Color = tutArrow.Color.WithAlpha(0);
    }
}
