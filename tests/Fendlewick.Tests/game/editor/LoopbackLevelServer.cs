using System.Collections.Specialized;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Fendlewick.StandIns;
using static Fendlewick.Tests.LoopbackServer;

namespace Fendlewick.Tests;

/// <summary>
/// A level server on the loopback that keeps its texts in memory, as a real one would, and can be told to misbehave. Each
/// upload is stored just before it is answered.
/// </summary>
public sealed class LoopbackLevelServer : IDisposable
{
    private readonly Lock gate = new();
    private LoopbackServer server = new();

    public LoopbackLevelServer() => Serve();

    public OrderedDictionary<string, string> Tiles { get; } = [];
    public OrderedDictionary<string, string> Segments { get; } = [];

    /// <summary>Answers a request in the server's place when it gives an answer. It runs on the server's threads.</summary>
    public Func<NameValueCollection, Answer?> Mischief { get; set; } = _ => null;

    /// <summary>Runs on the server's thread just before an upload is stored, and may keep it waiting.</summary>
    public Action<NameValueCollection> BeforeStoring { get; set; } = _ => { };

    /// <summary>Runs on the server's thread just after an upload, a deletion or a renaming has been done.</summary>
    public Action<NameValueCollection> AfterEditing { get; set; } = _ => { };

    public string Url => server.Url();

    /// <summary>Names the server's present address in the app's settings, for its next launch.</summary>
    public void PointTo(TestApp app) => File.WriteAllText(
        Path.Combine(app.DataFolder, Settings.FileName), JsonSerializer.Serialize(new { LevelServer = Url }));

    public IReadOnlyList<Request> Requests => server.Requests;

    public string? Tile(string name)
    {
        lock (gate) return Tiles.GetValueOrDefault(name);
    }

    /// <summary>Takes no more calls: the address refuses them.</summary>
    public void GoDown() => server.Dispose();

    /// <summary>Comes back, with what it held, at another address.</summary>
    public void ComeBack()
    {
        server = new LoopbackServer();
        Serve();
    }

    public void Dispose() => server.Dispose();

    private void Serve() => server.On("/pr/api", request => Mischief(request.Form) ?? Answer(request.Form));

    private Answer Answer(NameValueCollection form)
    {
        var answer = Edit(form);
        AfterEditing(form);
        return answer;
    }

    private Answer Edit(NameValueCollection form)
    {
        var (name, kind) = (form["n"] ?? "", form["t"] == "1" ? Tiles : Segments);
        switch (form["_f"])
        {
            case "level/loadAll":
                lock (gate) return Result("success", ("t", ByName(Tiles)), ("s", ByName(Segments)));
            case "level/add":
                BeforeStoring(form);
                lock (gate) kind[name] = form["d"] ?? "";
                return Result("success");
            case "level/delete":
                lock (gate) return Result(kind.Remove(name) ? "success" : "not_found");
            case "level/rename":
                lock (gate)
                {
                    if (!kind.Remove(form["o"] ?? "", out var text)) return Result("not_found");
                    kind[name] = text;
                    return Result("success");
                }
            default:
                return Result("bad_input");
        }
    }

    // As a server would write it: a quote inside a text as \", not as its code.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static JsonObject ByName(OrderedDictionary<string, string> texts) =>
        new(texts.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    private static Answer Result(string code, params (string Key, JsonNode Value)[] members)
    {
        var result = new JsonObject { ["m"] = code };
        foreach (var (key, value) in members) result[key] = value;
        return LoopbackServer.Answer.Text(new JsonObject { ["fR"] = result }.ToJsonString(Plain));
    }
}
