namespace Fendlewick.Desktop;

/// <summary>
/// Finds the window system of the player's session, as a desktop program does. Left to itself, the window library asks
/// Wayland first everywhere, and the Wayland client library complains on standard error wherever there is no session.
/// </summary>
public static class WindowSystem
{
    private const string DefaultWaylandDisplay = "wayland-0";

    public enum Kind
    {
        None,
        Wayland,
        X11,
    }

    /// <param name="variable">Reads an environment variable.</param>
    /// <param name="exists">Whether there is something at a path, such as a session's socket.</param>
    public static Kind OfSession(Func<string, string?> variable, Func<string, bool> exists) =>
        HasWaylandSession(variable, exists) ? Kind.Wayland
        : IsSet(variable("DISPLAY")) ? Kind.X11
        : Kind.None;

    // Where the Wayland client library would look for its compositor.
    private static bool HasWaylandSession(Func<string, string?> variable, Func<string, bool> exists)
    {
        if (IsSet(variable("WAYLAND_SOCKET"))) return true;

        var display = variable("WAYLAND_DISPLAY") is { Length: > 0 } named ? named : DefaultWaylandDisplay;
        if (Path.IsPathRooted(display)) return exists(display);

        var runtimeFolder = variable("XDG_RUNTIME_DIR");
        return runtimeFolder is not null && Path.IsPathRooted(runtimeFolder) && exists(Path.Combine(runtimeFolder, display));
    }

    private static bool IsSet(string? value) => !string.IsNullOrEmpty(value);
}
