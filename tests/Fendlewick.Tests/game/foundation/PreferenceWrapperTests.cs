/*
 * Checks the preference wrappers against the plain Preferences store beneath them: a test writes
 * through one and reads through the other, or through a second wrapper on the same key. Each test
 * has a TestApp of its own, which Dispose closes.
 */
using Fendlewick.Game.KLSharedScripts;
using Fendlewick.Game.KLUtils.KLPrefStore;

namespace Fendlewick.Tests;

public sealed class PreferenceWrapperTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Dates_and_arrays_read_back_under_another_culture()
    {
        var date = new DateTime(2025, 3, 4, 17, 6, 7);
        using (CultureScope.Foreign())
        {
            Prefs.SetDateTimeSecure("Date", date);
            Prefs.SaveIntArray("Array", [3, -1]);
            Assert.Equal(date, Prefs.GetDateTimeSecure("Date"));
        }

        // Read again outside the foreign culture, as the stored text must not depend on the
        // culture in which it was written.
        Assert.Equal(date, Prefs.GetDateTimeSecure("Date"));
        // A comma follows each number, the last one too, and reading must not make a third element
        // of it.
        Assert.Equal("3,-1,", Preferences.GetString("Array"));
        Assert.Equal([3, -1], Prefs.LoadIntArray("Array"));
    }

    [Fact]
    public void A_missing_or_tampered_text_gives_the_default()
    {
        Assert.Equal("nobody", Prefs.GetString("Name", "nobody"));
        Prefs.SetString("Name", "Anna");
        Assert.Equal("Anna", Prefs.GetString("Name", "nobody"));
        // The same text written past the wrapper no longer passes its check, so the default comes
        // back.
        Preferences.SetString("Name", "Anna");
        Assert.Equal("nobody", Prefs.GetString("Name", "nobody"));
    }

    [Fact]
    public void A_value_set_before_the_first_read_wins()
    {
        Preferences.SetInt("Number", 7);
        Preferences.SetString("Names", """["stored"]""");

        // Value is set before anything has read it. A late load of the stored 7 must not replace
        // the 3, and a second wrapper must find 3 in the store.
        var number = new KLPrefInt("Number", 0) { Value = 3 };
        var names = new KLPrefCClean<string[]>("Names", null) { Value = ["set"] };

        Assert.Equal((3, 3), (number.Value, new KLPrefInt("Number", 0).Value));
        Assert.Equal(["set"], names.Value!);
        Assert.Equal(["set"], new KLPrefCDirty<string[]>("Names", null).Value!);
    }

    [Fact]
    public void A_list_stores_itself_only_with_autosave()
    {
        new KLPrefListDirty<int>("List", _autosave: true).Value.Add(1);
        var manual = new KLPrefListClean<int>("List", _autosave: false);
        // Saves before Value was touched, which must not write an empty list over the stored [1].
        manual.SaveData();
        // Without autosave the 2 lives only in memory until SaveData is called.
        manual.Value.Add(2);
        Assert.Equal("[1]", Preferences.GetString("List"));

        manual.SaveData();
        Assert.Equal("[1,2]", Preferences.GetString("List"));
    }

    [Fact]
    public void Unreadable_json_gives_a_warning_and_the_default()
    {
        Preferences.SetString("Broken", "{");

        Assert.Equal(["default"], new KLPrefCDirty<string[]>("Broken", ["default"]).Value!);
        Assert.Empty(new KLPrefListDirty<int>("Broken", _autosave: true).Value);
        // Two wrappers read the broken text, and each gives one warning.
        Assert.Equal(2, app.Logs.Count(entry => entry.Level == LogLevel.Warning));
    }
}
