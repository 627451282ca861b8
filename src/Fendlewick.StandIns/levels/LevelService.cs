using System.Collections.Specialized;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;

namespace Fendlewick.StandIns;

/// <summary>
/// The level server. It starts from the packaged levels, and from the first change on keeps its own in the data folder.
/// </summary>
/// <param name="readPackaged">Given the name of a level file, the game's own text of it.</param>
public sealed class LevelService(string dataFolder, Func<string, string> readPackaged) : IWebService
{
    public const string Host = "levels.sorrelby.example";
    public const string FolderName = "levels";

    private readonly Lock gate = new();

    public HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        if (request.RequestUri!.AbsolutePath != "/pr/api" || request.Content is null) return null;

        using var body = new StreamReader(request.Content.ReadAsStream());
        var answer = new JsonObject { ["fR"] = Call(HttpUtility.ParseQueryString(body.ReadToEnd())) };
        return new HttpResponseMessage { Content = new StringContent(answer.ToJsonString(), null, "application/json") };
    }

    private static JsonObject Result(string code) => new() { ["m"] = code };

    private static string Edit(LevelFile file, NameValueCollection form, string name) => form["_f"] switch
    {
        "level/add" => file.Put(name, form["d"] ?? "") ? "success" : "bad_input",
        "level/delete" => file.Remove(name) ? "success" : "not_found",
        "level/rename" when file.Has(name) => "name_in_use",
        "level/rename" => file.Rename(form["o"] ?? "", name) ? "success" : "not_found",
        _ => "bad_input",
    };

    // The files are read for every request, so that they can be replaced by hand while the editor is open.
    private JsonObject Call(NameValueCollection form)
    {
        try
        {
            lock (gate)
            {
                var folder = Path.Combine(dataFolder, FolderName);
                var (tiles, segments) = (LevelFile.Tiles(folder, readPackaged), LevelFile.Segments(folder, readPackaged));
                if (form["_f"] == "level/loadAll")
                {
                    return new() { ["m"] = "success", ["t"] = tiles.ByName(), ["s"] = segments.ByName() };
                }
                if (form["n"] is not { Length: > 0 } name || form["t"] is not ("0" or "1")) return Result("bad_input");

                var (edited, other) = form["t"] == "1" ? (tiles, segments) : (segments, tiles);
                var code = Edit(edited, form, name);
                if (code != "success") return Result(code);

                if (!other.IsOnDisk) other.Write();
                edited.Write();
                return Result(code);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return Result("failed");
        }
    }
}
