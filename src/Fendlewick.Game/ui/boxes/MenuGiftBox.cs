namespace Fendlewick.Game;

/// <summary>A gift box: one prize, and once in a million the jackpot.</summary>
public sealed class MenuGiftBox : BoxMenu
{
    public ClipPlayer jackpotAnimation = null!;

    /// <summary>Shown with the jackpot, which has no prize model and no caption.</summary>
    public SceneObject JackpotSign = null!;

    private readonly List<SceneObject> disabledObjects = [];

    protected override int BoxesOwed { get => SaveData.OwedBoxes; set => SaveData.OwedBoxes = value; }

    public SceneObject? reward => rewards.FirstOrDefault();

    public override void Show()
    {
        // Every object of the track is a child of the pool.
        var track = PoolingManager.Manager.SceneObject;
        if (track.IsActive) disabledObjects.Add(track);
        track.SetActive(false);
        base.Show();
        ShowJackpot(false);
    }

    public IEnumerator<Wait> ShowContinue()
    {
        yield return Wait.Seconds(1);
        continueBtn.SceneObject.SetActive(true);
    }

    protected override void Open()
    {
        var prize = PrizeTable.ForPlayer(isMega: false).Draw();
        prize.Grant();
        if (prize == Prize.Jackpot) ShowJackpot(true);
        else Present(prize, 0, prize.GiftBoxScale);

        if (reward is not null) StartRoutine(ShowYouWon());
        StartRoutine(ShowContinue());
    }

    protected override void KeepForLater(int boxes) => SaveData.UnopenedBoxes += boxes;

    protected override void Close()
    {
        BoxHolder.SetActive(false);
        foreach (var hidden in disabledObjects) hidden.SetActive(true);
        disabledObjects.Clear();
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
