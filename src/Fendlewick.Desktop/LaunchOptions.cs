/*
 * Declares the command line's options, checks their values and hands them to the game. Run parses
 * the arguments and throws a LaunchException for the first error before anything is played.
 * Otherwise Invoke calls play with a LaunchOptions that wraps the parse result, or answers a
 * request for help or the version without calling it. The custom parsers report a bad value
 * through AddError, which is how it reaches Run's check.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Fendlewick.Content;

namespace Fendlewick.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed class LaunchOptions(ParseResult given)
{
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    private static readonly Option<string> DataFolderOption = new("--data-dir")
    {
        Description = "Where progress and settings are kept",
        HelpName = "DIR",
        DefaultValueFactory = _ => Desktop.DataFolder.Default,
        CustomParser = ParseFolder,
    };

    private static readonly Option<(int, int)?> SizeOption = new("--size")
    {
        Description = "The window's size, such as 540x960",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<string> SceneOption = new("--scene")
    {
        Description = "The scene to start in",
        HelpName = "NAME",
        DefaultValueFactory = _ => GameContent.FirstScene,
    };

    private static readonly Option<bool> OfflineOption = Switch("--offline", "Play as if there were no network");
    private static readonly Option<bool> EditorOption = Switch("--editor", "Open the level editor");
    private static readonly Option<bool> VerboseOption = Switch("--verbose", "Print the whole console, not only what went wrong");

    /// <summary>
    /// Inside this class the name means this property, which is why the default above has to say
    /// Desktop.DataFolder to reach the class.
    /// </summary>
    public string DataFolder => given.GetRequiredValue(DataFolderOption);
    /// <summary>
    /// Null when --size is not given, and the window then opens at its usual size.
    /// </summary>
    public (int Width, int Height)? Size => given.GetValue(SizeOption);
    public string Scene => given.GetRequiredValue(SceneOption);
    public bool Offline => given.GetValue(OfflineOption);
    public bool Editor => given.GetValue(EditorOption);
    public bool Verbose => given.GetValue(VerboseOption);

    /// <summary>Reads the command line and plays with what it says, unless it asks for help or the version.</summary>
    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        var command = new RootCommand("Fendlewick: rabbits on an endless three-lane track.")
        {
            DataFolderOption, SizeOption, SceneOption, OfflineOption, EditorOption, VerboseOption,
        };
        command.SetAction(given => play(new LaunchOptions(given)));

        var parsed = command.Parse(args);
        // This must come before Invoke, which would otherwise answer a parse error in its own way
        // instead of through Main.
        if (parsed.Errors is [var error, ..]) throw new LaunchException(error.Message);

        // The program reports its own failures, and the frame loop answers the signals.
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static Option<bool> Switch(string name, string description) => new(name) { Description = description };

    private static string ParseFolder(ArgumentResult argument)
    {
        var folder = argument.Tokens[0].Value;
        // An empty path would make Path.GetFullPath throw an ArgumentException, which Main does
        // not turn into a message. The value returned after an error is not used, since Run throws
        // first.
        if (string.IsNullOrWhiteSpace(folder)) argument.AddError("--data-dir needs the name of a folder.");
        return folder;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // "540x960" becomes 540 and 960. "540" gives one side, "540x960x2" three, and "540x" or
        // "100x960" a null, and none of these match the pattern below.
        var sides = Array.ConvertAll(argument.Tokens[0].Value.Split('x'), ParseSide);
        if (sides is [int width, int height]) return (width, height);

        argument.AddError($"--size needs a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    /// <summary>
    /// Both limits are allowed themselves. Text that is no number, or one too big for an int, gives
    /// null like a side out of range.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
