using System.Text;
using static Fendlewick.Tests.LoopbackServer;

namespace Fendlewick.Tests;

/// <summary>The ways in which a web service lets the game down.</summary>
public static class BadAnswers
{
    public static TheoryData<string> Kinds =>
        ["refused", "500", "truncated", "garbage", "mis-encoded", "other document", "empty", "oversized", "redirected away"];

    /// <summary>Makes the server spoil what would have been the good answer.</summary>
    public static void Spoil(this LoopbackServer server, string path, string kind, string good)
    {
        if (kind == "refused") server.Dispose();
        server.On(path, kind switch
        {
            "500" => Answer.Status(500, good),
            "truncated" => Answer.Text(good).Truncated(),
            "garbage" => Answer.Bytes([0xFF, 0, (byte)'<', (byte)'{', 0x80]),
            "mis-encoded" => Answer.Bytes(MisEncoded(good)),
            "other document" => Answer.Text(good[0] == '<' ? "<html><body>Log in</body></html>" : """{"error":"no"}"""),
            "oversized" => Answer.Text(good + new string(' ', 1 << 20)).WithoutLength(),
            "redirected away" => Answer.Status(302)
                .WithHeader("Location", server.Elsewhere(path, Answer.Text(good)).Url(path)),
            _ => Answer.Text(""),
        });
    }

    /// <summary>The good answer, and beside what it means a text holding a byte that UTF-8 has no place for.</summary>
    public static byte[] MisEncoded(string good)
    {
        var (opening, rest) = good[0] == '<' ? ("<!-- ", " -->" + good) : ("{\"note\": \"", "\", " + good[1..]);
        return [.. Encoding.UTF8.GetBytes(opening), 0xC3, 0x28, .. Encoding.UTF8.GetBytes(rest)];
    }

    public static Answer Picture(int width = 32, int height = 32) =>
        Answer.Bytes(Pictures.EncodePng(new Texture(width, height, () => new byte[width * height * 4])));
}
