using System.CommandLine;

var root = new RootCommand("Plays, pictures and measures Fendlewick without a player.")
{
};

return root.Parse(args).Invoke();
