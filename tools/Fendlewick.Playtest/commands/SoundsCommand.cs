/*
 * Writes each clip to a WAV file named after it, and prints its length, peak and timing. WriteWav
 * builds the header by hand, so the sizes in it must agree with the samples that follow.
 */
using System.CommandLine;
using System.Diagnostics;
using Fendlewick.Content;

namespace Fendlewick.Playtest;

/// <summary>Writes every clip as a WAV file, to listen to or to look at.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the files go." };
        var command = new Command("sounds", "Writes every sound and the music as WAV files.") { folder };
        command.SetAction(arguments => WriteAll(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var clip in Sounds.All)
        {
            var clock = Stopwatch.StartNew();
            var peak = clip.Samples.Max(sample => Math.Abs(sample / AudioClip.FullScale));
            // Read before WriteWav, so the time covers getting the samples and scanning them for
            // the peak, but not the disk.
            var madeIn = clock.ElapsedMilliseconds;
            WriteWav(clip, Path.Combine(folder.FullName, clip.Name + ".wav"));
            Console.WriteLine($"{clip.Name,-18}{clip.Seconds,6:F2} s   peak {peak:F2}   made in {madeIn} ms");
        }
    }

    private static void WriteWav(AudioClip clip, string path)
    {
        // After the size field come 4 bytes of WAVE, 8 + 16 of the format chunk and 8 of the data
        // chunk's header, which makes 36.
        const int formatBytes = 16, headerBytes = 36;
        const short integerPcm = 1, bitsPerSample = 16;
        var frameBytes = clip.Channels * sizeof(short);
        var dataBytes = clip.FrameCount * frameBytes;

        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(headerBytes + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(formatBytes);
        wav.Write(integerPcm);
        // The cast picks the two-byte overload of Write; an int would take four bytes and shift
        // the fields after it.
        wav.Write((short)clip.Channels);
        wav.Write(AudioClip.SampleRate);
        wav.Write(AudioClip.SampleRate * frameBytes);
        wav.Write((short)frameBytes);
        wav.Write(bitsPerSample);
        wav.Write("data"u8);
        wav.Write(dataBytes);
        foreach (var sample in clip.Samples) wav.Write(sample);
    }
}
