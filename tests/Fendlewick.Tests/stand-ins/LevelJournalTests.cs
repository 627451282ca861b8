/*
 * Sends edits to LevelService, harms or swaps the files it keeps, starts another service over the
 * same folder and compares the tiles it serves. Edits stay in a journal beside the tiles file
 * until that file is written whole, and a start replays what the journal still holds. Send and
 * Tiles both go through Answer, which hands the server a form post without a network. The tests
 * call Flush before they touch the files, so that pending writes are done.
 */
using System.Text;
using System.Text.Json.Nodes;
using Fendlewick.Content;
using Fendlewick.Playtest;
using Fendlewick.StandIns;

namespace Fendlewick.Tests;

/// <summary>
/// The built-in level server over a data folder that a kill or a full disk has left behind. Each test starts it afresh, as a
/// new process would.
/// </summary>
public sealed class LevelJournalTests : IDisposable
{
    private const string TileA = """{"Name":"A","Type":"Run","Obstacles":[]}""";
    /// <summary>
    /// Its one obstacle tells this tile from TileA in what the server serves.
    /// </summary>
    private const string TileB = """{"Name":"B","Type":"Run","Obstacles":[{"type":"BENCH","locationNodes":["0,0,5"]}]}""";

    private readonly string dataFolder = Directory.CreateTempSubdirectory("fendlewick-journal-").FullName;
    /// <summary>
    /// Replaced within a test to stand for a new process; the old service is simply dropped.
    /// </summary>
    private LevelService server;

    public LevelJournalTests() => server = Start();

    private string TilesFile => Path.Combine(dataFolder, LevelService.FolderName, "ServerData_tiles.json");

    private string Journal => TilesFile + ".journal";

    public void Dispose()
    {
        // Pending writes have to end before their folder goes.
        server.Flush();
        Directory.Delete(dataFolder, recursive: true);
    }

    [Fact]
    public void An_edit_after_a_torn_line_outlives_the_next_kill()
    {
        // Every write of the whole file fails, as if each time the process were killed before it.
        Directory.CreateDirectory(TilesFile + ".new");
        Assert.Equal("success", Send("level/add", ("n", "A"), ("d", TileA)));
        server.Flush();
        // No line break ends this line, so an edit appended straight after it would be lost along
        // with it.
        File.AppendAllText(Journal, """{"seq":2,"put":"Torn","d":"{\"Na""");

        server = Start();
        Assert.Equal("success", Send("level/add", ("n", "B"), ("d", TileB)));
        server.Flush();
        server = Start();

        // A tile is served as JSON text inside the JSON answer, so it is parsed a second time.
        Assert.Single(JsonNode.Parse(Tiles()["B"]!.GetValue<string>())!["Obstacles"]!.AsArray());
        Assert.True(Tiles().ContainsKey("A"));
        Assert.DoesNotContain("Torn", File.ReadAllText(Journal));
    }

    [Theory]
    [InlineData("torn")]
    [InlineData("mis-encoded")]
    public void A_line_damaged_in_the_middle_of_the_journal_costs_only_itself(string damage)
    {
        // A directory in the place of the new file blocks the write, which keeps the edits in the
        // journal.
        Directory.CreateDirectory(TilesFile + ".new");
        foreach (var name in new[] { "A", "B", "C" }) Assert.Equal("success", Send("level/add", ("n", name), ("d", TileA)));
        server.Flush();
        // Handled as bytes, because a string cannot hold the broken UTF-8 put in below.
        var lines = File.ReadAllLines(Journal).Select(Encoding.UTF8.GetBytes).ToArray();
        var line = Array.FindIndex(lines, line => Encoding.UTF8.GetString(line).Contains("\"put\":\"B\""));
        // The sought text has 8 characters, so this points just behind the B. It can serve as a
        // byte offset as long as the text before it is ASCII.
        var named = Encoding.UTF8.GetString(lines[line]).IndexOf("\"put\":\"B", StringComparison.Ordinal) + 8;
        // 0xC3 opens a two-byte UTF-8 character, and 0x28 cannot continue it.
        lines[line] = damage == "torn"
            ? "{\"seq\":2,\"put\":\"B\",\"d\":"u8.ToArray()
            : [.. lines[line][..named], 0xC3, 0x28, .. lines[line][named..]];
        File.WriteAllBytes(Journal, [.. lines.SelectMany(line => (byte[])[.. line, (byte)'\n'])]);

        server = Start();
        Assert.Equal("success", Send("level/add", ("n", "D"), ("d", TileA)));
        server.Flush();
        server = Start();

        // Read leniently, the damaged B would become a name of three characters (B, a replacement
        // mark and a bracket), so the filter has to let names of that length through.
        Assert.Equal(["A", "C", "D"], Tiles().Select(pair => pair.Key).Where(name => name.Length < 4).Order());
    }

    [Fact]
    public void A_journal_whose_edits_the_file_already_holds_applies_none_of_them_again()
    {
        foreach (var name in new[] { "A", "X", "Y" }) Send("level/add", ("n", name), ("d", TileA));
        server.Flush();
        Directory.CreateDirectory(TilesFile + ".new");
        // These edits do harm when applied twice: A would be renamed onto C again, and the delete
        // would take the X that came from Y.
        Assert.Equal("success", Send("level/rename", ("o", "A"), ("n", "C")));
        Assert.Equal("success", Send("level/add", ("n", "A"), ("d", TileB)));
        Assert.Equal("success", Send("level/delete", ("n", "X")));
        Assert.Equal("success", Send("level/rename", ("o", "Y"), ("n", "X")));
        server.Flush();
        var journals = JournalFiles().ToDictionary(path => path, File.ReadAllBytes);

        // Sent again as it is, so that the file now written holds just what the failed write would have held.
        Directory.Delete(TilesFile + ".new");
        Assert.Equal("success", Send("level/add", ("n", "A"), ("d", TileB)));
        server.Flush();
        var served = Tiles().ToJsonString();
        // The journals as they stood when the file was written: the kill came before they could let go of it.
        foreach (var path in JournalFiles()) File.Delete(path);
        foreach (var (path, bytes) in journals) File.WriteAllBytes(path, bytes);
        server = Start();

        Assert.Equal(served, Tiles().ToJsonString());
        Assert.Equal("success", Send("level/rename", ("o", "X"), ("n", "Z")));
        server.Flush();
        server = Start();
        Assert.Equal(["A", "C", "Z"], Tiles().Select(pair => pair.Key).Where(name => name.Length == 1).Order());
    }

    [Fact]
    public void An_edit_that_a_journal_line_cannot_take_costs_only_itself()
    {
        Send("level/add", ("n", "A"), ("d", TileA));
        Send("level/add", ("n", "C"), ("d", TileB));
        server.Flush();
        // Only the second line can be applied: in the first the name C is taken, and in the third
        // Nobody does not exist. A line without a seq is read too.
        File.WriteAllText(Journal, """
            {"rename":"A","to":"C"}
            {"put":"D","d":"{}"}
            {"seq":3,"rename":"Nobody","to":"E"}

            """);

        server = Start();

        Assert.Equal(["A", "C", "D"], Tiles().Select(pair => pair.Key).Where(name => name.Length == 1).Order());
        Assert.Equal("success", Send("level/rename", ("o", "A"), ("n", "E")));
    }

    [Fact]
    public void The_journals_of_an_older_server_are_replayed_once_and_then_let_go()
    {
        Send("level/add", ("n", "A"), ("d", TileA));
        server.Flush();
        // A .writing journal lies beside the plain one, and neither has seq numbers. Both must be
        // replayed: one adds W, the other removes A.
        File.WriteAllText(Journal + ".writing", "{\"put\":\"W\",\"d\":\"{}\"}\n");
        File.WriteAllText(Journal, "{\"remove\":\"A\"}\n");

        server = Start();
        Assert.Equal("success", Send("level/add", ("n", "B"), ("d", TileB)));
        server.Flush();
        server = Start();

        Assert.Equal(["B", "W"], Tiles().Select(pair => pair.Key).Where(name => name.Length == 1).Order());
        Assert.Empty(JournalFiles());
    }

    [Fact]
    public void An_edit_that_cannot_be_kept_changes_nothing_says_why_and_can_be_tried_again()
    {
        // Where this Linux device is missing, the test ends here and checks nothing.
        if (!File.Exists("/dev/full")) return;

        Send("level/add", ("n", "A"), ("d", TileA));
        server.Flush();
        // Appending to the journal now fails for lack of space. The flush above must have left no
        // journal at this path, or the link could not be created.
        File.CreateSymbolicLink(Journal, "/dev/full");
        var before = Tiles().ToJsonString();

        var answers = new[]
        {
            Answer(("_f", "level/add"), ("t", "1"), ("n", "B"), ("d", TileB)),
            Answer(("_f", "level/rename"), ("t", "1"), ("o", "A"), ("n", "C")),
            Answer(("_f", "level/delete"), ("t", "1"), ("n", "A")),
        };

        Assert.All(answers, answer => Assert.Equal("failed", (string?)answer["m"]));
        Assert.All(answers, answer => Assert.StartsWith("No space left on device", (string?)answer["e"]));
        Assert.Equal(before, Tiles().ToJsonString());
        // Deletes the link, not the device.
        File.Delete(Journal);
        Assert.Equal("success", Send("level/rename", ("o", "A"), ("n", "C")));
        Assert.Equal("success", Send("level/delete", ("n", "C")));
        server.Flush();
        server = Start();
        Assert.False(Tiles().ContainsKey("C"));
    }

    [Fact]
    public void Killed_at_random_while_it_is_edited_it_keeps_every_edit_that_it_took()
    {
        var figure = LevelKillsCommand.Run(kills: 3);

        // With no edit answered there would be nothing to lose, and the next check would mean
        // little.
        Assert.True(figure.Answered > 0, "The victim was killed before any edit was answered.");
        Assert.True(figure.IsSound, $"{figure}");
    }

    private IEnumerable<string> JournalFiles() => Directory.GetFiles(Path.GetDirectoryName(TilesFile)!, "*.journal*");

    private LevelService Start() => new(dataFolder, name => PackagedFiles.ReadText($"levels/{name}"));

    private JsonObject Tiles() => Answer(("_f", "level/loadAll"))["t"]!.AsObject();

    private string Send(string function, params (string, string)[] fields) =>
        (string)Answer([("_f", function), ("t", "1"), .. fields])["m"]!;

    private JsonObject Answer(params (string Key, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"https://{LevelService.Host}/pr/api")
        {
            Content = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value))),
        };
        using var answer = server.Answer(request)!;
        return JsonNode.Parse(answer.Content.ReadAsStringAsync().Result)!["fR"]!.AsObject();
    }
}
