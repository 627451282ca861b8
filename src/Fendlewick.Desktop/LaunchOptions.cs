using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Fendlewick.Content;

namespace Fendlewick.Desktop;

internal sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, string Scene, bool Offline, bool Editor, bool Verbose)
{
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <summary>Reads the command line and plays with what it says, unless it asks for help or the version.</summary>
    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        Option<string> dataFolder = new("--data-dir") { Description = "Where progress and settings are kept", HelpName = "DIR", DefaultValueFactory = _ => Desktop.DataFolder.Default };
        Option<(int, int)?> size = new("--size") { Description = "The window's size, such as 540x960", HelpName = "WxH", CustomParser = ParseSize };
        Option<string> scene = new("--scene") { Description = "The scene to start in", HelpName = "NAME", DefaultValueFactory = _ => GameContent.FirstScene };
        Option<bool> offline = new("--offline") { Description = "Play as if there were no network" };
        Option<bool> editor = new("--editor") { Description = "Open the level editor" };
        Option<bool> verbose = new("--verbose") { Description = "Print the whole console, not only warnings and errors" };

        var command = new RootCommand("Fendlewick: rabbits on an endless three-lane track.") { dataFolder, size, scene, offline, editor, verbose };
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetRequiredValue(scene),
            given.GetValue(offline), given.GetValue(editor), given.GetValue(verbose))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..]) throw new LaunchException(error.Message);
        if (string.IsNullOrWhiteSpace(parsed.GetValue(dataFolder) ?? ".")) throw new LaunchException("--data-dir needs the name of a folder.");
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height) return (width, height);
        argument.AddError($"--size needs a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
