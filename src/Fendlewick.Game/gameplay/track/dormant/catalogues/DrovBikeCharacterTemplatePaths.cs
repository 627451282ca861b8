/*
 * Pairs a model path with a title animation path for each character, as compile-time constants.
 * Both follow one pattern: number 3 has Characters/Cat3 and Characters/TitleAnims/Cat3Title. The
 * compiler copies constants into the code that uses them, so a changed path reaches another
 * assembly only when that is rebuilt.
 */
namespace Fendlewick.Game;

/// <summary>The paths of twelve characters' models. The catalogues hold the first eight.</summary>
public static class DrovBikeCharacterTemplatePaths
{
    /// <summary>
    /// The numbers in the paths count from one, whereas the indices in DrovCharacterBikeIds count
    /// from zero: CHAR_ONE ends in 1, but CHARACTER_ONE is 0.
    /// </summary>
    public const string CHAR_ONE = "Characters/Cat1", CHAR_ONE_TITLE = "Characters/TitleAnims/Cat1Title";
    public const string CHAR_TWO = "Characters/Cat2", CHAR_TWO_TITLE = "Characters/TitleAnims/Cat2Title";
    public const string CHAR_THREE = "Characters/Cat3", CHAR_THREE_TITLE = "Characters/TitleAnims/Cat3Title";
    public const string CHAR_FOUR = "Characters/Cat4", CHAR_FOUR_TITLE = "Characters/TitleAnims/Cat4Title";
    public const string CHAR_FIVE = "Characters/Cat5", CHAR_FIVE_TITLE = "Characters/TitleAnims/Cat5Title";
    public const string CHAR_SIX = "Characters/Cat6", CHAR_SIX_TITLE = "Characters/TitleAnims/Cat6Title";
    public const string CHAR_SEVEN = "Characters/Cat7", CHAR_SEVEN_TITLE = "Characters/TitleAnims/Cat7Title";
    public const string CHAR_EIGHT = "Characters/Cat8", CHAR_EIGHT_TITLE = "Characters/TitleAnims/Cat8Title";
    public const string CHAR_NINE = "Characters/Cat9", CHAR_NINE_TITLE = "Characters/TitleAnims/Cat9Title";
    public const string CHAR_TEN = "Characters/Cat10", CHAR_TEN_TITLE = "Characters/TitleAnims/Cat10Title";
    public const string CHAR_ELEVEN = "Characters/Cat11", CHAR_ELEVEN_TITLE = "Characters/TitleAnims/Cat11Title";
    public const string CHAR_TWELVE = "Characters/Cat12", CHAR_TWELVE_TITLE = "Characters/TitleAnims/Cat12Title";
}
