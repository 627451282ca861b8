/*
 * Checks that preferences outlast restarts, damaged files and failed writes. App.Launch serves as
 * the restart: it drops what was not saved and reads the store in App.DataFolder again. A typical
 * test sets values, flushes them, spoils the store or its ".backup" copy, launches and reads back.
 * A file that could not be read in full is kept under a name with "unreadable" in it. Tests of
 * what can be rescued from the store alone delete the copy first, or the values would come from
 * there.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using Fendlewick.Playtest;

namespace Fendlewick.Tests;

public sealed class PreferencesTests : EngineTest
{
    private string StorePath => Path.Combine(App.DataFolder, Preferences.FileName);

    [Fact]
    public void Values_survive_a_flush_a_loss_of_focus_and_a_quit_but_not_a_crash_before_them()
    {
        (Action, int)[] saves = [(Preferences.Flush, 1), (() => Application.SetWindowFocus(false), 2), (App.Quit, 3)];
        // Each way of saving has its own count of coins, so that a value left by the round before
        // cannot pass for a saved one.
        foreach (var (save, coins) in saves)
        {
            Preferences.SetInt("Coins", coins);
            Preferences.SetFloat("Best", coins + 0.1f);
            // Quotes, a line break and letters beyond ASCII must be escaped or encoded, in a name
            // as well as in a value.
            Preferences.SetString("\"Word\"", "ünïcode\n");
            save();
            // Set after the save and never flushed, so the launch must lose it.
            Preferences.SetInt("Coins", 99);
            App.Launch();

            Assert.Equal((coins, coins + 0.1f), (Preferences.GetInt("Coins"), Preferences.GetFloat("Best")));
            Assert.Equal("ünïcode\n", Preferences.GetString("\"Word\""));
        }
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void A_process_killed_while_saving_leaves_what_it_last_flushed() =>
        Assert.Equal(0, KillsCommand.CountLosses(kills: 100));

    /// <summary>
    /// Nothing at all, a text cut off inside a name, and sound JSON that is a list where an object
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Coi")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damaged)
    {
        Preferences.SetInt("Coins", 750);
        // One flush has to write the copy as well, since 750 can come from nowhere else once the
        // store is damaged.
        Preferences.Flush();
        File.WriteAllText(StorePath, damaged);
        App.Launch();

        Assert.Equal(750, Preferences.GetInt("Coins"));
        Assert.Contains(App.Logs, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("set aside"));
        // The damaged text is kept unchanged, so that something may still be rescued from it by
        // hand.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(App.DataFolder, "*unreadable*"))));
    }

    [Fact]
    public void When_the_copy_is_damaged_as_well_neither_is_overwritten()
    {
        File.WriteAllText(StorePath, "first");
        File.WriteAllText(StorePath + ".backup", "second");

        App.Launch();
        Preferences.SetInt("Coins", 1);
        Preferences.Flush();

        // Files are listed in no promised order, so the texts are sorted. Both must still be there
        // after the flush has written a new store.
        Assert.Equal(["first", "second"], Directory.GetFiles(App.DataFolder, "*unreadable*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Half_of_a_character_does_not_keep_the_rest_from_being_saved()
    {
        // The carrot takes two UTF-16 units. Cutting off the last leaves half a pair, which has no
        // UTF-8 form.
        Preferences.SetString("Name", "Carrot \U0001F955"[..^1]);
        Preferences.SetInt("Coins", 5);
        Preferences.Flush();

        App.Launch();

        Assert.Equal(5, Preferences.GetInt("Coins"));
    }

    [Fact]
    public void A_byte_that_is_not_utf8_costs_only_its_value()
    {
        Preferences.SetInt("Coins", 1234);
        Preferences.SetString("Word", "CARROT");
        Preferences.Flush();
        var bytes = File.ReadAllBytes(StorePath);
        // A position in the text serves as one in the bytes only because everything before the
        // word is ASCII. Adding 3 lands in the middle of the word.
        var at = Encoding.UTF8.GetString(bytes).IndexOf("CARROT", StringComparison.Ordinal) + 3;
        // 0xC3 opens a sequence of two bytes, but 0x28 cannot continue it, so the bytes are not
        // valid UTF-8.
        File.WriteAllBytes(StorePath, [.. bytes[..at], 0xC3, 0x28, .. bytes[at..]]);
        File.Delete(StorePath + ".backup");
        App.Launch();

        Assert.Equal((1234, "gone"), (Preferences.GetInt("Coins"), Preferences.GetString("Word", "gone")));
        Assert.Single(Directory.GetFiles(App.DataFolder, "*unreadable*"));
    }

    [Fact]
    public void A_text_where_a_number_belongs_costs_only_that_value()
    {
        File.WriteAllText(StorePath, """{"ints": {"Coins": "lots", "Gems": 3}, "floats": {}, "texts": {}}""");
        App.Launch();

        // The unusable number reads as if it had never been set, so the fallback of -1 comes back,
        // while its neighbour keeps its 3.
        Assert.Equal((-1, 3), (Preferences.GetInt("Coins", -1), Preferences.GetInt("Gems")));
    }

    // A store carried to another machine without its copy, or edited by hand, as players do.
    public static TheoryData<string, Func<string, string>, bool> HandEdits => new()
    {
        { "without floats", text => WithoutSection(text, "floats"), false },
        { "texts as a list", text => WithSection(text, "texts", new JsonArray("CARROT")), false },
        { "a lone surrogate", text => WithLine(text, "texts", "\"Broken\": \"\\ud800\","), false },
        { "a lone surrogate in a name", text => WithLine(text, "ints", "\"\\udc00\": 3,"), false },
        { "deep nesting", text => WithLine(text, "ints", $"\"Deep\": {new string('[', 100)}{new string(']', 100)},"), true },
        { "a NaN", text => WithLine(text, "floats", "\"Odd\": NaN,"), true },
        { "a stray comma", text => text.Replace("\"Coins\": 1234,", "\"Coins\": 1234,,"), true },
        { "a comma too many", text => text.Replace("\"Volume\": 0.25", "\"Volume\": 0.25,"), false },
    };

    /// <summary>
    /// The last value of a case says whether the file is also set aside. A comma too many at the
    /// end of a section is read over, while a doubled one has the file set aside; the sound values
    /// are rescued either way.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandEdits))]
    public void One_bad_piece_of_a_store_without_its_copy_costs_only_that_piece(
        string edit, Func<string, string> damage, bool isSetAside)
    {
        Preferences.SetInt("Coins", 1234);
        Preferences.SetInt("Distance", 777);
        Preferences.SetFloat("Volume", 0.25f);
        Preferences.SetString("Word", "CARROT");
        Preferences.Flush();
        var damaged = damage(File.ReadAllText(StorePath));
        File.WriteAllText(StorePath, damaged);
        File.Delete(StorePath + ".backup");
        App.Launch();

        Assert.Equal((1234, 777), (Preferences.GetInt("Coins"), Preferences.GetInt("Distance")));
        // Only the case that removes the section may lose the volume. With the fallback at -1, a
        // lost value cannot be taken for a stored one.
        Assert.Equal(edit == "without floats" ? -1 : 0.25f, Preferences.GetFloat("Volume", -1));
        Assert.Equal(edit == "texts as a list" ? "" : "CARROT", Preferences.GetString("Word"));
        Assert.False(Preferences.HasKey("Broken") || Preferences.HasKey("Deep") || Preferences.HasKey("Odd"));
        var setAside = Directory.GetFiles(App.DataFolder, "*unreadable*");
        // A file that is set aside must hold exactly the damaged text; for the milder edits there
        // must be no such file.
        Assert.Equal(isSetAside ? [damaged] : [], setAside.Select(File.ReadAllText));
    }

    [Fact]
    public void A_store_cut_short_with_its_copy_damaged_too_keeps_what_either_still_holds()
    {
        Preferences.SetInt("Coins", 1234);
        Preferences.SetInt("Distance", 777);
        Preferences.Flush();
        var text = File.ReadAllText(StorePath);
        // Cuts the store off after the five characters "Dist with their opening quote, so the
        // coins before them are whole and the distance is gone.
        File.WriteAllText(StorePath, text[..(text.IndexOf("\"Distance\"", StringComparison.Ordinal) + 5)]);
        // The copy is spoiled the other way round: its coins are unreadable and its distance is
        // whole. Only by joining both files can the two values come back.
        File.WriteAllText(StorePath + ".backup", text.Replace("\"Coins\": 1234,", "\"Coins\": 12 34,"));
        App.Launch();

        Assert.Equal((1234, 777), (Preferences.GetInt("Coins"), Preferences.GetInt("Distance")));
        Assert.Equal(2, Directory.GetFiles(App.DataFolder, "*unreadable*").Length);
    }

    [Fact]
    public void A_store_damaged_anywhere_still_opens_without_an_error()
    {
        Preferences.SetInt("Coins", 1234);
        Preferences.SetFloat("Volume", 0.25f);
        Preferences.SetString("Word", "CARROT \"ünï\"");
        Preferences.Flush();
        var text = File.ReadAllText(StorePath);

        // Removes, inserts or replaces one character at a random place, with letters that matter
        // to JSON. The position stops at the last character, so that there is always one to
        // remove.
        Gen.Select(Gen.Int[0, text.Length - 1], Gen.Int[0, 2], Gen.Char["{}[],:\"\\ \n-.e0N"]).Sample((at, edit, letter) =>
        {
            var damaged = edit switch
            {
                0 => text.Remove(at, 1),
                1 => text.Insert(at, letter.ToString()),
                _ => text.Remove(at, 1).Insert(at, letter.ToString()),
            };
            File.WriteAllText(StorePath, damaged);
            File.Delete(StorePath + ".backup");
            App.Launch();
            // Which values survive depends on where the damage fell, so only the absence of errors
            // is asked for. One thread runs all rounds, as they share one app and one store file.
            Assert.Empty(App.Errors);
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void A_write_that_fails_everywhere_is_logged_and_tried_again_at_the_next_flush()
    {
        string[] siblings = [StorePath + ".new", StorePath + ".backup.new"];
        // A folder cannot be opened as a file, so these block the new versions of both the store
        // and its copy. ToList is needed because Select is lazy: without it the folders would not
        // exist until the loop that deletes them.
        var obstacles = siblings.Select(Directory.CreateDirectory).ToList();
        Preferences.SetInt("Coins", 5);
        Preferences.Flush();
        App.ExpectError("could not be saved");

        foreach (var obstacle in obstacles) obstacle.Delete();
        // Nothing was set since the failure, so this flush writes only if the failed values still
        // count as unsaved.
        Preferences.Flush();
        App.Launch();
        Assert.Equal(5, Preferences.GetInt("Coins"));
    }

    // A folder where the store belongs, say, or an old store that can no longer be replaced.
    [Theory]
    [InlineData("")]
    [InlineData(".new")]
    public void A_store_that_cannot_be_written_leaves_the_progress_in_its_copy_and_is_said_once(string blocked)
    {
        Preferences.SetInt("Coins", 5);
        Preferences.Flush();
        // A folder cannot take the name of a file that is still there.
        if (blocked == "") File.Delete(StorePath);
        Directory.CreateDirectory(StorePath + blocked);
        App.Launch();
        // Three flushes meet the same obstacle, but only one error may be logged for them.
        foreach (var coins in (int[])[6, 7, 8])
        {
            Preferences.SetInt("Coins", coins);
            Preferences.Flush();
        }

        Assert.Single(App.Errors);
        App.ExpectError("could not be saved in preferences.json");
        App.Launch();
        // The last value can only come from the copy, as the store itself was never replaced.
        Assert.Equal(8, Preferences.GetInt("Coins"));
        App.ExpectError("could not be saved in preferences.json");
    }

    private static string WithoutSection(string text, string section)
    {
        var store = JsonNode.Parse(text)!.AsObject();
        store.Remove(section);
        return store.ToJsonString(new() { WriteIndented = true });
    }

    private static string WithSection(string text, string section, JsonNode value)
    {
        var store = JsonNode.Parse(text)!.AsObject();
        store[section] = value;
        return store.ToJsonString(new() { WriteIndented = true });
    }

    /// <summary>
    /// The header must appear just as the store writes it, or nothing is replaced and the text
    /// stays sound. The added line ends in a comma, so the section needs at least one entry to
    /// follow it.
    /// </summary>
    private static string WithLine(string text, string section, string line) =>
        text.Replace($"\"{section}\": {{", $"\"{section}\": {{\n    {line}");
}
