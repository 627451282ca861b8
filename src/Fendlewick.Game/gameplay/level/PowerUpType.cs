/*
 * Names the kinds a KLPowerupDefinition can hold; an unset one is Invincibility.
 */
namespace Fendlewick.Game;

public enum PowerUpType
{
    Invincibility,
    Sprint,
    CoinMultiplier,
    Magnet,
    ScoreMultiplier,
    DailyTaskLetter,
    Random,
    MonthlyCollectable,
    MysteryBox,
    DoubleJump,
}
