/*
 * Numbers the characters from zero, so each value is one less than its name says: CHARACTER_TWELVE
 * is 11.
 */
namespace Fendlewick.Game;

/// <summary>The index of each of twelve characters.</summary>
public static class DrovCharacterBikeIds
{
    public const int CHARACTER_ONE = 0, CHARACTER_TWO = 1, CHARACTER_THREE = 2, CHARACTER_FOUR = 3;
    public const int CHARACTER_FIVE = 4, CHARACTER_SIX = 5, CHARACTER_SEVEN = 6, CHARACTER_EIGHT = 7;
    public const int CHARACTER_NINE = 8, CHARACTER_TEN = 9, CHARACTER_ELEVEN = 10, CHARACTER_TWELVE = 11;
}
