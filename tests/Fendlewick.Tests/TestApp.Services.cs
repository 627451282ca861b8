using System.Text.Json;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

// The world outside the game: its settings and its stand-ins.
public sealed partial class TestApp
{
    public static SampleAdvertNetwork Adverts => Application.Service<SampleAdvertNetwork>();
    public static string? LastLink => Application.Service<Links>().Last;

    public string FeedFolder => Path.Combine(DataFolder, "HouseAds");

    /// <summary>Launched with an empty scene, from a settings file that holds the object's properties.</summary>
    public static TestApp WithSettings(object settings)
    {
        var app = new TestApp();
        File.WriteAllText(Path.Combine(app.DataFolder, Settings.FileName), JsonSerializer.Serialize(settings));
        app.Launch();
        return app;
    }

    public int CountLogged(string text) => Logs.Count(entry => entry.Text.Contains(text));
}
