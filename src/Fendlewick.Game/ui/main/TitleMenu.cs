namespace Fendlewick.Game;

/// <summary>What the main menu shares with the older title menu: a character to look at, and the quit prompt.</summary>
public abstract class TitleMenu : IMenu
{
    private static readonly Vector3 ModelPosition = new(-0.5f, 0.4f, -5.758f);

    public Button TapToPlay = null!;
    public Button Settings = null!;

    protected SceneObject? CharacterModel { get; private set; }

    public override void Hide()
    {
        DestroyModel();
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        if (KLMsgBox.IsShowingDialog() || KLConsentForm.showing) return;
        SaveData.SaveAll();
        KLMsgBox.Show("Are You Sure?", "Are you sure you want to quit?", KLMsgBoxType.YES_NO, response =>
        {
            if (response == KLMsgBoxResponse.YES) Quit();
        });
    }

    /// <summary>Popping the last menu ends the application.</summary>
    protected virtual void Quit() => Menus.PopMenu();

    /// <param name="clearCatalogue">Releases the models loaded so far, before another is loaded.</param>
    protected SceneObject? CreateModel(DrovCharacterAssetData? character, Action clearCatalogue)
    {
        DestroyModel();
        if (character?.IsLoaded() == false)
        {
            clearCatalogue();
            character.Load();
        }
        return CharacterModel = character?.ObjectData?.Instantiate(ModelPosition, Quaternion.FromEuler(new Vector3(0, 70, 0)));
    }

    protected void DestroyModel()
    {
        CharacterModel?.Destroy();
        CharacterModel = null;
    }
}
