/*
 * Shows one of two prize lists, asking for the region afresh at each showing so that exactly one
 * of them is active.
 */
namespace Fendlewick.Game;

/// <summary>Lists what a gift box can hold in the player's region.</summary>
public sealed class MenuPrizes : SlidingMenu
{
    public Button Back = null!;
    public SceneObject isGermany = null!, notGermany = null!;

    public override void Show()
    {
        base.Show();
        var inGermany = KLConsentForm.RefreshIsGermany();
        isGermany.SetActive(inGermany);
        notGermany.SetActive(!inGermany);
    }

    public override void BackButtonOnClick() => Leave(Menus.PopMenu);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Back.Clicked += BackButtonOnClick;
    }
}
