/*
 * Saves known values, damages the store on disk and checks that the game still runs from what is
 * left. The constructor plays one run and quits, so the files exist and no game is running when a
 * test edits them. A test then relaunches, through Start or directly, before it looks at SaveData.
 * Tour walks through the menus and takes one run to its death.
 */
using System.Text.Json.Nodes;
using Fendlewick.Game;
using Fendlewick.Playtest;

namespace Fendlewick.Tests;

/// <summary>Whatever has become of the store, the game starts, its menus open and a run can be played to its end.</summary>
public sealed class DamagedStoreTests : IDisposable
{
    private const int Coins = 4321;

    private readonly TestApp app = TestApp.Empty();

    public DamagedStoreTests()
    {
        (SaveData.Coins, SaveData.Gems, SaveData.CompletedResTutorial) = (Coins, 3, true);
        SaveData.CurrentCharacter = SaveData.Helmet = SaveData.SuperBoost = 0;
        SaveData.UnopenedBoxes = SaveData.UnopenedMegaBoxes = 0;
        SaveData.Magnet = SaveData.DoubleJump = SaveData.DoubleScore = SaveData.CoinBoost = 1;
        app.OpenGame();
        app.StartRun();
        app.CrashIntoOffer().DeclineOffer();
        app.Quit();
    }

    private string StorePath => Path.Combine(app.DataFolder, Preferences.FileName);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_store_cut_short_is_replaced_by_its_copy(float part)
    {
        var text = File.ReadAllText(StorePath);
        // The cast rounds down, so a part of 0 leaves an empty file and 0.5 leaves 50 characters
        // of 101.
        File.WriteAllText(StorePath, text[..(int)(text.Length * part)]);
        Start();

        Assert.Equal(Coins, SaveData.Coins);
        Tour();
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "ints": null, "floats": 3, "texts": [] }""")]
    public void With_the_copy_ruined_too_the_game_starts_afresh(string text)
    {
        // The wildcard takes in the store and its copy; with the copy left whole, the game could
        // restore from it.
        foreach (var path in Directory.GetFiles(app.DataFolder, Preferences.FileName + "*")) File.WriteAllText(path, text);
        Start();
        // A fresh start asks for the age before the menu, a step that Tour does not expect.
        app.SlideToAge(9).Tap("Continue").Tap("Play");

        new Autoplayer(app).Play(maxSeconds: 10);
        // Zero coins show that the 4321 saved by the constructor were not recovered.
        Assert.Equal((0, true), (SaveData.Coins, TempData.DistanceThisRun > 0));
    }

    // An edited value under a check text counts as absent, so the tutorial is marked as done again before the tour.
    [Theory]
    [InlineData("ints", "99")]
    [InlineData("ints", "-1")]
    [InlineData("ints", "2147483647")]
    [InlineData("ints", "-2147483648")]
    [InlineData("ints", "\"many\"")]
    [InlineData("ints", "1e99")]
    [InlineData("texts", "\"?? 9999-12-31\"")]
    [InlineData("texts", "\"9999-12-31T23:59:59\"")]
    [InlineData("texts", "\"0001-01-01T00:00:00\"")]
    [InlineData("texts", "7")]
    public void Every_value_edited_by_hand_still_gives_a_game(string section, string value)
    {
        var store = JsonNode.Parse(File.ReadAllText(StorePath))!;
        // ToList takes the keys first, so the section is not changed while it is being enumerated.
        foreach (var key in store[section]!.AsObject().Select(entry => entry.Key).ToList())
        {
            store[section]![key] = JsonNode.Parse(value);
        }
        File.WriteAllText(StorePath, store.ToJsonString());

        app.Launch();
        app.OpenGame();
        Tour();
    }

    private void Start()
    {
        app.Launch();
        app.LoadGame();
    }

    private void Tour()
    {
        app.Tap("Missions").Tap("Daily Word").Tap("Home");
        app.Tap("Shop").Tap("Prizes").Tap("Back").Tap("Home");
        app.Tap("Settings").Tap("Close");
        app.Tap("Characters").Tap("Run").Until(() => TempData.DistanceThisRun > 0);
        // Invincibility keeps an obstacle from ending the run before the power-ups, the sprint and
        // the pause have had their turn.
        csTorvash.Instance.IsInvincible = true;
        Array.ForEach([PowerUpType.Magnet, PowerUpType.DoubleJump, PowerUpType.ScoreMultiplier], app.PickUp);
        // Filling the count up to its target sets off a coin sprint.
        TempData.CoinSprint = TempData.CoinSprintValue;
        app.Tap("Pause").Tap("Resume").Seconds(3);
        app.CrashIntoOffer().DeclineOffer();

        Assert.Equal(GameState.Death, TempData.GameState);
        // Edits such as -1 and -2147483648 must not come through as a negative possession.
        Assert.All(Possessions.All(), possession => Assert.True(possession.Value >= 0, possession.Key));
    }
}
