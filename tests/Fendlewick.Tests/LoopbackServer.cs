using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fendlewick.Tests;

/// <summary>
/// A real HTTP server on a free loopback port, which gives scripted answers and records what it was asked. It writes to the
/// socket itself so that it can misbehave as real servers do. A path without a script gets a 404.
/// </summary>
public sealed partial class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Func<Request, Answer>> scripts = [];
    private readonly ConcurrentQueue<Request> requests = [];
    private readonly List<LoopbackServer> companions = [];
    private readonly int port;

    public LoopbackServer()
    {
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(Accept);
    }

    /// <summary>In the order of their arrival.</summary>
    public IReadOnlyList<Request> Requests => [.. requests];

    public string Url(string path = "/") => $"http://127.0.0.1:{port}{path}";

    /// <summary>Gives the answers in turn, and the last one from then on.</summary>
    public LoopbackServer On(string path, params Answer[] answers)
    {
        var asked = 0;
        return On(path, _ => answers[Math.Min(Interlocked.Increment(ref asked), answers.Length) - 1]);
    }

    /// <summary>The script runs on another thread than the test.</summary>
    public LoopbackServer On(string path, Func<Request, Answer> script)
    {
        scripts[path] = script;
        return this;
    }

    /// <summary>Another server, on another port, that gives the answer at the path, and goes when this one does.</summary>
    public LoopbackServer Elsewhere(string path, Answer answer)
    {
        var other = new LoopbackServer().On(path, answer);
        companions.Add(other);
        return other;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        foreach (var other in companions) other.Dispose();
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    // A client that hangs up only faults this task, which nobody awaits.
    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await Read(stream);
            requests.Enqueue(request);

            var answer = scripts.TryGetValue(request.Path, out var script) ? script(request) : Answer.Status(404);
            await Task.Delay(answer.Delay, closing.Token);
            await stream.WriteAsync(answer.Head(), closing.Token);
            if (request.Method != "HEAD") await stream.WriteAsync(answer.Body, closing.Token);
        }
    }

    private async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body comes through the same reader unharmed.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        var opening = (await reader.ReadLineAsync(closing.Token) ?? "").Split(' ');

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(closing.Token))?.Split(':', 2) is [var name, var value]) headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body, closing.Token);
        return new Request(opening[0], opening[1], headers, Encoding.Latin1.GetBytes(body));
    }
}
