/*
 * Grows into view, then gives the gems when the player closes it by the button or the back key.
 * Both ways lead to TakeGems, which pays once per stored flag and closes the menu each time.
 */
namespace Fendlewick.Game;

/// <summary>Makes the player a present of five gems, once.</summary>
public sealed class MenuFreeGemsInfoPanel : IMenu
{
    public const int Gift = 5;

    private const string AwardedKey = "AwardedSaveMe";
    /// <summary>
    /// Grow waits by a separate constant, so a change here needs a matching wait there.
    /// </summary>
    private const float GrowTime = 0.75f;

    public SceneObject ScaleParent = null!;
    public ButtonEventHandler GetFreeGemsButton = null!;

    public override void Show()
    {
        base.Show();
        Application.Service<IAnalytics>().LogEvent("Page_View", "FreeGemsInfo", 0);
        StartRoutine(Grow());
    }

    public override void OnBackButtonPressed() => TakeGems();

    protected override void OnFirstFrame() => GetFreeGemsButton.onTouchUpInside += (_, _) => TakeGems();

    private void TakeGems()
    {
        // While the panel grows, a press neither pays nor closes.
        if (m_Animating) return;
        if (Preferences.GetInt(AwardedKey) == 0)
        {
            Preferences.SetInt(AwardedKey, 1);
            SaveData.Gems += Gift;
            SaveData.SaveAll();
        }

        GameAudioController.PlayMenuBack();
        Menus.PopMenu();
    }

    private IEnumerator<Wait> Grow()
    {
        m_Animating = true;
        ScaleParent.Transform.LocalScale = new Vector3(0.25f);
        KLUtility.TweenScaleEaseInOut(ScaleParent, GrowTime, Vector3.One);
        yield return GameConstants.waitForPoint75Seconds;
        m_Animating = false;
    }
}
