using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fendlewick.Tests;

/// <summary>
/// A sound server of the test's own, on a socket in a folder of its own. Its outputs play into nothing, and each can be
/// recorded from its monitor.
/// </summary>
internal sealed class SoundServer : IDisposable
{
    public const int SampleRate = 44100;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fendlewick-sound-");
    private ChildProcess? daemon;

    public string Address => $"unix:{Socket}";

    /// <summary>The streams that play into its outputs.</summary>
    public int Streams => Ask("list", "short", "sink-inputs").Count(line => line.Length > 0);

    private string Socket => Path.Combine(folder.FullName, "native");

    /// <summary>Starts it, or starts it again where a killed one was, with one output or none.</summary>
    public void Start(string? output = "speakers")
    {
        File.Delete(Socket);
        List<string> arguments = ["-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--log-target=stderr"];
        arguments.AddRange(["-L", $"module-native-protocol-unix socket={Socket} auth-anonymous=1"]);
        if (output is not null) arguments.AddRange(["-L", $"module-null-sink sink_name={output}"]);
        daemon = new ChildProcess("pulseaudio", arguments, Environment());

        var waiting = Stopwatch.StartNew();
        while (!File.Exists(Socket) || !TryAsk(out _, "info"))
        {
            Assert.True(waiting.Elapsed < ChildProcess.Patience, $"The sound server did not start. {string.Join('\n', daemon.Errors)}");
            Thread.Sleep(50);
        }
    }

    /// <summary>Kills it, as a player does who restarts the sound to mend it.</summary>
    public void Kill()
    {
        daemon?.Dispose();
        daemon = null;
    }

    public void AddOutput(string name) => Ask("load-module", "module-null-sink", $"sink_name={name}");

    public void RemoveOutputs()
    {
        foreach (var line in Ask("list", "short", "modules").Where(line => line.Contains("module-null-sink")))
        {
            Ask("unload-module", line.Split('\t')[0]);
        }
    }

    /// <summary>What the output plays in the time given, as floats with left and right interleaved.</summary>
    public float[] Record(string output, TimeSpan length)
    {
        var format = new SampleSpec { Format = 5, Rate = SampleRate, Channels = 2 };
        var connection = pa_simple_new(Address, "Recorder", 2, $"{output}.monitor", "Recording", ref format, 0, 0, out var error);
        Assert.True(connection != 0, $"The recorder could not connect: error {error}.");
        try
        {
            var sound = new float[2 * (int)(length.TotalSeconds * SampleRate)];
            Assert.Equal(0, pa_simple_read(connection, sound, (nuint)(sound.Length * sizeof(float)), out _));
            return sound;
        }
        finally
        {
            pa_simple_free(connection);
        }
    }

    /// <summary>For the game and the tools: where the server is, and a home of its own for the server's files.</summary>
    public (string, string?)[] Environment() =>
        [("PULSE_SERVER", Address), ("PULSE_RUNTIME_PATH", Path.Combine(folder.FullName, "run")), ("HOME", folder.FullName)];

    public void Dispose()
    {
        Kill();
        folder.Delete(recursive: true);
    }

    [DllImport("libpulse-simple.so.0")]
    private static extern nint pa_simple_new(
        string server, string name, int direction, string device, string streamName, ref SampleSpec format, nint channelMap,
        nint buffer, out int error);

    [DllImport("libpulse-simple.so.0")]
    private static extern int pa_simple_read(nint connection, [Out] float[] data, nuint bytes, out int error);

    [DllImport("libpulse-simple.so.0")]
    private static extern void pa_simple_free(nint connection);

    private List<string> Ask(params string[] arguments) =>
        TryAsk(out var lines, arguments) ? lines : throw new InvalidOperationException($"pactl {string.Join(' ', arguments)} failed.");

    private bool TryAsk(out List<string> lines, params string[] arguments)
    {
        using var tool = new ChildProcess("pactl", arguments, Environment());
        var isDone = tool.ExitCode() == 0;
        lines = [.. tool.Output];
        return isDone;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }
}
