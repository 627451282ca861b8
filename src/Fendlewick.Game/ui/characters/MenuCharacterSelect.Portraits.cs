/*
 * Links eight buttons and eight ticks to the offers purely by position: the fields count from 1,
 * the ids from 0. A press only changes the view through MakeCharacter; the saved choice stays
 * until BuyClick. The ticks are redrawn when the menu is shown and after a purchase.
 */
namespace Fendlewick.Game;

// The eight portraits: a press brings a character under view, and a tick says that it is owned.
public sealed partial class MenuCharacterSelect
{
    public Button Character1 = null!, Character2 = null!, Character3 = null!, Character4 = null!;
    public Button Character5 = null!, Character6 = null!, Character7 = null!, Character8 = null!;
    public SceneObject CharOneTick = null!, CharTwoTick = null!, CharThreeTick = null!, CharFourTick = null!;
    public SceneObject CharFiveTick = null!, CharSixTick = null!, CharSevenTick = null!, CharEightTick = null!;

    public void Character1OnPress() => MakeCharacter(0, costume: 0);
    public void Character2OnPress() => MakeCharacter(1, costume: 0);
    public void Character3OnPress() => MakeCharacter(2, costume: 0);
    public void Character4OnPress() => MakeCharacter(3, costume: 0);
    public void Character5OnPress() => MakeCharacter(4, costume: 0);
    public void Character6OnPress() => MakeCharacter(5, costume: 0);
    public void Character7OnPress() => MakeCharacter(6, costume: 0);
    public void Character8OnPress() => MakeCharacter(7, costume: 0);

    /// <summary>
    /// Called from OnFirstFrame; binding a second time would make each press run its handler twice.
    /// </summary>
    private void BindPortraits()
    {
        Character1.Clicked += Character1OnPress;
        Character2.Clicked += Character2OnPress;
        Character3.Clicked += Character3OnPress;
        Character4.Clicked += Character4OnPress;
        Character5.Clicked += Character5OnPress;
        Character6.Clicked += Character6OnPress;
        Character7.Clicked += Character7OnPress;
        Character8.Clicked += Character8OnPress;
    }

    private void RefreshTicks()
    {
        // This order must match CharacterOffer.All, since Zip pairs by position: the sixth tick
        // goes with Jack, at index 5. Zip stops at the shorter list, so a ninth offer would get no
        // tick.
        SceneObject[] ticks =
            [CharOneTick, CharTwoTick, CharThreeTick, CharFourTick, CharFiveTick, CharSixTick, CharSevenTick, CharEightTick];
        foreach (var (tick, offer) in ticks.Zip(CharacterOffer.All)) tick.SetActive(offer.IsOwned());
    }
}
