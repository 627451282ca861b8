/*
 * Maps the theme and sub-theme held in TempData to one DrovEnvironmentSet and returns a template
 * from it. Outside the NewYork theme there is no set, and the result is null. The sets have to be
 * initialised first, because the random picks draw on their tile arrays.
 */
namespace Fendlewick.Game;

/// <summary>Picks tile templates from the older catalogue, for the current area.</summary>
public static class DrovEnvironmentHelper
{
    /// <summary>
    /// The first arm ignores the sub-theme and has to stay on top, or another theme would get these
    /// tiles. The last gives City1 to any sub-theme not listed.
    /// </summary>
    private static DrovEnvironmentSet? CurrentSet => TempData.CurrentSubTheme switch
    {
        _ when TempData.CurrentTheme != enCellTheme.NewYork => null,
        enCellSubTheme.Park1 => DrovEnvironmentSet.Park1,
        enCellSubTheme.Park2 => DrovEnvironmentSet.Park2,
        enCellSubTheme.City2 => DrovEnvironmentSet.City2,
        enCellSubTheme.Tutorial => DrovEnvironmentSet.Tutorial,
        _ => DrovEnvironmentSet.City1,
    };

    public static Template? GetRandomStraightTile(stCell? cell, bool nextIsStraight) =>
        CurrentSet is { } set ? Dice.Pick(set.StraightTiles).ObjectData : null;

    public static Template? GetRandomCrossroadTile(stCell? cell, bool nextIsStraight) =>
        CurrentSet is { } set ? Dice.Pick(set.CrossroadTiles).ObjectData : null;

    /// <summary>
    /// Park1 alone uses its own start tile; City2, Park2 and Tutorial take City1's.
    /// </summary>
    public static Template? GetStartTile(stCell? cell) =>
        CurrentSet is { } set ? (set == DrovEnvironmentSet.Park1 ? set : DrovEnvironmentSet.City1).StartTile?.ObjectData : null;

    /// <summary>
    /// Null too when the current set has no way there, as from City1 to City1.
    /// </summary>
    public static Template? GetTransition(stCell? cell, enCellSubTheme newTheme) => (newTheme switch
    {
        enCellSubTheme.City1 => CurrentSet?.TransitionCity1,
        enCellSubTheme.City2 => CurrentSet?.TransitionCity2,
        enCellSubTheme.Park1 => CurrentSet?.TransitionPark1,
        enCellSubTheme.Park2 => CurrentSet?.TransitionPark2,
        _ => null,
    })?.ObjectData;
}
