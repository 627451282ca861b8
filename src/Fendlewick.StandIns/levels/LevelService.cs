using System.Collections.Specialized;
using System.Text.Json.Nodes;
using System.Web;

namespace Fendlewick.StandIns;

/// <summary>
/// The level server. It starts from the packaged levels, and from the first change on keeps its own in the data folder. It
/// holds them in memory, so that a request costs no more as the levels grow.
/// </summary>
/// <param name="readPackaged">Given the name of a level file, the game's own text of it.</param>
public sealed class LevelService(string dataFolder, Func<string, string> readPackaged) : IWebService
{
    public const string Host = "levels.sorrelby.example";
    public const string FolderName = "levels";

    private readonly Lock gate = new();
    private readonly string folder = Path.Combine(dataFolder, FolderName);
    private LevelFile? tiles, segments;
    private Task writing = Task.CompletedTask;
    private bool isWriteDue;

    public HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        if (request.RequestUri!.AbsolutePath != "/pr/api" || request.Content is null) return null;

        using var body = new StreamReader(request.Content.ReadAsStream());
        var answer = new JsonObject { ["fR"] = Call(HttpUtility.ParseQueryString(body.ReadToEnd())) };
        return new HttpResponseMessage { Content = new StringContent(answer.ToJsonString(), null, "application/json") };
    }

    /// <summary>Waits until the files hold every edit that has been answered.</summary>
    public void Flush()
    {
        Task last;
        lock (gate) last = writing;
        last.Wait();
    }

    private static JsonObject Result(string code) => new() { ["m"] = code };

    /// <summary>A failure, with what caused it in "e", for the designer to read.</summary>
    private static JsonObject Failure(Exception error) => new() { ["m"] = "failed", ["e"] = error.Message };

    private static string Edit(LevelFile file, NameValueCollection form, string name) => form["_f"] switch
    {
        "level/add" => file.Put(name, form["d"] ?? "") ? "success" : "bad_input",
        "level/delete" => file.Remove(name) ? "success" : "not_found",
        "level/rename" when file.Has(name) => "name_in_use",
        "level/rename" => file.Rename(form["o"] ?? "", name) ? "success" : "not_found",
        _ => "bad_input",
    };

    private JsonObject Call(NameValueCollection form)
    {
        try
        {
            lock (gate)
            {
                var (tiles, segments) = Files();
                if (form["_f"] == "level/loadAll")
                {
                    return new() { ["m"] = "success", ["t"] = tiles.ByName(), ["s"] = segments.ByName() };
                }
                if (form["n"] is not { Length: > 0 } name || form["t"] is not ("0" or "1")) return Result("bad_input");

                var code = Edit(form["t"] == "1" ? tiles : segments, form, name);
                if (code == "success") WriteSoon();
                return Result(code);
            }
        }
        catch (Exception error)
        {
            // Whatever goes wrong costs only this request, and changed nothing: the server goes on serving.
            return Failure(error);
        }
    }

    // The files are read again when they have been replaced by hand while the editor is open, but never while an edit is
    // still on its way into them.
    private (LevelFile, LevelFile) Files()
    {
        var isSettled = !isWriteDue && writing.IsCompleted;
        if (tiles is null || (isSettled && tiles.IsReplaced)) tiles = LevelFile.Tiles(folder, readPackaged);
        if (segments is null || (isSettled && segments.IsReplaced)) segments = LevelFile.Segments(folder, readPackaged);
        return (tiles, segments);
    }

    // The whole files are written away from the requests, so that a request costs only its own edit. Edits that come in
    // meanwhile wait for the next write, which takes them all.
    private void WriteSoon()
    {
        if (isWriteDue) return;

        isWriteDue = true;
        writing = writing.ContinueWith(_ => WriteFiles(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    // Each file's journal hears what the file is about to hold before it is replaced, and lets go of it afterwards, so that a
    // kill at any moment in between costs nothing. The requests wait only for the journals, never for a whole file.
    private void WriteFiles()
    {
        try
        {
            (LevelFile File, LevelFile.Snapshot Snapshot)[] due;
            lock (gate)
            {
                isWriteDue = false;
                due = [.. new[] { tiles!, segments! }.Where(file => file.IsBehind).Select(file => (file, file.TakeSnapshot()))];
            }
            foreach (var (file, snapshot) in due)
            {
                var draft = file.Prepare(snapshot);
                lock (gate) file.Announce(draft);
                file.Write(draft);
                lock (gate) file.Settle(draft);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The journals still hold every edit, for the next write or the next start.
            Console.Error.WriteLine($"The level server could not write its files: {error.Message}");
        }
    }
}
