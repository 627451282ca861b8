using System.Collections.Immutable;
using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Web;

namespace Fendlewick.Tests;

// What the server is asked, and what it can be told to answer.
public sealed partial class LoopbackServer
{
    /// <param name="Target">The path with its query, as it was sent.</param>
    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
    {
        public string Path => Target.Split('?')[0];
        public string Text => Encoding.UTF8.GetString(Body);
        public NameValueCollection Query => HttpUtility.ParseQueryString(Target[Path.Length..]);
        public NameValueCollection Form => HttpUtility.ParseQueryString(Text);
    }

    public sealed record Answer(int StatusCode, byte[] Body)
    {
        internal TimeSpan Delay { get; private init; }

        private ImmutableDictionary<string, string> Headers { get; init; } =
            ImmutableDictionary<string, string>.Empty.Add("Content-Length", $"{Body.Length}");

        /// <summary>Takes the request and never replies.</summary>
        public static Answer Never => Status(200).After(Timeout.InfiniteTimeSpan);

        public static Answer Text(string text) => Bytes(Encoding.UTF8.GetBytes(text));

        public static Answer Bytes(byte[] bytes) => new(200, bytes);

        public static Answer Status(int code, string text = "") => new(code, Encoding.UTF8.GetBytes(text));

        /// <summary>That many bytes, with no length announced to warn the client.</summary>
        public static Answer Oversized(int length) => Bytes(new byte[length]).WithoutLength();

        /// <summary>Waits in real time before it replies.</summary>
        public Answer After(TimeSpan delay) => this with { Delay = delay };

        /// <summary>Announces the whole body, then hangs up halfway through it.</summary>
        public Answer Truncated() => this with { Body = Body[..(Body.Length / 2)] };

        public Answer WithHeader(string name, string value) => this with { Headers = Headers.SetItem(name, value) };

        public Answer WithoutLength() => this with { Headers = Headers.Remove("Content-Length") };

        internal byte[] Head() => Encoding.Latin1.GetBytes(
            $"HTTP/1.1 {StatusCode} {(HttpStatusCode)StatusCode}\r\nConnection: close\r\n"
            + string.Concat(Headers.Select(header => $"{header.Key}: {header.Value}\r\n")) + "\r\n");
    }
}
