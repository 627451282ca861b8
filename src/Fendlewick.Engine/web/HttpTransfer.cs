using System.Text;

namespace Fendlewick.Engine;

/// <summary>
/// One web request. Yield <see cref="Send"/> from a routine, then read the answer. It never throws: whatever goes wrong ends
/// up in <see cref="Error"/>.
/// </summary>
public sealed class HttpTransfer(HttpMethod method, string url, HttpContent? body = null) : Operation
{
    private Task<Answer>? sending;

    public string Url { get; } = url;
    public Dictionary<string, string> RequestHeaders { get; } = [];
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer answer is a failure.</summary>
    public int MaxBytes { get; init; } = 8 << 20;

    public override bool IsDone => sending is { IsCompleted: true };

    /// <summary>Null when the server answered with success.</summary>
    public string? Error => Result.Error;

    public bool Failed => Error is not null;

    public byte[] Bytes => Result.Bytes;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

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

    private async Task<Answer> Exchange(HttpClient client)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return Answer.Failure("The address is not an http or https address.");
        }

        using var patience = new CancellationTokenSource(Timeout);
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            foreach (var (name, value) in RequestHeaders) request.Headers.TryAddWithoutValidation(name, value);

            var sent = client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            using var response = await sent.ConfigureAwait(false);
            var content = response.Content;
            if (method != HttpMethod.Head) await content.LoadIntoBufferAsync(MaxBytes, patience.Token).ConfigureAwait(false);
            return Answer.Of(response, await content.ReadAsByteArrayAsync(patience.Token).ConfigureAwait(false));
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
