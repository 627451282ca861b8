namespace Fendlewick.Engine;

/// <summary>A handle to a native class or object. An object in a result is a further handle, for the caller to release.</summary>
public interface INativeObject : IDisposable
{
    T Get<T>(string field);

    T Call<T>(string method, params object[] arguments);

    void Call(string method, params object[] arguments);
}
