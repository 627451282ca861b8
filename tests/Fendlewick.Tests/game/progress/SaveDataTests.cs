/*
 * Checks what SaveData keeps, under which keys, and what it makes of altered entries. Reflection
 * supplies the list of properties, so one added to SaveData is tested without being named here.
 * Other gives a value different from the present one, Write stores it, and Restart quits and
 * relaunches so that values are read back from disk. Several tests go to Preferences directly, to
 * see or change the entries beneath the properties.
 */
using System.Reflection;
using CsCheck;
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class SaveDataTests : IDisposable
{
    /// <summary>
    /// CanWrite leaves out computed properties. The rest are read and set with a null target, so
    /// they have to be static.
    /// </summary>
    private static readonly PropertyInfo[] StoredValues =
        Array.FindAll(typeof(SaveData).GetProperties(), property => property.CanWrite);

    private readonly TestApp app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_new_player_has_five_gems_one_character_and_nothing_else()
    {
        // Zero, false and empty text are dropped, so anything else that a new player is given must
        // appear in the expected list; a null would show up too.
        var given = StoredValues.Select(property => (property.Name, Value: property.GetValue(null)))
            .Where(stored => stored.Value is not (0 or 0f or false or ""))
            .ToDictionary();

        Assert.Equal(new Dictionary<string, object?>
        {
            ["Gems"] = 5,
            ["CharacterOneUnlocked"] = true,
            ["Sensitivity"] = 0.5f,
            ["Music"] = 1f,
            ["Sound"] = 1f,
            ["ShowingNewMissionTag"] = true,
            ["ShowingNewDailyMissionTag"] = true,
        }, given);
    }

    [Fact]
    public void Every_value_survives_a_restart_and_disturbs_no_other()
    {
        foreach (var changed in StoredValues)
        {
            var expected = StoredValues.ToDictionary(property => property.Name, property => property.GetValue(null));
            // The new value goes into the property and the expectation at once. Changes pile up
            // from round to round, and comparing all values shows whether one write disturbed
            // another entry.
            changed.SetValue(null, expected[changed.Name] = Other(expected[changed.Name]));
            // A gain in coins stays in memory until SaveCoins, so the restart would lose it
            // without this call.
            SaveData.SaveCoins();
            Restart();

            Assert.Equal(expected, StoredValues.ToDictionary(property => property.Name, property => property.GetValue(null)));
        }
    }

    [Fact]
    public void The_keys_of_saved_games_never_change()
    {
        // Properties whose key differs from their name. Saved games are found by key, so a renamed
        // property needs its old key listed here.
        Dictionary<string, string> namedOtherwise = new()
        {
            ["AskedToRate"] = "Rated",
            ["FacebookLiked"] = "liktK",
            ["TwitterLiked"] = "likfK",
            ["NumTimesPlayed"] = "TimesPlayed",
            ["CompletedTutorial"] = "CompTut",
            ["Gems"] = "GemValue",
            ["TokenOne"] = "tokenOneKey",
            ["TokenTwo"] = "tokenTwoKey",
            ["TokenThree"] = "tokenThreeKey",
            ["CoinDoubler"] = "dblCoins",
            ["EventDaysCompleted"] = "EventDaysCompletedChristmas2016",
        };
        Assert.All(StoredValues, property =>
        {
            // Emptying the store first means that a key found afterwards was written by this
            // property.
            Preferences.DeleteAll();
            Write(property);

            var key = namedOtherwise.GetValueOrDefault(property.Name, property.Name);
            // A bool is stored under the scrambled form of its key, other types under the key as
            // it stands.
            Assert.Contains(property.PropertyType == typeof(bool) ? KLUtility.ScrambleStringFlip(key) : key, Preferences.Keys);
        });
    }

    [Fact]
    public void No_two_keys_collide_whether_scrambled_or_plain()
    {
        // Each writer must add as many keys as it would to an empty store.
        List<Action> writers =
        [
            .. StoredValues.Select(property => (Action)(() => Write(property))),
            .. Mission.MissionList.Select(mission => (Action)(() => mission.Progress = mission.Goal)),
            .. "CurrentRank CurrentMultiplier StarsInRank CurrentMissionA CurrentMissionB CurrentMissionC".Split(' ')
                .Select(key => (Action)(() => SaveData.SetIntSecure(key, 1))),
            () => SaveData.SetBoolSecure("MusicMuted", true),
            () => SaveData.SetBoolSecure("SoundMuted", true),
        ];
        var keys = writers.SelectMany(write =>
        {
            Preferences.DeleteAll();
            write();
            // A writer that stored nothing could not collide with anything, so the test would pass
            // without having checked it.
            Assert.NotEmpty(Preferences.Keys);
            return Preferences.Keys.ToList();
        }).ToList();

        Assert.Distinct(keys);
    }

    /// <summary>
    /// Half of the steps are small, to try close neighbours of a number, and zero is left out
    /// because it would change nothing. The samples run on one thread because they share the static
    /// store.
    /// </summary>
    [Fact]
    public void A_protected_number_reads_back_under_any_culture_and_fits_no_other_check_text() =>
        Gen.Select(Gen.Int, Gen.OneOf(Gen.Int, Gen.Int[1, 9])).Where((_, step) => step != 0).Sample((number, step) =>
        {
            using (CultureScope.Foreign()) SaveData.SetIntSecure("Number", number);
            // The complement differs from the number whatever it is, 5 giving -6, so a returned
            // default cannot pass for a successful read.
            Assert.Equal(number, SaveData.GetIntSecure("Number", ~number));

            // The number changes while its check text stays, so the default must come back. The
            // sum may wrap past int.MaxValue, but a step other than zero still gives a different
            // number.
            Preferences.SetInt(KLUtility.ScrambleStringFlip("Number"), unchecked(number + step));
            Assert.Equal(number, SaveData.GetIntSecure("Number", number));
        }, iter: 2000, threads: 1);

    [Fact]
    public void Tampering_gives_the_default()
    {
        (SaveData.Gems, SaveData.CharacterTwoUnlocked) = (40, true);
        // The plain key holds the check text, and the bare number is not a valid one, so the gems
        // fall back to 5 although the stored 40 is untouched.
        Preferences.SetString("GemValue", "40");
        Preferences.SetInt(KLUtility.ScrambleStringFlip("CharacterTwoUnlocked"), 2);

        Assert.Equal((5, false), (SaveData.Gems, SaveData.CharacterTwoUnlocked));
    }

    [Fact]
    public void Spending_is_stored_at_once_and_a_gain_waits()
    {
        Preferences.SetInt("Coins", 100);
        SaveData.SaveCoins();
        SaveData.Coins = 80;
        Assert.Equal(80, Preferences.GetInt("Coins"));

        SaveData.Coins = 150;
        // SaveAll leaves a waiting gain alone: 80 stays in the store until SaveCoins writes the
        // 150.
        SaveData.SaveAll();
        Assert.Equal(80, Preferences.GetInt("Coins"));

        SaveData.SaveCoins();
        Assert.Equal(150, Preferences.GetInt("Coins"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Waiting_coins_and_mission_progress_reach_the_disk_when_the_player_leaves(bool byQuitting)
    {
        // This component does the saving when the game quits or loses focus, so it must be in the
        // scene before either happens.
        new SceneObject().Add<ProgressKeeper>();
        SaveData.Coins += 70;
        var (lasting, oneRun) = (Mission.MissionList[0], Mission.MissionList[3]);
        lasting.Progress = oneRun.Progress = 7;

        if (byQuitting) app.Quit();
        else Application.SetWindowFocus(false);
        app.Launch();
        Mission.LoadAll();

        Assert.Equal((70, 7f, 0f), (SaveData.Coins, lasting.Progress, oneRun.Progress));
    }

    [Fact]
    public void A_hand_edited_store_gives_values_that_the_tables_can_take()
    {
        Preferences.SetInt("CurrentCharacter", 99);
        Preferences.SetInt("Magnet", -1);
        Preferences.SetInt("CoinBoost", 40);
        Preferences.SetInt("Coins", int.MaxValue);
        Preferences.SetString("Helmet", "many");
        Preferences.SetFloat("Music", 11);
        // Written this way, -3 carries a valid check text, so it is the range that must stop it:
        // the result is 0, not the default of 5.
        SaveData.SetIntSecure("GemValue", -3);

        Assert.Equal((7, 0, 5), (SaveData.CurrentCharacter, SaveData.Magnet, SaveData.CoinBoost));
        Assert.Equal((0, 1f, 0), (SaveData.Helmet, SaveData.Music, SaveData.Gems));
        // Adding 100,000 to int.MaxValue would wrap to a negative number, so the coins read back
        // must be capped well below it.
        Assert.True(SaveData.Coins + 100_000 > 0);
    }

    private static void Write(PropertyInfo property)
    {
        property.SetValue(null, Other(property.GetValue(null)));
        if (property.Name == nameof(SaveData.Coins)) SaveData.SaveCoins();
    }

    /// <summary>
    /// The result must differ from the input and stay within the property's range, or a clamp would
    /// spoil the comparison. A float of 0.25 would come back unchanged, and a null text becomes
    /// "x".
    /// </summary>
    private static object Other(object? value) => value switch
    {
        int number => number + 1,
        float number => number == 0 ? 99f : 0.25f,
        bool flag => !flag,
        _ => value + "x",
    };

    private void Restart()
    {
        app.Quit();
        app.Launch();
    }
}
