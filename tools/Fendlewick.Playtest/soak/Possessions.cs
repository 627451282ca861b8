/*
 * Reads the player's saved progress into dictionaries of plain numbers under readable names, with
 * yes or no as 1 or 0. All builds on Permanent and adds the missions, balances and stocks.
 */
using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>What a player would miss at the next start. The takings of a run count once it has ended.</summary>
public static class Possessions
{
    /// <summary>What is on the disk from the moment it is won.</summary>
    public static Dictionary<string, int> Permanent() => new(CharactersOwned)
    {
        ["magnet level"] = SaveData.Magnet,
        ["double jump level"] = SaveData.DoubleJump,
        ["double score level"] = SaveData.DoubleScore,
        ["coin sprint level"] = SaveData.CoinBoost,
        ["best score"] = (int)SaveData.BestScore,
        ["rank"] = Mission.CurrentRank,
    };

    /// <summary>
    /// The joined entries go through the constructor, which throws if a mission shares its name
    /// with a character or another entry. The entries listed below would instead overwrite one of
    /// the same name.
    /// </summary>
    public static Dictionary<string, int> All() => new(Permanent().Concat(LastingMissions))
    {
        ["coins"] = SaveData.Coins,
        ["gems"] = SaveData.Gems,
        ["shields"] = SaveData.Helmet,
        ["head starts"] = SaveData.SuperBoost,
        ["first tokens"] = SaveData.TokenOne,
        ["second tokens"] = SaveData.TokenTwo,
        ["third tokens"] = SaveData.TokenThree,
        ["gift boxes"] = SaveData.UnopenedBoxes + SaveData.OwedBoxes,
        ["mega boxes"] = SaveData.UnopenedMegaBoxes + SaveData.OwedMegaBoxes,
        ["chosen character"] = SaveData.CurrentCharacter,
        ["total distance"] = SaveData.TotalDistance,
        ["runs"] = SaveData.TotalRuns,
        ["first mission"] = Mission.CurrentMissionA,
        ["tutorial"] = SaveData.CompletedTutorial ? 1 : 0,
    };

    private static IEnumerable<KeyValuePair<string, int>> CharactersOwned =>
        CharacterOffer.All.Select(offer => KeyValuePair.Create(offer.Name, offer.IsOwned() ? 1 : 0));

    /// <summary>
    /// An unfinished mission that must be done in one run counts as 0, since its progress is not
    /// meant to last: 320 coins towards it give 0, but 320 towards any other mission.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> LastingMissions => Mission.MissionList.Select(mission =>
        KeyValuePair.Create(mission.Name, mission.m_OneRun && !mission.IsComplete ? 0 : (int)mission.Progress));
}
