namespace Fendlewick.StandIns;

/// <summary>A server that lives in the process. It may be asked from any thread.</summary>
public interface IWebService
{
    /// <summary>Null for a path that it does not know.</summary>
    HttpResponseMessage? Answer(HttpRequestMessage request);
}
