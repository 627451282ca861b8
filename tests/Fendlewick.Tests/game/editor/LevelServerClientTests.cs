/*
 * Checks the client's side of the level server protocol: what it posts, how it reads answers, and
 * what it logs or raises when a call fails. A scripted loopback server plays the other end, and
 * the store's events are written as text into one list, so that both their content and their order
 * can be compared. CallEachFunction runs the four functions one after another for the tests that
 * treat them alike. The token travels in the query of each request, and several tests check that
 * it does not turn up in the logs.
 */
using Fendlewick.Game;
using Fendlewick.StandIns;
using static Fendlewick.Tests.LoopbackServer;

namespace Fendlewick.Tests;

public sealed class LevelServerClientTests : IDisposable
{
    private const string Api = "/pr/api";
    /// <summary>
    /// The &amp; and = at the end have a meaning in a query, so the token arrives whole only if the
    /// client escapes it.
    /// </summary>
    private const string Token = "0123456789abcdef0123456789abc&=f";

    private readonly LoopbackServer server = new();
    private readonly List<string> events = [];
    private readonly TestApp app;

    public LevelServerClientTests()
    {
        // The variable belongs to the whole process, so Dispose clears it again for the tests that
        // follow.
        Environment.SetEnvironmentVariable(ServiceRouter.LevelTokenVariable, Token);
        app = TestApp.WithSettings(new { LevelServer = server.Url() });
        // The handlers go on the store's instance, so the app has to exist first.
        Store.OnTileLoad += (name, text) => events.Add($"tile {name} {text}");
        Store.OnSegmentLoad += (name, text) => events.Add($"segment {name} {text}");
        Store.OnDeleteResponse += (name, isTile) => events.Add($"deleted {name} {isTile}");
        Store.OnRenameSuccess += (from, to, isTile) => events.Add($"renamed {from} {to} {isTile}");
    }

    private static REDataStore Store => REDataStore.Instance;

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(ServiceRouter.LevelTokenVariable, null);
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Each_function_posts_its_fields_in_order_with_the_token_and_reports_its_success()
    {
        // One answer serves the four functions. It lists segments before tiles and B before A, to
        // show which order the events follow.
        server.On(Api, Answer.Text("""{"fR": {"m": "success", "s": {"S": "3"}, "t": {"B": "1", "A": "2"}}}"""));

        CallEachFunction();

        // Five calls make four requests: the second Load, made while the first is under way, sends
        // nothing.
        Assert.Equal(
            [
                "_f=level%2Fadd&n=a+%26+b&d=%7B%7D&t=1",
                "_f=level%2Fdelete&n=S&t=0",
                "_f=level%2Frename&o=A&n=B&t=1",
                "_f=level%2FloadAll",
            ],
            server.Requests.Select(request => request.Text));
        Assert.All(server.Requests, request => Assert.Equal(("POST", Token), (request.Method, request.Query["token"])));
        // Tiles are reported before segments, whatever their order in the answer, and among
        // themselves as the answer lists them: B, then A. The upload shows only in the log.
        Assert.Equal(["deleted S False", "renamed A B True", "tile B 1", "tile A 2", "segment S 3"], events);
        Assert.True(app.HasLogged("Successfully updated tile: a & b") && app.HasLogged("SAVING"));
    }

    [Theory]
    [InlineData(200, """{"fR": {"m": "dns"}}""", "dns")]
    [InlineData(200, """{"fR": {"m": "bad_input"}}""", "bad_input")]
    [InlineData(200, """{"fR": {"m": "name_in_use"}}""", "name_in_use")]
    [InlineData(200, """{"fR": {"m": "not_found"}}""", "not_found")]
    [InlineData(200, """{"fR": {"m": "failed", "t": {"A": "1"}}}""", "failed")]
    [InlineData(200, """{"fR": {"m": "Success"}}""", "holds no known result code")]
    [InlineData(200, """{"fR": {"m": 6}}""", "holds no known result code")]
    [InlineData(200, $$$"""{"fR": {"m": "{{{Token}}}"}}""", "holds no known result code")]
    [InlineData(200, $"<html>No such page: ?token={Token}", "is not JSON")]
    [InlineData(200, "", "is not JSON")]
    [InlineData(200, "Deep", "more than 64 arrays and objects")]
    [InlineData(500, """{"fR": {"m": "success"}}""", "HTTP 500")]
    [InlineData(0, "No server", "refused")]
    public void Any_other_answer_is_logged_without_the_token_and_raises_no_event(int status, string body, string reason)
    {
        // Deep enough for a parser to give up, and for a careless reader to run out of stack.
        var (opening, closing) = (new string('[', 100_000), new string(']', 100_000));
        // An attribute takes only constants, so the row names the case and the long text is built
        // here.
        if (body == "Deep") body = """{"fR": {"m": "success", "t": """ + opening + closing + "}}";
        // Status 0 stands for no server at all: once disposed, its address refuses the connection.
        if (status == 0) server.Dispose();
        else server.On(Api, Answer.Status(status, body));

        CallEachFunction();

        Assert.Empty(events);
        Assert.False(REDataStore.IsDownloadingNewData);
        // Only the upload is remembered as failed. The deletion, the renaming and the download
        // leave an error each, which makes four in all.
        Assert.Equal([new REDataStore.Item("a & b", true)], Store.FailedUploads);
        Assert.Equal(4, app.Errors.Count());
        Assert.All(app.Errors, error => Assert.True(error.Text.StartsWith("Could not") && error.Text.Contains(reason), error.Text));
        // The first 16 characters hold nothing that escaping would change, so this finds the token
        // raw or escaped, and also when its end is cut off.
        Assert.DoesNotContain(app.Logs, entry => (entry.Text + entry.StackTrace).Contains(Token[..16]));
        app.Logs.Clear();
    }

    [Theory]
    [InlineData(301, "elsewhere")]
    [InlineData(302, "elsewhere")]
    [InlineData(307, "elsewhere")]
    [InlineData(308, "elsewhere")]
    [InlineData(302, "gopher")]
    [InlineData(302, "here")]
    [InlineData(307, "here")]
    public void A_redirect_is_followed_only_on_the_server_and_any_other_fails_the_call_naming_where_it_pointed(
        int status, string target)
    {
        const string Moved = "/pr/moved";
        // This second server would answer with success, so a redirect wrongly followed would show
        // both as a request here and as an upload that did not fail.
        using var elsewhere = new LoopbackServer().On(Api, Answer.Text("""{"fR": {"m": "success"}}"""));
        server.On(Moved, Answer.Text("""{"fR": {"m": "success"}}"""));
        var pointedAt = target switch
        {
            "here" => server.Url(""),
            "gopher" => elsewhere.Url("").Replace("http:", "gopher:"),
            _ => elsewhere.Url(""),
        };
        var path = target == "here" ? Moved : Api;
        // The address carries the token, as a server that echoes the query would send it, so an
        // error that quoted it in full would leak the token into the log.
        server.On(Api, Answer.Status(status).WithHeader("Location", $"{pointedAt}{path}?token={Token}"));

        Store.Add("A", "{}", true);
        app.AwaitServer();

        Assert.Empty(elsewhere.Requests);
        if (target == "here")
        {
            var moved = server.Requests.Single(request => request.Path == Moved);
            // A 307 repeats the POST with its body, while a 302 turns it into a GET without one.
            Assert.Equal(status == 307 ? ("POST", "_f=level%2Fadd&n=A&d=%7B%7D&t=1") : ("GET", ""), (moved.Method, moved.Text));
            Assert.Empty(Store.FailedUploads);
        }
        else
        {
            Assert.Equal([new REDataStore.Item("A", true)], Store.FailedUploads);
            var error = Assert.Single(app.Errors).Text;
            // The error names the server that was pointed to, but stops before the path and the
            // query.
            Assert.StartsWith($"Could not upload tile: A (The server redirected to {pointedAt},", error);
            Assert.DoesNotContain(Token[..16], error);
            app.Logs.Clear();
        }
    }

    [Theory]
    [InlineData("a list that is no list", "The level server's answer does not list its levels by name.")]
    [InlineData("a byte that UTF-8 has no place for", "The answer is not UTF-8 text.")]
    public void A_download_that_breaks_off_says_why_and_can_be_repeated_from_the_tester_screen(string trouble, string why)
    {
        // In the second case 0xC3 opens a two-byte character and 0x28 cannot continue it, so the
        // bytes are not UTF-8 although the JSON around them is well formed.
        var broken = trouble.StartsWith("a list")
            ? Answer.Text("""{"fR": {"m": "success", "t": "nonsense"}}""")
            : Answer.Bytes(
                [.. """{"fR": {"m": "success", "t": {"A": "{\"Name\": \"A"""u8, 0xC3, 0x28, .. """\"}"}, "s": []}}"""u8]);
        // The answers are given in turn: the first download meets the broken one, the repeated one
        // the good one.
        server.On(Api, broken, Answer.Text("""{"fR": {"m": "success", "t": {"A": "{}"}, "s": []}}"""));

        app.OpenEditor(desktop: false);
        Assert.Equal($"Could not download the levels ({why})", Assert.Single(app.Errors).Text);
        app.Logs.Clear();
        app.Click("Download").AwaitServer();

        Assert.True(app.GuiShows("Speed: Incrementing"));
    }

    [Fact]
    public void Closing_the_window_waits_for_a_slow_upload()
    {
        // The delay keeps the upload under way when Quit is called. Without the wait on closing,
        // its success would not be logged.
        server.On(Api, Answer.Text("""{"fR": {"m": "success"}}""").After(TimeSpan.FromMilliseconds(100)));
        app.OpenEditor().CreateNewTile("Late");

        app.Quit();

        Assert.True(app.HasLogged("Successfully updated tile: Late"));
    }

    private void CallEachFunction()
    {
        Action[] calls =
            [() => Store.Add("a & b", "{}", true), () => Store.Delete("S", false), () => Store.Rename("A", "B", true), LoadTwice];
        // Waiting after each call keeps requests and events in the order of the list.
        foreach (var call in calls)
        {
            call();
            app.AwaitServer();
        }

        static void LoadTwice()
        {
            Store.Load();
            Store.Load();
        }
    }
}
