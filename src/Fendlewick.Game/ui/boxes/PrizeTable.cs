namespace Fendlewick.Game;

/// <summary>The odds of the two kinds of box, for a player in a region who still needs some kinds of token.</summary>
public readonly record struct PrizeTable(
    bool IsMega, bool IsGermany, bool NeedsTokenOne, bool NeedsTokenTwo, bool NeedsTokenThree)
{
    private const int Tickets = 1_000_000;
    private const int TokenTickets = 500_000;
    private const int FirstRareTicket = 850_000;

    public static PrizeTable ForPlayer(bool isMega) => new(
        isMega,
        KLConsentForm.RefreshIsGermany(),
        !SaveData.CharacterSixUnlocked,
        !SaveData.CharacterSevenUnlocked,
        !SaveData.CharacterEightUnlocked);

    public Prize Draw()
    {
        var ticket = Dice.Range(0, Tickets);
        return PrizeFor(ticket, Dice.Range(0, ticket < FirstRareTicket ? 3 : 2));
    }

    /// <param name="ticket">Below a million; it chooses the band.</param>
    /// <param name="choice">Chooses within the band: 0 to 2, or among the rare prizes 0 or 1.</param>
    public Prize PrizeFor(int ticket, int choice) => ticket switch
    {
        0 when !IsMega => Prize.Jackpot,
        < TokenTickets when NeedsTokenOne || NeedsTokenTwo || NeedsTokenThree => FromTokenBand(choice),
        < FirstRareTicket => choice switch
        {
            0 => Prize.SmallCoins,
            1 => IsGermany ? Prize.TwoShields : Prize.Shield,
            _ => IsGermany ? Prize.TwoHeadStarts : Prize.HeadStart,
        },
        _ => choice == 1 ? Prize.Gem : Prize.BigCoins,
    };

    private Prize FromTokenBand(int choice)
    {
        if (choice == 0 && NeedsTokenOne) return Prize.TokenOne;

        // A gift box hands an unwanted first choice on to the second; a mega box hands it to the third.
        var isSecond = choice == 1 || (choice == 0 && !IsMega);
        if (IsGermany) return isSecond ? Prize.Shield : Prize.HeadStart;
        if (isSecond && NeedsTokenTwo) return Prize.TokenTwo;
        if (NeedsTokenThree) return Prize.TokenThree;
        return NeedsTokenOne ? Prize.TokenOne : Prize.TokenTwo;
    }
}
