/*
 * Plays the box clip as the menu arrives, then StopAnim puts it back in its first pose to wait for
 * a tap. The inherited TapClick calls Open, which grants and presents three draws and starts the
 * routine that ends the starburst.
 */
namespace Fendlewick.Game;

/// <summary>The mega gift box that ends a streak of daily words: three prizes side by side.</summary>
public sealed class MenuMegaGiftBox : BoxMenu
{
    public SceneObject starburst = null!;

    public SceneObject? reward1 => rewards.ElementAtOrDefault(0);
    public SceneObject? reward2 => rewards.ElementAtOrDefault(1);
    public SceneObject? reward3 => rewards.ElementAtOrDefault(2);

    protected override int BoxesOwed { get => SaveData.OwedMegaBoxes; set => SaveData.OwedMegaBoxes = value; }

    public override void Show()
    {
        base.Show();
        starburst.SetActive(false);
        // Must follow base.Show, which holds this same clip at its first pose.
        boxAnimation.Play(OpeningClip);
        StartRoutine(StopAnim());
    }

    public override IEnumerator<Wait> ShowYouWon()
    {
        yield return StartRoutine(base.ShowYouWon());
        yield return GameConstants.waitForHalfSecond;
        starburst.SetActive(false);
    }

    protected override void Open()
    {
        starburst.SetActive(true);
        continueBtn.SceneObject.SetActive(true);
        var table = PrizeTable.ForPlayer(isMega: true);
        // Runs from left to right, because Present picks the caption by the number of rewards so
        // far. The draws are independent, so a prize can repeat.
        foreach (var location in (float[])[-0.5f, 0, 0.5f]) AddReward(location, table.Draw());

        StartRoutine(ShowYouWon());
    }

    protected override void KeepForLater(int boxes) => SaveData.UnopenedMegaBoxes += boxes;

    // The box rattles as it arrives, and stops short of opening.
    private IEnumerator<Wait> StopAnim()
    {
        yield return GameConstants.waitForHalfSecond;
        // A tap during the wait has already started the real opening, which this would cut short.
        if (!IsOpen) boxAnimation.HoldFirstPose(OpeningClip);
    }

    private void AddReward(float location, Prize prize)
    {
        prize.Grant();
        Present(prize, location, scale: 1);
    }
}
