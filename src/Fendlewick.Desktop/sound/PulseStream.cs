using System.Runtime.InteropServices;

namespace Fendlewick.Desktop;

/// <summary>
/// A playback stream to the sound server of a Linux desktop, through the server's own simple client library. A thread of
/// its own connects, writes and, whenever the server or its last output goes, connects again a few seconds later, so that a
/// server that hangs or restarts never holds up a frame.
/// </summary>
internal sealed unsafe partial class PulseStream : ISoundDevice
{
    private const string Library = "libpulse-simple.so.0";
    private const int Playback = 1, Float32LittleEndian = 5;
    private const uint ServerChooses = uint.MaxValue;

    // What the server holds beyond the queue here: enough to ride out a busy moment of the machine, little enough not to lag.
    private const int ServerFrames = AudioClip.SampleRate * 30 / 1000;
    private const int ChunkFrames = AudioClip.SampleRate / 100;

    private readonly float[] queue = new float[2 * AudioClip.SampleRate / 5];
    private readonly Thread writer;
    private int first, queued;
    private volatile bool isPlaying, isDisposed;

    public PulseStream()
    {
        writer = new Thread(Run) { IsBackground = true, Name = "Sound server" };
        writer.Start();
    }

    /// <summary>Whether the client library is installed.</summary>
    public static bool IsAvailable => NativeLibrary.TryLoad(Library, out _);

    /// <summary>Whether a server is named, or has its socket where the client library looks first.</summary>
    public static bool IsServerSeen
    {
        get
        {
            if (Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }) return true;
            var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
            string?[] folders =
            [
                Environment.GetEnvironmentVariable("PULSE_RUNTIME_PATH"),
                string.IsNullOrEmpty(runtime) ? null : Path.Combine(runtime, "pulse"),
                "/run/pulse",
            ];
            return folders.Any(folder => !string.IsNullOrEmpty(folder) && File.Exists(Path.Combine(folder, "native")));
        }
    }

    public bool IsPlaying => isPlaying;

    public int FramesQueued
    {
        get
        {
            lock (queue) return queued / 2;
        }
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        lock (queue)
        {
            var room = Math.Min(samples.Length, queue.Length - queued);
            for (var i = 0; i < room; i++) queue[(first + queued + i) % queue.Length] = samples[i];
            queued += room;
            Monitor.Pulse(queue);
        }
    }

    public void Tend(TimeSpan now)
    {
    }

    public void OnRemoved(uint device)
    {
    }

    public void Dispose()
    {
        isDisposed = true;
        lock (queue) Monitor.PulseAll(queue);
        writer.Join(TimeSpan.FromSeconds(1));
    }

    private void Run()
    {
        var chunk = new float[2 * ChunkFrames];
        while (!isDisposed)
        {
            var connection = Connect();
            if (connection == 0)
            {
                lock (queue) Monitor.Wait(queue, ISoundDevice.Patience);
                continue;
            }

            lock (queue) queued = 0;
            isPlaying = true;
            while (!isDisposed && Take(chunk) is var taken && (taken == 0 || Send(connection, chunk.AsSpan(0, taken))))
            {
            }
            isPlaying = false;
            pa_simple_free(connection);
        }
    }

    private static nint Connect()
    {
        var format = new SampleSpec { Format = Float32LittleEndian, Rate = AudioClip.SampleRate, Channels = 2 };
        var buffer = new BufferAttributes
        {
            MaxLength = ServerChooses,
            TargetLength = ServerFrames * 2 * sizeof(float),
            Prebuffer = ServerChooses,
            MinimumRequest = ServerChooses,
            FragmentSize = ServerChooses,
        };
        return pa_simple_new(null, "Fendlewick", Playback, null, "Game", &format, 0, &buffer, out _);
    }

    /// <summary>What is queued, up to a chunk; waits a little for it, since the game's next frame brings more.</summary>
    private int Take(float[] chunk)
    {
        lock (queue)
        {
            if (queued == 0) Monitor.Wait(queue, TimeSpan.FromMilliseconds(20));
            var taken = Math.Min(queued, chunk.Length);
            for (var i = 0; i < taken; i++) chunk[i] = queue[(first + i) % queue.Length];
            (first, queued) = ((first + taken) % queue.Length, queued - taken);
            return taken;
        }
    }

    /// <summary>Blocks while the server's buffer is full; false once the server or its output has gone.</summary>
    private static bool Send(nint connection, ReadOnlySpan<float> samples)
    {
        fixed (float* data = samples) return pa_simple_write(connection, data, (nuint)(samples.Length * sizeof(float)), out _) >= 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct BufferAttributes
    {
        public uint MaxLength, TargetLength, Prebuffer, MinimumRequest, FragmentSize;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint pa_simple_new(
        string? server, string name, int direction, string? device, string streamName, SampleSpec* format, nint channelMap,
        BufferAttributes* buffer, out int error);

    [LibraryImport(Library)]
    private static partial int pa_simple_write(nint connection, void* data, nuint bytes, out int error);

    [LibraryImport(Library)]
    private static partial void pa_simple_free(nint connection);
}
