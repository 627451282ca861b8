namespace Fendlewick.Game;

// Choosing the character under view, and paying for it first if it is locked.
public sealed partial class MenuCharacterSelect
{
    private CharacterOffer Offer => CharacterOffer.All[prevCharSelected];

    public void BuyClick()
    {
        // The rating prompt that follows a purchase would lie over whatever the menu is leaving for.
        if (m_Animating) return;

        if (Offer.IsOwned())
        {
            Select();
            GameAudioController.PlayEquip();
        }
        else if (Offer.Tokens is not null)
        {
            if (Offer.GemPrice is null) UnlockCat();
        }
        else if (Till.TrySell(Offer.Price, Acquire))
        {
            GameAudioController.PlayEquip();
        }
    }

    /// <summary>Spends tokens on the character under view, if there are enough.</summary>
    public void UnlockCat()
    {
        if (Offer.Tokens is not { } tokens || tokens.Count() < Offer.Price) return;
        tokens.Spend(Offer.Price);
        Acquire();
    }

    private void Acquire()
    {
        Offer.Unlock();
        Select();
        RefreshTicks();
        Application.Service<IAnalytics>().LogEvent("Purchase", "Character", Offer.AnalyticsName);

        // With nothing to go on to: the prompt may still remember the revive offer that it last interrupted.
        if (!PluginInterface.NativeInstance.hasRated) Rate1.Open(continuation: null);
    }

    private void Select()
    {
        SaveData.CurrentCharacter = prevCharSelected;
        SaveData.SaveAll();
        MakeCharacter(prevCharSelected, costume: 0);
    }
}
