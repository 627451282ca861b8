namespace Fendlewick.Game;

/// <summary>A box that opens on a tap. Each showing is one box, and each box is drawn for once.</summary>
public abstract partial class BoxMenu : SlidingMenu
{
    public const string OpeningClip = "Base Stack";

    public SceneObject tapText = null!, youWon = null!;
    public Button tapBtn = null!, continueBtn = null!;
    public ClipPlayer boxAnimation = null!;
    public SceneObject BoxHolder = null!;
    public IReadOnlyDictionary<Prize, Template> PrizeModels = null!;

    /// <summary>One for each prize that the box holds, to say what it is.</summary>
    public Label[] PrizeNames = [];

    /// <summary>The models of the open box's prizes, from the left.</summary>
    protected readonly List<SceneObject> rewards = [];

    protected bool IsOpen { get; private set; }

    public override void Show()
    {
        base.Show();
        foreach (var reward in rewards) reward.Destroy();
        rewards.Clear();
        IsOpen = false;
        BoxHolder.SetActive(true);
        boxAnimation.SceneObject.SetActive(true);
        boxAnimation.HoldFirstPose(OpeningClip);
        tapText.SetActive(true);
        youWon.SetActive(false);
        continueBtn.SceneObject.SetActive(false);
    }

    public override void Hide()
    {
        // The same menu may be showing the next box before this one's timers have run out.
        StopAllRoutines();
        m_Animating = false;
        base.Hide();
    }

    /// <summary>A box that has been paid for or won is never thrown away: going back from it opens it.</summary>
    public override void BackButtonOnClick()
    {
        if (IsOpen) Leave(Close);
        else TapClick();
    }

    public void TapClick()
    {
        if (IsOpen) return;
        IsOpen = true;
        BoxesOwed--;
        tapText.SetActive(false);
        boxAnimation.Play(OpeningClip);
        GameAudioController.PlayOpenGiftBox();
        Open();
        Mission.SaveAll();
        SaveData.SaveAll();
    }

    public void ContinueClick()
    {
        if (!m_Animating) Close();
    }

    public override IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        SlideTo(mainPanel, origMainPanelPos + LeftOffset);
        return AfterSlide(finishAction);
    }

    public virtual IEnumerator<Wait> ShowYouWon()
    {
        yield return GameConstants.waitForHalfSecond;
        youWon.SetActive(true);
    }

    /// <summary>Grants the prizes at once, so that leaving early loses nothing, and starts to present them.</summary>
    protected abstract void Open();

    protected virtual void Close() => Menus.PopMenu();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        tapBtn.Clicked += TapClick;
        continueBtn.Clicked += ContinueClick;
    }

    /// <summary>Lets the prize's model grow out of the box, once the lid is off.</summary>
    protected void Present(Prize prize, float x, float scale)
    {
        PrizeNames[rewards.Count].Text = prize.Name;
        var reward = PrizeModels[prize].Instantiate(BoxHolder.Transform);
        reward.Transform.LocalPosition = new Vector3(x, 0.35f, 0);
        reward.Transform.LocalEulerAngles = new Vector3(346, 195, 355);
        reward.Transform.LocalScale = Vector3.Zero;
        ScaleTween.Begin(reward, 1, new Vector3(scale), Easing.EaseOut).Delay = 0.5f;
        rewards.Add(reward);
    }
}
