using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fendlewick.Tests;

/// <summary>A program that a test started, with everything it has printed.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, since it only runs out when something is wrong.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public bool HasExited => process.HasExited;

    /// <summary>
    /// The real executable, on the given X display or none. Whatever session the tests run in, the game finds no Wayland
    /// compositor, and no runtime folder either, as under a remote shell or in a container.
    /// </summary>
    public static ChildProcess Game(string? display, string[] arguments, params (string, string?)[] environment) => new(
        "dotnet", [Path.Combine(AppContext.BaseDirectory, "Fendlewick.dll"), .. arguments],
        [("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null), ("SDL_VIDEO_DRIVER", null), .. environment]);

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    /// <summary>Waits for something that the program should bring about, and fails early if it has ended.</summary>
    public void Await(string what, Func<bool> hasHappened)
    {
        for (var waiting = Stopwatch.StartNew(); !hasHappened(); Thread.Sleep(50))
        {
            var isInVain = process.HasExited || waiting.Elapsed > Patience;
            Assert.False(isInVain, $"Waited in vain for {what}. {string.Join('\n', Errors)}");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }
}
