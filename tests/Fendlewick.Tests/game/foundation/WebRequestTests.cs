/*
 * Sends WebRequest's downloads and uploads to a loopback server and checks what comes back, what
 * is logged and what lands on disk. A test sets the server's answers by path, queues requests with
 * Note as the callback, and runs the app until enough answers have been noted. xUnit builds a new
 * instance for each test, so the app, the server and the list of answers are not shared between
 * tests.
 */
using Fendlewick.Game.KLUtils;
using static Fendlewick.Tests.LoopbackServer;

namespace Fendlewick.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();
    private readonly LoopbackServer server = new();
    private readonly List<(object? Payload, bool Failed)> answers = [];

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Requests_run_one_at_a_time_in_their_order()
    {
        // The first answer is held back for 50 ms, so requests that overlapped would let /echo
        // answer first and change the order of the answers.
        server.On("/slow", Answer.Text("first").After(TimeSpan.FromMilliseconds(50)));
        server.On("/echo", request => Answer.Text(request.Text));

        WebRequest.DownloadData_string(server.Url("/slow"), Note);
        WebRequest.UploadData(server.Url("/echo"), new Dictionary<string, string> { ["name"] = "a&b" }, Note);
        WebRequest.UploadData(server.Url("/echo"), "third"u8.ToArray(), Note);
        app.UntilAnswered(() => answers.Count == 3);

        Assert.Equal([("first", false), ("name=a%26b", false), ("third", false)], answers);
        // A HEAD probe goes ahead of each transfer; the dictionary is then sent by POST as an
        // escaped form, the bytes by PUT.
        Assert.Equal(["HEAD", "GET", "HEAD", "POST", "HEAD", "PUT"], server.Requests.Select(request => request.Method));
    }

    [Fact]
    public void No_failure_holds_up_the_queue_or_passes_for_a_success()
    {
        server.On("/cut", Answer.Text("half of this").Truncated()).On("/text", Answer.Text("words"));

        WebRequest.DownloadData_string(server.Url("/unheeded"), null);
        WebRequest.DownloadData_string(server.Url("/missing"), Note);
        // This callback throws with its failed flag in the message, so finding "Failed: True"
        // among the errors proves both that it was told of the failure and that its exception did
        // not stop the queue.
        WebRequest.DownloadData_bytes(server.Url("/cut"), (_, _, failed) =>
            throw new InvalidOperationException($"Failed: {failed}"));
        WebRequest.DownloadImage(server.Url("/text"), Note);
        Assert.Null(WebRequest.DownloadImage("ftp://host/picture.png", Note));
        // Two is the full count: the null callback, the throwing one and the refused ftp address
        // add nothing.
        app.UntilAnswered(() => answers.Count == 2);

        Assert.Equal([("", true), (null, true)], answers);
        Assert.False(app.HasLogged("Downloaded"));
        app.ExpectError($"Web request failed @\"{server.Url("/unheeded")}\"");
        foreach (var error in (string[])["Web request failed", "Error retrieving size", "Failed: True", "Url not valid!"])
        {
            app.ExpectError(error);
        }
    }

    /// <summary>
    /// The unit changes above 1024, not at it: 1024 stays in bytes, and 1048576 / 1024 gives
    /// 1,024.00 still in KB. A length that is no number counts as 0.
    /// </summary>
    [Theory]
    [InlineData("1024", "size: 1,024.00B")]
    [InlineData("2048", "size: 2.00KB")]
    [InlineData("1048576", "size: 1,024.00KB")]
    [InlineData("lots", "size: 0")]
    public void The_probe_logs_the_size_and_the_download_goes_ahead(string length, string line)
    {
        // The first answer goes to the probe, the second to the download.
        server.On("/", Answer.Status(200).WithHeader("Content-Length", length), Answer.Text("body"));

        WebRequest.DownloadData_string(server.Url(), Note);
        app.UntilAnswered(() => answers.Count == 1);

        Assert.Equal([("body", false)], answers);
        Assert.True(app.HasLogged(line));
    }

    [Fact]
    public void Downloads_are_saved_unless_they_are_empty()
    {
        server.On("/empty", Answer.Text("")).On("/picture", Answer.Bytes(Pictures.EncodePng(Texture.Solid(Color.Black))));
        var (empty, picture) = (Path.Combine(app.DataFolder, "empty"), Path.Combine(app.DataFolder, "new", "picture.png"));

        // The empty file is queued first, so once the picture exists its turn is over and its
        // absence means something.
        WebRequest.DownloadDataAndSaveToLocation(server.Url("/empty"), empty);
        WebRequest.DownloadImageAndSaveToLocation(server.Url("/picture"), picture);
        app.UntilAnswered(() => File.Exists(picture));

        Assert.False(File.Exists(empty));
        Assert.Equal(Color.Black, IOUtilities.GetTextureAtPath(picture)!.GetPixel(0, 0));
    }

    [Fact]
    public void The_api_key_reaches_the_server_but_never_the_log()
    {
        // The answer repeats the key, so logging the response would give it away just as logging
        // the address would.
        server.On("/geo", Answer.Status(500), Answer.Text("Welcome, secret/1"));
        (WebRequest.GeoServiceAddress, WebRequest.GeoApiKey) = (server.Url("/geo"), "secret/1");

        WebRequest.GetGeoData(Note);
        app.UntilAnswered(() => answers.Count == 1);

        Assert.Equal("secret/1", server.Requests[^1].Query["api-key"]);
        Assert.False(app.HasLogged("secret"));
        app.ExpectError("Error retrieving size");
    }

    private void Note(string url, object? payload, bool failed) => answers.Add((payload, failed));
}
