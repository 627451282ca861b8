/*
 * Starts the app over a settings file and checks the outcome: a broken file stops Launch with one
 * SettingsException that names the trouble, and a country that is set or left out reaches the
 * built-in feed.
 */
using Fendlewick.Game;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("""{"HouseAdFeed": "file:///etc"}""", "\"HouseAdFeed\"")]
    [InlineData("""{"ConsentService": 5}""", "\"ConsentService\"")]
    [InlineData("""{"Country": "Germany"}""", "\"Country\"")]
    [InlineData("""{"Contry": "DE"}""", "\"Contry\"")]
    [InlineData("""{"MoreGamesFeed": http://x}""", "\"MoreGamesFeed\"")]
    [InlineData("""{"LevelServer": "http://localhost:8080/\ud800"}""", "\"LevelServer\"")]
    [InlineData("[]", "not a JSON object")]
    public void A_malformed_file_is_one_error_that_names_the_key(string text, string named)
    {
        using var app = new TestApp();
        // Launch reads the file, so it has to be in the data folder before.
        File.WriteAllText(Path.Combine(app.DataFolder, Settings.FileName), text);

        Assert.Contains(named, Assert.Throws<SettingsException>(app.Launch).Message);
    }

    [Fact]
    public void A_file_that_is_not_utf8_is_one_error_that_says_so()
    {
        using var app = new TestApp();
        // The byte 0xFF occurs in no UTF-8 text; the rest is proper JSON.
        File.WriteAllBytes(
            Path.Combine(app.DataFolder, Settings.FileName), [.. """{"LevelServer": "http://localhost:8080/"""u8, 0xFF, .. "\"}"u8]);

        Assert.Contains("not UTF-8", Assert.Throws<SettingsException>(app.Launch).Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("DE")]
    public void The_built_in_feed_reports_the_country_and_pictures_every_game(string? country)
    {
        using var app = TestApp.WithSettings(new { Country = country });
        var feed = PluginInterface.HouseAdInstance;
        feed.GetXMLFromServer(force: true);
        // The pictures come in while frames go by, so counting them at once could be too early.
        app.Seconds(3);

        // Without a country the feed must report null, not a default.
        Assert.Equal(country, feed.m_CountryCode);
        Assert.Equal(SampleGame.All.Count, feed.m_AdvertList.Count(advert => advert.image is not null));
    }
}
