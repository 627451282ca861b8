namespace Fendlewick.Game;

/// <summary>A menu whose main panel crosses the screen from right to left, while its buttons, if any, rise from below.</summary>
public abstract class SlidingMenu : IMenu
{
    public SceneObject mainPanel = null!;
    public SceneObject? bottomPanel;

    protected Vector3 origMainPanelPos;
    protected Vector3 origBottomPanelPos;

    public override void Show()
    {
        base.Show();
        AnimatedShow();
    }

    public override void OnBackButtonPressed()
    {
        // The key that answers a message box is not meant for the menu beneath it.
        if (!KLConsentForm.showing && !KLMsgBox.IsShowingDialog()) BackButtonOnClick();
    }

    public abstract void BackButtonOnClick();

    public void ResetTransformsForAnimation()
    {
        mainPanel.Transform.LocalPosition = origMainPanelPos + RightOffset;
        bottomPanel?.Transform.LocalPosition = origBottomPanelPos + DownOffset;
    }

    public virtual void AnimatedShow()
    {
        ResetTransformsForAnimation();
        SlideTo(mainPanel, origMainPanelPos);
        if (bottomPanel is not null) SlideTo(bottomPanel, origBottomPanelPos);
    }

    public virtual IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        if (bottomPanel is not null) SlideTo(bottomPanel, origBottomPanelPos + DownOffset);
        return SlideOut(finishAction, (mainPanel, origMainPanelPos + LeftOffset));
    }

    protected override void OnFirstFrame()
    {
        origMainPanelPos = mainPanel.Transform.LocalPosition;
        origBottomPanelPos = bottomPanel?.Transform.LocalPosition ?? default;
    }

    /// <summary>Slides out and then acts, unless the menu is leaving already.</summary>
    protected void Leave(Action finishAction)
    {
        if (!m_Animating) StartRoutine(AnimatedHide(finishAction));
    }
}
