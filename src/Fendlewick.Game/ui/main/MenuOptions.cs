/*
 * Shows the settings panel, which slides in from the right and leaves to the left. OnFirstFrame
 * applies the saved music volume, connects the buttons and records the panel's rest position,
 * which both slides use. Closing goes through CloseButtonOnClick, from the button or the back key,
 * and the menu is popped only when the slide has ended.
 */
namespace Fendlewick.Game;

/// <summary>The settings: one switch for all sound, the publisher's pages, and the version.</summary>
public sealed partial class MenuOptions : IMenu
{
    public SceneObject slidePanel = null!;
    public Button CloseButton = null!;
    public Button SoundToggle = null!;
    public Button TermsBtn = null!;
    public Button PrivacyBtn = null!;
    public Image soundToggleFace = null!;
    public Sprite soundToggleOnSprite = null!;
    public Sprite soundToggleOffSprite = null!;
    public Label versionText = null!;

    private Vector3 origBottomPanelPos;

    public static void TermsClick() => Publisher.Open(Publisher.TermsPage);

    public static void PrivacyClick() => Publisher.Open(Publisher.PrivacyPage);

    /// <summary>
    /// Sets the volume of the main camera's audio source, or 0 while music is muted. Without a
    /// camera or source it does nothing.
    /// </summary>
    public static void OnMusicSliderChanged(float value) =>
        Camera.Main?.SceneObject.Get<AudioSource>()?.Volume = AudioManager.MusicMuted ? 0 : value;

    public override void Show()
    {
        base.Show();
        ShowSoundState();
        SlideIn(slidePanel, origBottomPanelPos, RightOffset);
        versionText.Text = $"v {Application.Version}";
    }

    public override void OnBackButtonPressed()
    {
        // While the consent form is up, the back key must not close the menu beneath it.
        if (!KLConsentForm.showing) CloseButtonOnClick();
    }

    public void CloseButtonOnClick()
    {
        // Without this, a second press during the slide would start another slide and pop twice.
        if (m_Animating) return;
        PluginInterface.AdsInstance.Banner.Hide();
        StartRoutine(SlideOut(Menus.PopMenu, (slidePanel, origBottomPanelPos + LeftOffset)));
    }

    public void Sound_OnToggle()
    {
        // The music state decides for all three, so effects and obstacles follow it even if they
        // differed before.
        var muted = !AudioManager.MusicMuted;
        AudioManager.Manager.MuteSFX(muted, false);
        AudioManager.Manager.MuteMusic(muted, false);
        csTorvash.Instance.MuteObstacles(muted);
        // The face is drawn from MusicMuted, so this comes after the mute calls.
        ShowSoundState();
    }

    protected override void OnFirstFrame()
    {
        OnMusicSliderChanged(SaveData.Music);
        CloseButton.Clicked += CloseButtonOnClick;
        SoundToggle.Clicked += Sound_OnToggle;
        TermsBtn.Clicked += TermsClick;
        PrivacyBtn.Clicked += PrivacyClick;
        origBottomPanelPos = slidePanel.Transform.LocalPosition;
    }

    private void ShowSoundState() =>
        soundToggleFace.Sprite = AudioManager.MusicMuted ? soundToggleOffSprite : soundToggleOnSprite;
}
