using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Fendlewick.Game;

/// <summary>
/// The folder in which both feeds keep their texts and pictures, and the bounds on what they may put there. A file that
/// cannot be read counts as absent, and one that cannot be written is only missed at the next start.
/// </summary>
public static class FeedCache
{
    public const string FolderName = "HouseAds";
    public const int MaxFeedBytes = 256 << 10;
    public const int MaxAdverts = 100;
    public const int MaxPictureBytes = 2 << 20;
    public const int MaxPicturePixels = 1024 * 1024;

    private const int LargestRejectedSide = 20;

    // Kept as a PNG, a photograph can be far heavier than the file that was downloaded.
    private const int MaxCachedBytes = MaxPicturePixels * 5;

    // Made when first needed, since what an engine object holds is not put back with the game's statics.
    private static Outage? writeOutage;

    private static string Folder => Path.Combine(Application.DataFolder, FolderName);

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    /// <summary>A feed is the publisher's word on its adverts and the player's country: it comes from its server only.</summary>
    public static HttpTransfer RequestFeed(string address) =>
        new HttpTransfer(HttpMethod.Get, address) { MaxBytes = MaxFeedBytes, KeepsToItsServer = true, ExpectsText = true }
            .Send();

    /// <summary>Empty when there is no such file, or when it is not UTF-8.</summary>
    public static string ReadText(string fileName) =>
        Utf8Text.TryDecode(Read(Path.Combine(Folder, fileName), MaxFeedBytes) ?? []) ?? "";

    public static void WriteText(string fileName, string text) =>
        Warn(TryWrite(Path.Combine(Folder, fileName), Encoding.UTF8.GetBytes(text)));

    /// <summary>A routine that gives the advert its cached picture. One that is spoilt is logged as the owner's error.</summary>
    public static IEnumerator<Wait> GetLocalImage(KLHouseAd advert, string owner)
    {
        var path = PicturePath(advert);
        if (advert.image is not null || !File.Exists(path)) yield break;

        var reading = new BackgroundWork<Texture?>(
            () => Read(path, MaxCachedBytes) is { } file ? Pictures.Decode(file, MaxPicturePixels) : null);
        yield return reading;
        if (IsFit(reading.Result)) advert.image = reading.Result;
        else Log.Error($"{owner}.GetLocalImage() - Error loading image: {path}");
    }

    /// <summary>A routine that gives the advert its picture and caches it, or says why it could not.</summary>
    public static IEnumerator<Wait> DownloadImage(KLHouseAd advert, Action<string> failed)
    {
        var request = new HttpTransfer(HttpMethod.Get, advert.imageURL) { MaxBytes = MaxPictureBytes };
        yield return request.Send();
        if (request.Error is null)
        {
            var (file, path) = (request.Bytes, PicturePath(advert));
            var keeping = new BackgroundWork<(Texture? Picture, string? Trouble)>(() => DecodeAndKeep(file, path));
            yield return keeping;
            advert.image = keeping.Result.Picture;
            if (advert.image is not null) Warn(keeping.Result.Trouble);
        }

        if (advert.image is null) failed(request.Error ?? "The answer is no picture, or too small or too large a one.");
        Assets.ReleaseUnused();
    }

    // The slot id comes from the feed; escaped, it can name no other folder.
    private static string PicturePath(KLHouseAd advert) =>
        Path.Combine(Folder, FormattableString.Invariant($"{Uri.EscapeDataString(advert.slotId)}{advert.updateTime}.png"));

    // One rule for the cache and the network, so that no picture is kept that the next start would refuse.
    private static bool IsFit([NotNullWhen(true)] Texture? picture) =>
        picture is { Width: > LargestRejectedSide, Height: > LargestRejectedSide };

    private static (Texture?, string?) DecodeAndKeep(byte[] file, string path) =>
        Pictures.Decode(file, MaxPicturePixels) is var picture && IsFit(picture)
            ? (picture, TryWrite(path, file.AsSpan().StartsWith(PngSignature) ? file : Pictures.EncodePng(picture)))
            : (null, null);

    private static byte[]? Read(string path, int maxBytes)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length <= maxBytes ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? TryWrite(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteBytes(path, bytes, waitsForDisk: false);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    /// <summary>Says why a write failed, once for as long as writes go on failing.</summary>
    private static void Warn(string? trouble)
    {
        writeOutage ??= new Outage(Log.Warning);
        if (trouble is null) writeOutage.End();
        else writeOutage.Report("An advert could not be cached: " + trouble);
    }
}
