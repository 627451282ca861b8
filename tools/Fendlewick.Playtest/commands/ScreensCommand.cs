/*
 * Finds the screen sets by reflection and has each chosen one take its pictures into an album in
 * the given folder. An unknown --only name ends with exit code 1 before the folder is made.
 */
using System.CommandLine;

namespace Fendlewick.Playtest;

internal static class ScreensCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("DIR");
        Option<string?> only = new("--only") { Description = "Take only the set of this name" };
        Option<int> height = new("--height") { Description = "The height of the 9:16 window", DefaultValueFactory = _ => 960 };

        var command = new Command("screens", "Writes a PNG of every screen, area and model.") { folder, only, height };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(height)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? only, int height)
    {
        // A new subclass of ScreenSet joins by itself, but it needs a public parameterless
        // constructor and must not be abstract, since each is created even when --only names
        // another.
        var sets = typeof(ScreenSet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ScreenSet)))
            .Select(type => (ScreenSet)Activator.CreateInstance(type)!)
            .ToList();
        if (only is not null && !sets.Exists(set => set.Name == only))
        {
            Console.Error.WriteLine($"The sets are {string.Join(", ", sets.Select(set => set.Name))}.");
            return 1;
        }

        folder.Create();
        foreach (var set in sets.Where(set => only is null || set.Name == only))
        {
            // Integer division rounds the width down: 960 gives 540, and 1000 gives 562.
            set.Take(new Album(folder.FullName, set.Name, (height * 9 / 16, height)));
        }
        return 0;
    }
}
