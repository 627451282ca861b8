/*
 * Hands out handles whose fields are plain dictionary entries. OpenClass builds a new handle on
 * each call, and a handle can only be read: Get looks a field up, while both forms of Call throw.
 */
namespace Fendlewick.StandIns;

/// <summary>Answers for the two Android classes that the game reads from. Anything else fails, as it would on a phone.</summary>
public sealed class NativeBridge : INativeBridge
{
    /// <summary>
    /// Copied into the handle by OpenClass, so a later change reaches only handles opened after it.
    /// </summary>
    public int AndroidVersion { get; set; } = 34;

    public INativeObject OpenClass(string name) => name switch
    {
        "android.os.Build$VERSION" => new Handle(name, new() { ["SDK_INT"] = AndroidVersion }),
        "fendlewick.engine.Player" => new Handle(name, new() { ["currentActivity"] = new Handle("android.app.Activity", []) }),
        _ => throw new TypeLoadException($"There is no native class {name}."),
    };

    private sealed class Handle(string className, Dictionary<string, object> fields) : INativeObject
    {
        /// <summary>
        /// The type must match exactly as boxed: SDK_INT reads as an int, but asking for a long
        /// throws as if the field were missing.
        /// </summary>
        public T Get<T>(string field) =>
            fields.GetValueOrDefault(field) is T value ? value : throw new MissingFieldException(className, field);

        public T Call<T>(string method, params object[] arguments) => throw new MissingMethodException(className, method);

        public void Call(string method, params object[] arguments) => Call<object>(method, arguments);

        public void Dispose() { }
    }
}
