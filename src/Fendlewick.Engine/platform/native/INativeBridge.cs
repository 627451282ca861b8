namespace Fendlewick.Engine;

/// <summary>The way into the phone's own code.</summary>
public interface INativeBridge
{
    /// <summary>A handle whose members are the class's static ones. Throws when there is no such class.</summary>
    INativeObject OpenClass(string name);
}
