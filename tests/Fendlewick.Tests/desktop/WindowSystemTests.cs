/*
 * Checks which window system WindowSystem.OfSession picks from the variables of a session and the
 * sockets that exist. A case writes both as text separated by spaces, which the test turns into
 * two lookups, so that the machine's own session has no say in the result.
 */
using Fendlewick.Desktop;

namespace Fendlewick.Tests;

public sealed class WindowSystemTests
{
    private const string Session = "XDG_RUNTIME_DIR=/run/user/1000";
    private const string SessionSocket = "/run/user/1000/wayland-0";

    /// <summary>
    /// With XDG_RUNTIME_DIR set, WAYLAND_DISPLAY=wayland-1 means /run/user/1000/wayland-1; if only
    /// wayland-0 exists there, the answer is None.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY=:0", "", WindowSystem.Kind.X11)]
    [InlineData("DISPLAY=:0 " + Session, "", WindowSystem.Kind.X11)]
    [InlineData("DISPLAY=:0 " + Session, SessionSocket, WindowSystem.Kind.Wayland)]
    [InlineData(Session, SessionSocket, WindowSystem.Kind.Wayland)]
    [InlineData(Session + " WAYLAND_DISPLAY=wayland-1", "/run/user/1000/wayland-1", WindowSystem.Kind.Wayland)]
    [InlineData(Session + " WAYLAND_DISPLAY=wayland-1", SessionSocket, WindowSystem.Kind.None)]
    [InlineData("WAYLAND_DISPLAY=/tmp/compositor", "/tmp/compositor", WindowSystem.Kind.Wayland)]
    [InlineData("WAYLAND_SOCKET=3", "", WindowSystem.Kind.Wayland)]
    // Forwarded over a remote shell, a session's variables outlive its folder.
    [InlineData("DISPLAY=localhost:10.0 WAYLAND_DISPLAY=wayland-0", SessionSocket, WindowSystem.Kind.X11)]
    [InlineData("DISPLAY=:0 XDG_RUNTIME_DIR=run/user/1000", "run/user/1000/wayland-0", WindowSystem.Kind.X11)]
    [InlineData("DISPLAY= WAYLAND_DISPLAY=", SessionSocket, WindowSystem.Kind.None)]
    [InlineData("", "", WindowSystem.Kind.None)]
    public void The_session_names_the_window_system(string environment, string sockets, WindowSystem.Kind expected)
    {
        // The empty environment must give no pairs at all, as a pair without "=" has no second
        // half to read. "DISPLAY=" gives a variable that is set but empty.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var found = sockets.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(expected, WindowSystem.OfSession(name => variables.GetValueOrDefault(name), found.Contains));
    }
}
