/*
 * Creates the data folder if need be, proves that it can be written to, and holds a lock file open
 * in it until disposed.
 */
namespace Fendlewick.Desktop;

/// <summary>The folder with the player's progress, claimed so that two running copies cannot overwrite each other.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(FullPath);
            // An existing folder passes the line above even when it is read-only, so a file is
            // really made. The process number keeps two starting copies from colliding.
            File.Create(Path.Combine(FullPath, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            // Claim's own LaunchException is not caught below, so its message reaches the player
            // unchanged.
            claim = Claim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {FullPath} cannot be written to.");
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Composition.ProductName);

    public string FullPath { get; }

    public void Dispose() => claim.Dispose();

    private FileStream Claim()
    {
        try
        {
            // The open handle is the claim, not the file's existence, so a file left by a crash
            // blocks nobody.
            return File.Open(Path.Combine(FullPath, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Another running copy of Fendlewick is using the data folder {FullPath}.");
        }
    }
}
