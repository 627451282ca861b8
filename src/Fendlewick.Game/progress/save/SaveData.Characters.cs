/*
 * Reads and writes the character choice, the unlock flags and three token counts, each by a
 * different scheme. The choice is a plain, cached value; the flags and tokens go through the
 * protected store on each access. Only the token setters flush, so a new choice or unlock waits
 * for a later flush, such as SaveAll.
 */
namespace Fendlewick.Game;

// The chosen character, those that are unlocked, and the tokens towards the last three.
public static partial class SaveData
{
    public const string TokenOneKey = "tokenOneKey";
    public const string TokenTwoKey = "tokenTwoKey";
    public const string TokenThreeKey = "tokenThreeKey";

    private static int m_CurrentCharacter;
    private static bool m_LoadedCurrentCharacter;

    public static int CurrentCharacter
    {
        // Held to 0 through 7 on reading, so a damaged value still gives one of the eight
        // characters. The setter need not mark the value as loaded: a first read after it fetches
        // what it has just stored.
        get => GetCached("CurrentCharacter", ref m_CurrentCharacter, ref m_LoadedCurrentCharacter, CharacterCount - 1);
        set => Preferences.SetInt("CurrentCharacter", m_CurrentCharacter = value);
    }

    /// <summary>
    /// Setting a count flushes the whole store, so an unlock set before the tokens are lowered goes
    /// out in the same flush.
    /// </summary>
    public static int TokenOne { get => GetCountSecure(TokenOneKey); set => SetAndFlush(TokenOneKey, value); }
    public static int TokenTwo { get => GetCountSecure(TokenTwoKey); set => SetAndFlush(TokenTwoKey, value); }
    public static int TokenThree { get => GetCountSecure(TokenThreeKey); set => SetAndFlush(TokenThreeKey, value); }

    public static bool CharacterOneUnlocked
    {
        // Defaults to true, unlike the other seven, so a new player has one character to play.
        get => GetBoolSecure("CharacterOneUnlocked", true);
        set => SetBoolSecure("CharacterOneUnlocked", value);
    }

    public static bool CharacterTwoUnlocked
    {
        get => GetBoolSecure("CharacterTwoUnlocked");
        set => SetBoolSecure("CharacterTwoUnlocked", value);
    }

    public static bool CharacterThreeUnlocked
    {
        get => GetBoolSecure("CharacterThreeUnlocked");
        set => SetBoolSecure("CharacterThreeUnlocked", value);
    }

    public static bool CharacterFourUnlocked
    {
        get => GetBoolSecure("CharacterFourUnlocked");
        set => SetBoolSecure("CharacterFourUnlocked", value);
    }

    public static bool CharacterFiveUnlocked
    {
        get => GetBoolSecure("CharacterFiveUnlocked");
        set => SetBoolSecure("CharacterFiveUnlocked", value);
    }

    public static bool CharacterSixUnlocked
    {
        get => GetBoolSecure("CharacterSixUnlocked");
        set => SetBoolSecure("CharacterSixUnlocked", value);
    }

    public static bool CharacterSevenUnlocked
    {
        get => GetBoolSecure("CharacterSevenUnlocked");
        set => SetBoolSecure("CharacterSevenUnlocked", value);
    }

    public static bool CharacterEightUnlocked
    {
        get => GetBoolSecure("CharacterEightUnlocked");
        set => SetBoolSecure("CharacterEightUnlocked", value);
    }
}
