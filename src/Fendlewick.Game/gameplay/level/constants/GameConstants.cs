namespace Fendlewick.Game;

/// <summary>The game's tuning, and the waits that its routines share.</summary>
public static partial class GameConstants
{
    public const string _BaseVersionNumber = "1.0.0";

    public static readonly int UpgradeMaxLevel = 7;
    public static readonly enCellType[] TutorialCells = [enCellType.Run];

    public static readonly Wait waitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait waitForFixedUpdate = Wait.Seconds(Time.FixedDeltaTime);
    public static readonly Wait waitForPoint05Seconds = Wait.Seconds(0.05f);
    public static readonly Wait waitForPoint2Seconds = Wait.Seconds(0.2f);
    public static readonly Wait waitForPoint3Seconds = Wait.Seconds(0.3f);
    public static readonly Wait waitForHalfSecond = Wait.Seconds(0.5f);
    public static readonly Wait waitForPoint6Seconds = Wait.Seconds(0.6f);
    public static readonly Wait waitForPoint7Seconds = Wait.Seconds(0.7f);
    public static readonly Wait waitForPoint75Seconds = Wait.Seconds(0.75f);
    public static readonly Wait waitFor1Second = Wait.Seconds(1);
    public static readonly Wait waitFor1Point5Seconds = Wait.Seconds(1.5f);
    public static readonly Wait waitFor2Seconds = Wait.Seconds(2);
    public static readonly Wait waitFor2Point5Seconds = Wait.Seconds(2.5f);
    public static readonly Wait waitFor3Seconds = Wait.Seconds(3);
    public static readonly Wait waitFor5Seconds = Wait.Seconds(5);
    public static readonly Wait waitFor10Seconds = Wait.Seconds(10);
    public static readonly Wait waitFor15Seconds = Wait.Seconds(15);
    public static readonly Wait waitFor30Seconds = Wait.Seconds(30);

    public static string VersionNumber => _BaseVersionNumber;

    /// <summary>Acts after that much play. The wait stands still in a pause, and comes to nothing if the run is left.</summary>
    public static IEnumerator<Wait> AfterPlaying(float seconds, Action act)
    {
        for (var played = 0f; played < seconds || TempData.GameState == GameState.Pause;)
        {
            if (TempData.GameState != GameState.Pause) played += Time.DeltaTime;
            yield return waitForEndOfFrame;
            if (!TempData.IsRunUnderWay) yield break;
        }
        act();
    }

    /// <summary>The percentage of power-up places that are filled. Setting it does nothing.</summary>
    public static float GlobalPowerupChance
    {
        get => TempData.PlayerRunSpeed < 0.64f ? 95 : 75;
        set { }
    }

    /// <summary>Revives are offered for gems.</summary>
    public static bool UsingGems() => true;
}
