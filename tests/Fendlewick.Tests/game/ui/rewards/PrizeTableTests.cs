/*
 * Checks which prize PrizeTable gives for a ticket and a choice from 0 to 2, for gift boxes and
 * mega boxes, inside and outside Germany. Band asks one table for the three choices of a ticket,
 * and the tests compare that row at tickets where a band begins or ends. Tickets 1 to 499,999 form
 * the token band, and the next bands begin at 500,000 and 850,000.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class PrizeTableTests
{
    // The prizes for the choices 0, 1 and 2: a token by its number, S for a shield and H for a head start.
    [Theory]
    [InlineData("123", false, "123", "123")]
    [InlineData("12", false, "121", "121")]
    [InlineData("13", false, "133", "133")]
    [InlineData("23", false, "223", "323")]
    [InlineData("1", false, "111", "111")]
    [InlineData("2", false, "222", "222")]
    [InlineData("3", false, "333", "333")]
    [InlineData("123", true, "1SH", "1SH")]
    [InlineData("23", true, "SSH", "HSH")]
    public void The_token_band_gives_only_tokens_that_are_needed(string needed, bool isGermany, string giftBox, string megaBox)
    {
        Dictionary<Prize, char> marks = new()
        {
            [Prize.TokenOne] = '1',
            [Prize.TokenTwo] = '2',
            [Prize.TokenThree] = '3',
            [Prize.Shield] = 'S',
            [Prize.HeadStart] = 'H',
        };
        // When only tokens two and three are needed, choice 0 has no token of its own: a gift box
        // falls back on token two (223), a mega box on token three (323).
        var table = new PrizeTable(IsMega: false, isGermany, needed.Contains('1'), needed.Contains('2'), needed.Contains('3'));
        foreach (var ticket in (int[])[1, 499_999])
        {
            Assert.Equal(giftBox, string.Concat(Band(table, ticket).Select(prize => marks[prize])));
            Assert.Equal(megaBox, string.Concat(Band(table with { IsMega = true }, ticket).Select(prize => marks[prize])));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_other_bands_begin_and_end_on_their_tickets(bool isMega, bool isGermany)
    {
        var needsNone = new PrizeTable(isMega, isGermany, false, false, false);
        var needsOne = needsNone with { NeedsTokenOne = true };
        Prize[] consumables = isGermany
            ? [Prize.SmallCoins, Prize.TwoShields, Prize.TwoHeadStarts]
            : [Prize.SmallCoins, Prize.Shield, Prize.HeadStart];

        // A mega box gives no jackpot on ticket 0: with token one needed, that ticket already
        // yields the token.
        Assert.Equal(isMega ? Prize.TokenOne : Prize.Jackpot, needsOne.PrizeFor(0, 0));
        // With no token needed, ticket 1 of the token band falls through to the consumables.
        Assert.Equal(consumables, Band(needsNone, 1));
        Assert.Equal(consumables, Band(needsOne, 500_000));
        Assert.Equal(consumables, Band(needsOne, 849_999));
        Assert.Equal([Prize.BigCoins, Prize.Gem], Band(needsOne, 850_000).Take(2));
    }

    private static IEnumerable<Prize> Band(PrizeTable table, int ticket) =>
        Enumerable.Range(0, 3).Select(choice => table.PrizeFor(ticket, choice));
}
