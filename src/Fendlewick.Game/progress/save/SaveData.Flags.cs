namespace Fendlewick.Game;

// What the player has already been shown or asked.
public static partial class SaveData
{
    private static bool compTut, completedResTutorial;
    private static bool LoadedTutorial, LoadedResTutorial;

    /// <summary>Also for as long as a designer tests chosen segments, which leaves the stored flag as it is.</summary>
    public static bool CompletedTutorial
    {
        get => GetCached("CompTut", ref compTut, ref LoadedTutorial) || KLSegmentLoader.AreasUnderTest.Count > 0;
        set => SetBoolSecure("CompTut", compTut = value);
    }

    /// <summary>The first revive, which is free, has been used.</summary>
    public static bool CompletedResTutorial
    {
        get => GetCached("CompletedResTutorial", ref completedResTutorial, ref LoadedResTutorial);
        set => SetBoolSecure("CompletedResTutorial", completedResTutorial = value);
    }

    public static bool ShowingNewMissionTag
    {
        get => GetBoolSecure("ShowingNewMissionTag", true);
        set => SetAndFlush("ShowingNewMissionTag", value);
    }

    public static bool ShowingNewDailyMissionTag
    {
        get => GetBoolSecure("ShowingNewDailyMissionTag", true);
        set => SetAndFlush("ShowingNewDailyMissionTag", value);
    }

    /// <summary>1 once the rating prompt has been answered.</summary>
    public static int AskedToRate { get => Preferences.GetInt("Rated"); set => Preferences.SetInt("Rated", value); }
}
