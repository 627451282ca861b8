namespace Fendlewick.StandIns;

/// <summary>The consent lookup. It cannot tell where the player is, so it errs on the side of asking.</summary>
public sealed class ConsentService : IWebService
{
    public HttpResponseMessage? Answer(HttpRequestMessage request) => request.RequestUri!.AbsolutePath == "/getconfig/pubvendors"
        ? new HttpResponseMessage
        {
            Content = new StringContent("""{"is_request_in_eea_or_unknown":true}""", null, "application/json"),
        }
        : null;
}
