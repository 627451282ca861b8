using System.Reflection;
using Fendlewick.Content;
using Fendlewick.StandIns;

namespace Fendlewick.Desktop;

/// <summary>Puts together the host that the window and the headless harness both start from.</summary>
public static class Composition
{
    public const string ProductName = "Fendlewick";

    public static string Version { get; } =
        typeof(Composition).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <param name="openInSystem">Opens a real web or mail address; without it, every link is only shown.</param>
    /// <exception cref="SettingsException">The data folder holds a malformed settings file.</exception>
    public static Host CreateHost(string dataFolder, Action<string>? openInSystem = null)
    {
        var links = new Links(openInSystem);
        var levels = new LevelService(dataFolder, fileName => PackagedFiles.ReadText($"levels/{fileName}"));
        return new Host
        {
            ProductName = ProductName,
            Version = Version,
            DataFolder = dataFolder,
            Http = new HttpClient(new ServiceRouter(Settings.Load(dataFolder), levels)),
            Services =
            [
                links,
                levels,
                new SampleAdvertNetwork(links),
                new SamplePublisher(),
                new NotificationSchedule(dataFolder),
                new ConsoleAnalytics(),
                new NativeBridge(),
            ],
        };
    }
}
