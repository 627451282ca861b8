using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Fendlewick.Content;
using Fendlewick.StandIns;

namespace Fendlewick.Playtest;

/// <summary>
/// Kills a process that does nothing but edit tiles and segments through the built-in level server, and checks after each
/// death that the server still answers, that its files read, and that it holds every edit that it answered "success" for.
/// </summary>
public static class LevelKillsCommand
{
    // Few names, so that an edit often meets a name that an earlier one renamed or deleted.
    private static readonly string[] Names = ["K0", "K1", "K2", "K3", "K4", "K5"];

    public static Command Create()
    {
        Option<int> count = new("--count") { DefaultValueFactory = _ => 200 };
        Option<string?> victim = new("--edit-for-ever") { Hidden = true };

        var command = new Command("level-kills", "Kills the level server at random as it is edited, and checks what is left.")
        {
            count, victim,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is { } folder) EditForEver(folder);
            var figure = Run(given.GetValue(count));
            Console.WriteLine(figure);
            return figure.IsSound ? 0 : 1;
        });
        return command;
    }

    public static Figure Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("fendlewick-level-kills-").FullName;
        try
        {
            var figure = new Figure(kills, 0, 0, 0);
            var expected = Levels.Served(folder)!;
            for (var kill = 0; kill < kills; kill++)
            {
                var (answered, pending, refused) = expected.Replay(KillWhileEditing(folder), out expected);
                figure = figure with { Answered = figure.Answered + answered, Refused = figure.Refused + refused };
                var served = Levels.Served(folder);
                if (served is null || !served.AreInFiles(folder))
                {
                    // A server that cannot answer keeps failing, so the next kill starts afresh.
                    figure = figure with { FailedRestarts = figure.FailedRestarts + 1 };
                    Console.Error.WriteLine(
                        $"After kill {kill + 1}, the level server cannot answer, or its files do not hold what it serves.");
                    Directory.Delete(Path.Combine(folder, LevelService.FolderName), recursive: true);
                    expected = Levels.Served(folder)!;
                    continue;
                }
                var lost = Math.Min(expected.CountDifferences(served), pending is null ? int.MaxValue
                    : expected.With(pending).CountDifferences(served));
                if (lost > 0) Console.Error.WriteLine($"After kill {kill + 1}, {lost} of the edits answered success are gone.");
                figure = figure with { Lost = figure.Lost + lost };
                expected = served;
            }
            return figure;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<string> KillWhileEditing(string folder)
    {
        string[] arguments = [typeof(LevelKillsCommand).Assembly.Location, "level-kills", "--edit-for-ever", folder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var victim = new Process { StartInfo = start };
        List<string> lines = [];
        using var isReady = new ManualResetEventSlim();
        victim.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null) return;
            lock (lines) lines.Add(line.Data);
            if (line.Data == "success") isReady.Set();
        };
        victim.Start();
        victim.BeginOutputReadLine();
        // The first edit takes as long as the code takes to compile.
        isReady.Wait(TimeSpan.FromSeconds(30));
        Thread.Sleep(Random.Shared.Next(50));
        victim.Kill();
        victim.WaitForExit();
        lock (lines) return [.. lines];
    }

    // Says what it is about to send, and then how it was answered, so that the edit on its way when the kill came is known.
    private static void EditForEver(string folder)
    {
        var server = new LevelService(folder, ReadPackaged);
        var levels = Levels.Ask(server) ?? throw new InvalidOperationException("The level server does not answer.");
        Console.WriteLine("ready");
        for (var edit = levels.NextStamp(); ; edit++)
        {
            var form = levels.RandomEdit(edit);
            Console.WriteLine(form.ToJsonString());
            var code = Levels.Send(server, form);
            Console.WriteLine(code);
            if (code == "success") levels = levels.With(form);
        }
    }

    private static string ReadPackaged(string fileName) => PackagedFiles.ReadText($"levels/{fileName}");

    public sealed record Figure(int Kills, int Answered, int Lost, int FailedRestarts)
    {
        /// <summary>Edits that the victim expected to be taken, and that the server refused.</summary>
        public int Refused { get; init; }

        public bool IsSound => Lost == 0 && FailedRestarts == 0 && Refused == 0;

        public override string ToString() =>
            $"kills {Kills}\nedits answered success {Answered}\nedits lost {Lost}\nrestarts that failed {FailedRestarts}\n" +
            $"edits refused {Refused}";
    }

    /// <summary>The tiles and the segments, as texts by name, in a form that two equal levels share.</summary>
    private sealed record Levels(Dictionary<string, string> Tiles, Dictionary<string, string> Segments)
    {
        public static Levels? Served(string folder)
        {
            try
            {
                return Ask(new LevelService(folder, ReadPackaged));
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"The level server failed: {error.Message}");
                return null;
            }
        }

        public static Levels? Ask(LevelService server)
        {
            var answer = JsonNode.Parse(Call(server, new JsonObject { ["_f"] = "level/loadAll" }))!["fR"]!;
            return (string?)answer["m"] == "success" ? new(Texts(answer["t"]!), Texts(answer["s"]!)) : null;

            static Dictionary<string, string> Texts(JsonNode list) =>
                list.AsObject().ToDictionary(pair => pair.Key, pair => Canonical((string)pair.Value!));
        }

        public static string Send(LevelService server, JsonObject form) =>
            (string)JsonNode.Parse(Call(server, form))!["fR"]!["m"]!;

        /// <summary>
        /// Whether both files, where they have been written, read as level files, and hold what is served where no journal
        /// beside them holds more.
        /// </summary>
        public bool AreInFiles(string folder) =>
            IsInFile(folder, "tiles", "Tiles", Tiles) && IsInFile(folder, "segments", "Segments", Segments);

        private static bool IsInFile(string folder, string kind, string listKey, Dictionary<string, string> served)
        {
            var path = Path.Combine(folder, LevelService.FolderName, $"ServerData_{kind}.json");
            try
            {
                if (!File.Exists(path)) return true;

                var texts = JsonNode.Parse(File.ReadAllText(path))![listKey]!.AsArray()
                    .ToDictionary(item => item!["Name"]!.GetValue<string>(), item => Canonical(item!.ToJsonString()));
                return Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".journal*").Length > 0
                    || Differences(texts, served) == 0;
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or NullReferenceException
                or ArgumentException)
            {
                return false;
            }
        }

        /// <summary>Applies the edits that were answered success, and gives the one that was on its way, if any.</summary>
        public (int Answered, JsonObject? Pending, int Refused) Replay(List<string> lines, out Levels after)
        {
            var (answered, refused, pending) = (0, 0, (JsonObject?)null);
            after = this;
            foreach (var line in lines.SkipWhile(line => line != "ready").Skip(1))
            {
                if (line.StartsWith('{')) pending = Parsed(line);
                else if (pending is null) continue;
                else if (line == "success") (after, pending, answered) = (after.With(pending), null, answered + 1);
                else (pending, refused) = (null, refused + 1);
            }
            return (answered, pending, refused);
        }

        // The kill may cut the last line short, in which case its edit was never sent.
        private static JsonObject? Parsed(string line)
        {
            try
            {
                return JsonNode.Parse(line)!.AsObject();
            }
            catch (JsonException)
            {
                return null;
            }
        }

        public int NextStamp() => 1 + Tiles.Values.Concat(Segments.Values)
            .Select(text => (int?)JsonNode.Parse(text)!["Edit"] ?? 0).DefaultIfEmpty().Max();

        /// <summary>An edit that the server should take: a new or changed text, a rename to a free name, or a delete.</summary>
        public JsonObject RandomEdit(int stamp)
        {
            var isTile = Random.Shared.Next(2) == 0;
            var texts = isTile ? Tiles : Segments;
            var taken = Names.Where(texts.ContainsKey).ToArray();
            var free = Names.Except(taken).ToArray();
            var form = new JsonObject { ["t"] = isTile ? "1" : "0" };
            var choice = Random.Shared.Next(10);
            if (choice < 3 && taken.Length > 0 && free.Length > 0)
            {
                (form["_f"], form["o"], form["n"]) = ("level/rename", Pick(taken), Pick(free));
            }
            else if (choice < 5 && taken.Length > 0)
            {
                (form["_f"], form["n"]) = ("level/delete", Pick(taken));
            }
            else
            {
                var name = Pick(Names);
                (form["_f"], form["n"], form["d"]) = ("level/add", name, Text(name, stamp, isTile));
            }
            return form;

            static string Pick(string[] names) => names[Random.Shared.Next(names.Length)];
        }

        public Levels With(JsonObject edit)
        {
            var (tiles, segments) = (new Dictionary<string, string>(Tiles), new Dictionary<string, string>(Segments));
            var texts = (string)edit["t"]! == "1" ? tiles : segments;
            var name = (string)edit["n"]!;
            switch ((string)edit["_f"]!)
            {
                case "level/add":
                    texts[name] = Canonical((string)edit["d"]!);
                    break;
                case "level/delete":
                    texts.Remove(name);
                    break;
                default:
                    var renamed = JsonNode.Parse(texts[(string)edit["o"]!])!.AsObject();
                    renamed["Name"] = name;
                    texts.Remove((string)edit["o"]!);
                    texts[name] = Canonical(renamed.ToJsonString());
                    break;
            }
            return new(tiles, segments);
        }

        /// <summary>How many names have another text in the other, or are missing from one of them.</summary>
        public int CountDifferences(Levels other) => Differences(Tiles, other.Tiles) + Differences(Segments, other.Segments);

        private static int Differences(Dictionary<string, string> one, Dictionary<string, string> other) =>
            one.Keys.Union(other.Keys).Count(name => one.GetValueOrDefault(name) != other.GetValueOrDefault(name));

        // As large as a real one, so that the server's files take as long to write as they would in the editor.
        private string Text(string name, int stamp, bool isTile)
        {
            var model = JsonNode.Parse(isTile ? Tiles.Values.First() : Segments.Values.First())!.AsObject();
            model["Name"] = name;
            model["Edit"] = stamp;
            return model.ToJsonString();
        }

        private static string Canonical(string text)
        {
            var tree = JsonNode.Parse(text)!.AsObject();
            return new JsonObject(tree.OrderBy(pair => pair.Key, StringComparer.Ordinal)
                .Select(pair => KeyValuePair.Create(pair.Key, pair.Value?.DeepClone()))).ToJsonString();
        }

        private static string Call(LevelService server, JsonObject form)
        {
            var fields = form.Select(pair => KeyValuePair.Create(pair.Key, (string)pair.Value!));
            using var request = new HttpRequestMessage(HttpMethod.Post, $"https://{LevelService.Host}/pr/api")
            {
                Content = new FormUrlEncodedContent(fields),
            };
            using var answer = server.Answer(request)!;
            return answer.Content.ReadAsStringAsync().Result;
        }
    }
}
