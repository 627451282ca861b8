using System.Buffers.Binary;
using System.Globalization;

namespace Fendlewick.Tests;

/// <summary>An X server, which a window of the same size fills. Positions are pixels from its bottom left.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fendlewick-display-");
    private readonly ChildProcess server;

    public VirtualDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        string[] screen = ["-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName];
        server = new ChildProcess("Xvfb", ["-displayfd", "1", .. screen, "-nocursor", "-noreset"]);
        server.Await("the display", () => !server.Output.IsEmpty);
        Name = $":{server.Output.First()}";
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Clicks, then parks the pointer where it lights nothing up.</summary>
    public void Click(Vector2 at, int times = 1) => Do($"{MoveTo(at)} click --repeat {times} --delay 1 1 {MoveTo(Vector2.One)}");

    public void Drag(Vector2 from, Vector2 to) =>
        Do($"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} sleep 0.05 {MoveTo(to)} mouseup 1 {MoveTo(Vector2.One)}");

    public void Press(string key) => Do($"key {key}");

    /// <summary>Gives the keyboard to the desktop behind every window, as a click on another program would.</summary>
    public void FocusDesktop()
    {
        using var search = new ChildProcess("xdotool", ["search", "--maxdepth", "0", "--name", ""], ("DISPLAY", Name));
        Assert.Equal(0, search.ExitCode());
        Do($"windowfocus {Assert.Single(search.Output)}");
    }

    public void Focus(string title) => Do($"search --name ^{title}$ windowfocus");

    /// <summary>Asks the window of that title to close, as the close button of a desktop's window manager does.</summary>
    public void Close(string title)
    {
        using var search = new ChildProcess("xdotool", ["search", "--name", $"^{title}$"], ("DISPLAY", Name));
        Assert.Equal(0, search.ExitCode());
        CloseRequest.Send(Name, ulong.Parse(Assert.Single(search.Output), CultureInfo.InvariantCulture));
    }

    /// <summary>What is on the screen. The server keeps it in a file: a header, a colour table, then the rows.</summary>
    public Texture Capture()
    {
        var file = File.ReadAllBytes(folder.GetFiles().Single().FullName);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(field * 4));
        var (firstPixel, bytesPerRow) = (Header(0) + Header(19) * 12, Header(12));
        Color Pixel(int x, int y) => Color.Hex(BitConverter.ToUInt32(file, firstPixel + y * bytesPerRow + x * 4));
        return Texture.Paint(Width, Height, Pixel);
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.ExitCode();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private string MoveTo(Vector2 position) => $"mousemove {(int)position.X} {Height - (int)position.Y}";

    private void Do(string commands)
    {
        using var xdotool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Name));
        Assert.Equal(0, xdotool.ExitCode());
    }
}
