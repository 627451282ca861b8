using System.Runtime.InteropServices;

namespace Fendlewick.Tests;

/// <summary>
/// What a window manager sends when its close button is pressed. The virtual display runs no window manager, and xdotool
/// can only destroy a window, which no desktop does to a program.
/// </summary>
internal static partial class CloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Send(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var request = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nuint)window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            Assert.NotEqual(0, XSendEvent(connection, request.Window, propagate: 0, eventMask: 0, ref request));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint eventMask, ref ClientMessageEvent e);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    // The client message's layout within the 192 bytes of an event, on a 64-bit system; its time stays 0, the current time.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nuint Window;
        [FieldOffset(40)] public nuint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nuint Protocol;
    }
}
