namespace Fendlewick.Desktop;

/// <summary>The folder with the player's progress, claimed so that two running copies cannot overwrite each other.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var claimFile = System.IO.Path.Combine(Path, "running.lock");
        try
        {
            Directory.CreateDirectory(Path);
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {Path} cannot be written to.");
        }

        try
        {
            claim = new FileStream(claimFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Another running copy of Fendlewick is using the data folder {Path}.");
        }
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Composition.ProductName);

    public string Path { get; }

    public void Dispose() => claim.Dispose();
}
