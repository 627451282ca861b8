/*
 * Hands the arguments to the subcommand they name, and returns what it gives as the exit code.
 */
using System.CommandLine;
using Fendlewick.Playtest;

var root = new RootCommand("Plays, pictures and measures Fendlewick without a player.")
{
    FairnessCommand.Create(),
    ScreensCommand.Create(),
    SoakCommand.Create(),
    SoundsCommand.Create(),
    KillsCommand.Create(),
    LevelKillsCommand.Create(),
    BenchCommand.Create(),
};

return root.Parse(args).Invoke();
