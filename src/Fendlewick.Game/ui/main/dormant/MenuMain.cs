/*
 * Presents a first-play title screen with an idling character, from which a tap leads through a
 * cheer into the game. Show builds the character and slides the two buttons in; once it has done
 * so, any later Show passes on to the main menu. Leave is the common way out: it slides the
 * buttons away and then runs the action it was given. The rest positions recorded in OnFirstFrame
 * serve both directions.
 */
namespace Fendlewick.Game;

/// <summary>The older title menu, which nothing pushes. It shows once, and after that gives way to the main menu.</summary>
public sealed class MenuMain : TitleMenu
{
    private const string CheerClip = "SelectYes";

    public DrovCharaceBikeManager CharacterBikeManager = null!;

    private bool shown;
    private Routine? starting;
    private Vector3 settingsRest;
    private Vector3 playRest;

    /// <summary>
    /// Looked up on each use, so it follows the current model and is null once that is destroyed.
    /// </summary>
    private ClipPlayer? Clips => CharacterModel?.GetInChildren<ClipPlayer>();

    public override void Show()
    {
        if (shown)
        {
            // Takes this menu off the stack without showing the one below, as the main menu is
            // displayed next.
            Menus.PopMenu(showNextMenu: false);
            Menus.DisplayMainMenu();
            return;
        }

        // A running model has its origin at its feet, where a title model has it mid-body.
        CreateModel(CharacterBikeManager.GetCharacter(0, 0), CharacterBikeManager.ClearCharacters)
            ?.Transform.Position *= new Vector3(1, 0, 1);
        Clips?.Play("idle_anim");
        StartCameraTransition();
        base.Show();
        SlideIn(Settings.SceneObject, settingsRest, RightOffset);
        SlideIn(TapToPlay.SceneObject, playRest, DownOffset);
        shown = true;
    }

    public override void StartCameraTransition() =>
        csTorvash.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.MAIN_MENU_FIRST_PLAY, true);

    protected override void Quit() => Leave(base.Quit);

    protected override void OnFirstFrame()
    {
        // The first routine is kept, so further taps do not start a second cheer.
        TapToPlay.Clicked += () => starting ??= StartRoutine(CheerAndPlay());
        Settings.Clicked += () => Leave(Menus.DisplaySettingsMenu);
        (settingsRest, playRest) = (Settings.Transform.LocalPosition, TapToPlay.Transform.LocalPosition);
    }

    private IEnumerator<Wait> CheerAndPlay()
    {
        Clips?.Play(CheerClip);
        SaveData.CurrentCharacter = TempData.CurrentCharacterCostume = 0;
        while (TempData.GameState != GameState.Playing && Clips?.IsPlaying(CheerClip) == true) yield return Wait.NextFrame;
        // The wait ends when the cheer stops or play begins. By then the menu may be leaving or
        // hidden, and the game must not be started from here.
        if (m_Animating || !IsPanelShowing()) yield break;

        DestroyModel();
        Menus.PlayGame();
        Leave(null);
        AudioManager.Manager.PlaySound(GameAudioController.Instance.MenuBongoTry);
    }

    private void Leave(Action? finishAction)
    {
        // One exit at a time: a second call is dropped together with its action.
        if (m_Animating) return;
        AlphaTween.Begin(TapToPlay.SceneObject, TWEEN_POSITION_TIME, 0);
        StartRoutine(SlideOut(finishAction,
            (Settings.SceneObject, settingsRest + RightOffset),
            (TapToPlay.SceneObject, playRest + DownOffset)));
    }
}
