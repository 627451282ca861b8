/*
 * Picks tile models by TempData.CurrentSubTheme, which CurrentSet reads afresh on each call.
 * Create has to run before any getter, because it builds the entries that the getters read. Areas
 * without a case of their own, the default one among them, use City1.
 */
using static Fendlewick.Game.enCellSubTheme;

namespace Fendlewick.Game;

/// <summary>The environment catalogue: which model a cell gets in the current area. It outlives the game scene.</summary>
public sealed class EnvironmentSO(Environments environments)
{
    private EnvironmentSet CurrentSet => TempData.CurrentSubTheme switch
    {
        Park1 => environments.Park1,
        City2 => environments.City2,
        Park2 => environments.Park2,
        Tutorial => environments.Tutorial,
        _ => environments.City1,
    };

    public void Create()
    {
        foreach (var set in environments.All) set.Initialize();
    }

    public AssetReference? GetStartTile() =>
        (TempData.CurrentSubTheme == Park1 ? environments.Park1 : environments.City1).startTileData.ObjectData;

    public AssetReference? GetRandomStraightTile() => Dice.Pick(CurrentSet.straightTiles).ObjectData;

    public AssetReference? GetRandomCrossroadTile() => Dice.Pick(CurrentSet.crossroadTiles).ObjectData;

    public AssetReference? GetTransitionTile(enCellSubTheme newTheme)
    {
        // The areas that the second and third transition tiles lead to; any other destination gets
        // the first. From City2, Park1 takes transition 2, Park2 takes 3 and City1 takes 1.
        var (second, third) = TempData.CurrentSubTheme switch
        {
            Park1 or Park2 => (City1, City2),
            Tutorial => (Park2, City2),
            _ => (Park1, Park2),
        };
        var set = CurrentSet;
        var tile = newTheme == second ? set.transition2TileData
            : newTheme == third ? set.transition3TileData
            : set.transition1TileData;
        return tile.ObjectData;
    }
}
