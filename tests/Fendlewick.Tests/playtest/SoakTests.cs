/*
 * Lets Soak play the headless game from a seed and checks that it visits the main screens, stops
 * with a telling message on a planted fault, and repeats itself for the same seed. Play runs a
 * soak and returns its diary with the saved preferences, and Outcome joins both into one string
 * under a given culture. A separate test holds one long run and compares its stretches with the
 * first.
 */
using System.Globalization;
using Fendlewick.Content;
using Fendlewick.Game;
using Fendlewick.Playtest;

namespace Fendlewick.Tests;

[Trait("Category", "Slow")]
public sealed class SoakTests
{
    /// <summary>
    /// The key serves twice: it names the test case and is the text that the failure message must
    /// contain. The action runs whenever the soak raises Stepped.
    /// </summary>
    private static readonly Dictionary<string, Action> Sabotage = new()
    {
        ["logged an error: Image Download error"] = () =>
        {
            if (InternetConnectionHandler.HasInternet) Log.Error("Image Download error, although the network is up");
        },
        ["no way back to a run"] = () => Scenes.FindAll<Button>().ForEach(button => button.ClearListeners()),
        ["balance is negative"] = () => SaveData.Gems = -1,
        ["over a restart: shields"] = () =>
        {
            // Adds a shield only in the first scene, so the count after a restart differs from the
            // one before it.
            if (Scenes.CurrentName == GameContent.FirstScene) Preferences.SetInt("Helmet", Preferences.GetInt("Helmet") + 1);
        },
        ["Objects keep growing"] = () =>
        {
            if (Time.FrameCount % 100 == 0) _ = new SceneObject("Leak");
        },
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Fact]
    public void Twenty_minutes_of_mischief_reach_the_main_screens_and_break_nothing()
    {
        var diary = Play(seed: 1, minutes: 20).Diary;

        string[] sights = ["age gate", "end of the tutorial", "revive", nameof(MenuPause), nameof(MenuDeath), nameof(MenuShop)];
        Assert.All(sights, sight => Assert.True(diary.Count(Diary.Saw, sight) > 0, diary.Summary));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_ends_the_soak_with_its_seed_and_its_last_actions(string fault)
    {
        using var app = new HeadlessApp { Seed = 2 };
        var soak = new Soak(app);
        soak.Stepped += Sabotage[fault];

        // The 44 minutes are only a limit: Play has to throw before they are over.
        var message = Assert.Throws<SoakException>(() => soak.Play(minutes: 44)).Message;
        Assert.StartsWith("Seed 2 failed", message);
        Assert.Contains(fault, message);
        Assert.EndsWith(soak.Diary.Latest, message);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_in_any_culture_and_another_seed_another()
    {
        var expected = Outcome(seed: 4, "en-GB");

        // German writes a decimal comma, and Turkish pairs i with a dotted capital; either would
        // alter the outcome if formatting or casing followed the culture.
        Assert.Equal(expected, Outcome(seed: 4, "de-DE"));
        Assert.Equal(expected, Outcome(seed: 4, "tr-TR"));
        Assert.NotEqual(expected, Outcome(seed: 8, "en-GB"));
    }

    // Out at z 195,000 a float holds a place to 1/64 of a unit, 4 % of a frame's step; the world is brought back instead.
    [Fact]
    public void One_run_held_for_two_and_a_half_hours_steps_as_evenly_as_in_its_fifth_minute()
    {
        using var app = new HeadlessApp();
        var run = new LongRun(app);
        run.Play(minutes: 150, measureEvery: 5);

        var (fifth, last) = (run.Stretches[0], run.Stretches[^1]);
        Assert.Equal((5, 150), (fifth.Minutes, last.Minutes));
        // Far travelled yet near the origin: only both limits together show that the world was
        // brought back.
        Assert.True(last.Distance > 190_000 && run.FarthestFromOrigin < 5000, $"{last.Distance:F0} {run.FarthestFromOrigin:F0}");
        Assert.All(run.Stretches, stretch => Assert.True(
            Math.Max(stretch.RunnerSpread, stretch.CameraSpread) < fifth.RunnerSpread + 0.01f, stretch.ToString()));
        Assert.Equal(0, run.StandingFrames);
    }

    private static string Outcome(int seed, string culture)
    {
        using var scope = new CultureScope(new CultureInfo(culture));
        var (diary, store) = Play(seed, minutes: 5);
        return diary.Summary + diary.Latest + store;
    }

    private static (Diary Diary, string Store) Play(int seed, float minutes)
    {
        using var app = new HeadlessApp { Seed = seed };
        var soak = new Soak(app);
        soak.Play(minutes);
        // Read here, before the using declaration disposes the app.
        return (soak.Diary, File.ReadAllText(Path.Combine(app.DataFolder, Preferences.FileName)));
    }
}
