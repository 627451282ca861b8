using System.Net;

namespace Fendlewick.Engine;

/// <summary>
/// One web request. Yield <see cref="Send"/> from a routine, then read the answer. It never throws: whatever goes wrong ends
/// up in <see cref="Error"/>.
/// </summary>
public sealed class HttpTransfer(HttpMethod method, string url, HttpContent? body = null) : Operation
{
    private const int MaxRedirects = 10;

    private Task<Answer>? sending;

    public string Url { get; } = url;
    public Dictionary<string, string> RequestHeaders { get; } = [];
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A redirect is followed only to the scheme, host and port that the request was first sent to; any other fails it. Without
    /// this, it may lead to any http or https address, but not from https to http.
    /// </summary>
    public bool KeepsToItsServer { get; init; }

    /// <summary>The answer is to be read as text, so one that is not UTF-8 is a failure like any other.</summary>
    public bool ExpectsText { get; init; }

    /// <summary>A longer answer is a failure.</summary>
    public int MaxBytes { get; init; } = 8 << 20;

    public override bool IsDone => sending is { IsCompleted: true };

    /// <summary>Null when the server answered with success.</summary>
    public string? Error => Result.Error;

    public bool Failed => Error is not null;

    public byte[] Bytes => Result.Bytes;
    /// <summary>Empty for an answer that is not UTF-8.</summary>
    public string Text => Utf8Text.TryDecode(Bytes) ?? "";

    /// <summary>By name, in any letter case.</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders => Result.Headers;

    private Answer Result => IsDone ? sending!.Result : throw new InvalidOperationException("The transfer has not finished.");

    public static HttpTransfer Get(string url) => new(HttpMethod.Get, url);

    public static HttpTransfer PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    public HttpTransfer Send()
    {
        var client = Application.Host.Http;
        sending ??= Application.Device.Reachability == Reachability.NotReachable
            ? Task.FromResult(Answer.Failure("The network is not reachable."))
            : Application.Host.UsesThreads ? Task.Run(() => Exchange(client)) : Exchange(client);
        return this;
    }

    // Redirects are followed here rather than by the client, whose handler would follow any of them, body and all.
    private async Task<Answer> Exchange(HttpClient client)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || !IsWeb(address))
        {
            return Answer.Failure("The address is not an http or https address.");
        }

        using var patience = new CancellationTokenSource(Timeout);
        using var content = body;
        try
        {
            var (asked, origin) = (method, default(Uri));
            for (var redirects = 0; ; redirects++)
            {
                using var response = await Ask(client, asked, address, patience.Token).ConfigureAwait(false);

                // The host may have sent the request on to another address, which is then the server's own.
                var sentTo = response.RequestMessage?.RequestUri ?? address;
                origin ??= sentTo;
                if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                {
                    var (answer, token) = (response.Content, patience.Token);
                    if (method != HttpMethod.Head) await answer.LoadIntoBufferAsync(MaxBytes, token).ConfigureAwait(false);
                    var bytes = await answer.ReadAsByteArrayAsync(token).ConfigureAwait(false);
                    var isMisread = ExpectsText && response.IsSuccessStatusCode && !Utf8Text.IsUtf8(bytes);
                    return isMisread ? Answer.Failure("The answer is not UTF-8 text.") : Answer.Of(response, bytes);
                }

                var target = new Uri(sentTo, location);
                if (Refusal(origin, sentTo, target) is { } refusal) return Answer.Failure(refusal);
                if (redirects == MaxRedirects) return Answer.Failure($"The server redirected more than {MaxRedirects} times.");
                (address, asked) = (target, Redirected(response.StatusCode, asked));
            }
        }
        catch (OperationCanceledException)
        {
            return Answer.Failure("The request timed out.");
        }
        catch (Exception error)
        {
            return Answer.Failure(error.Message);
        }
    }

    private async Task<HttpResponseMessage> Ask(HttpClient client, HttpMethod asked, Uri address, CancellationToken patience)
    {
        // The body goes again where a redirect keeps the method, so no request may take it along when it is let go.
        var request = new HttpRequestMessage(asked, address) { Content = asked == method ? body : null };
        try
        {
            foreach (var (name, value) in RequestHeaders) request.Headers.TryAddWithoutValidation(name, value);
            return await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience).ConfigureAwait(false);
        }
        finally
        {
            request.Content = null;
        }
    }

    private static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    // 307 and 308 repeat the request as it was; the others fetch what they point at.
    private static HttpMethod Redirected(HttpStatusCode status, HttpMethod asked) =>
        status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect || asked == HttpMethod.Head
            ? asked
            : HttpMethod.Get;

    // Only the server is named, since the rest of the address may carry what the server echoed, a token and all.
    private string? Refusal(Uri origin, Uri sentTo, Uri target)
    {
        var named = $"The server redirected to {target.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped)}";
        if (!IsWeb(target)) return $"{named}, which is not an http or https address.";
        if (KeepsToItsServer && !IsSameServer(origin, target)) return $"{named}, which is not its own address.";
        if (sentTo.Scheme == Uri.UriSchemeHttps && target.Scheme != Uri.UriSchemeHttps) return $"{named}, which is not https.";
        return null;
    }

    private static bool IsSameServer(Uri one, Uri other) => one.Scheme == other.Scheme
        && string.Equals(one.IdnHost, other.IdnHost, StringComparison.OrdinalIgnoreCase) && one.Port == other.Port;

    private sealed record Answer(string? Error, byte[] Bytes, Dictionary<string, string> Headers)
    {
        public static Answer Failure(string error) => new(error, [], []);

        public static Answer Of(HttpResponseMessage response, byte[] bytes)
        {
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            {
                headers[name] = string.Join(", ", values);
            }
            var error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            return new Answer(error, bytes, headers);
        }
    }
}
