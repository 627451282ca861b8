namespace Fendlewick.Game;

/// <summary>The routines that <see cref="KLUtility"/> and the older <see cref="KLSharedScripts.Utility"/> both offer.</summary>
public abstract partial class UtilityRoutines
{
    /// <summary>Rounds up only from above a half, and only truncates a negative value.</summary>
    public static int RoundFloatToInt(float value) => (int)value + (value - (int)value > 0.5f ? 1 : 0);

    public static string ScrambleStringFlip(string text) => Scrambler.Flip(text);
}
