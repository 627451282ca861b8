/*
 * Reaches Android code by class and method name through the native bridge. Static calls work on a
 * class handle; instance calls first ask the class's static method "instance" for an object and
 * then call the method on that.
 */
namespace Fendlewick.Game;

/// <summary>Calls into Android classes. Every handle is released again, also when the call fails.</summary>
public sealed class PluginInterfaceAndroid : PluginInterface
{
    public void CallNativeCode(string className, string methodName, params object[] args)
    {
        using var target = OpenInstance(className);
        target.Call(methodName, args);
    }

    public T CallNativeCode<T>(string className, string methodName, params object[] args)
    {
        using var target = OpenInstance(className);
        return target.Call<T>(methodName, args);
    }

    public void CallStaticNativeCode(string className, string methodName, params object[] args)
    {
        using var target = OpenClass(className);
        target.Call(methodName, args);
    }

    public T CallStaticNativeCode<T>(string className, string methodName, params object[] args)
    {
        using var target = OpenClass(className);
        // The result is fetched before the class handle is released. Where T is itself a handle,
        // as in OpenInstance, releasing the result falls to the caller.
        return target.Call<T>(methodName, args);
    }

    private static INativeObject OpenClass(string className) => Application.Service<INativeBridge>().OpenClass(className);

    private INativeObject OpenInstance(string className) => CallStaticNativeCode<INativeObject>(className, "instance");
}
