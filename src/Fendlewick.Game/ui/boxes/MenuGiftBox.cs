namespace Fendlewick.Game;

/// <summary>A gift box: one prize, and once in a million the jackpot.</summary>
public sealed class MenuGiftBox : BoxMenu
{
    public ClipPlayer jackpotAnimation = null!;

    /// <summary>Shown with the jackpot, which has no prize model and no caption.</summary>
    public SceneObject JackpotSign = null!;

    protected override string OwedKey => "OwedBoxes";

    // Every object of the track is a child of the pool.
    private static SceneObject Track => PoolingManager.Manager.SceneObject;

    public override void Show()
    {
        Track.SetActive(false);
        base.Show();
        ShowJackpot(false);
    }

    protected override IEnumerator<Wait> Open()
    {
        var prize = PrizeTable.ForPlayer(isMega: false).Draw();
        prize.Grant();
        if (prize == Prize.Jackpot) ShowJackpot(true);
        else Present(prize, 0, prize.GiftBoxScale);

        yield return GameConstants.waitForHalfSecond;
        youWon.SetActive(prize != Prize.Jackpot);
        yield return GameConstants.waitForHalfSecond;
        continueBtn.SceneObject.SetActive(true);
    }

    protected override void KeepForLater(int boxes) => SaveData.UnopenedBoxes += boxes;

    protected override void Close()
    {
        BoxHolder.SetActive(false);
        Track.SetActive(true);
        base.Close();
    }

    private void ShowJackpot(bool won)
    {
        boxAnimation.SceneObject.SetActive(!won);
        jackpotAnimation.SceneObject.SetActive(won);
        JackpotSign.SetActive(won);
        if (won) jackpotAnimation.Play(OpeningClip);
    }
}
