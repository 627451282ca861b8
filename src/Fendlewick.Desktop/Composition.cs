using System.Reflection;

namespace Fendlewick.Desktop;

/// <summary>Puts together the host that the window and the headless harness both start from.</summary>
public static class Composition
{
    public const string ProductName = "Fendlewick";

    public static string Version { get; } =
        typeof(Composition).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static Host CreateHost(string dataFolder) => new()
    {
        ProductName = ProductName,
        Version = Version,
        DataFolder = dataFolder,
        Http = new HttpClient(),
    };
}
