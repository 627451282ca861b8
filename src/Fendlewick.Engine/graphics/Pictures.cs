/*
 * Converts between picture files, Textures and raw pixel bytes. Decode turns a file into a
 * Texture, EncodePng turns a Texture into a PNG, and Draw gives the bytes that a canvas callback
 * paints, as Sprite needs them. They share one Layout, four bytes a pixel with premultiplied
 * alpha, so pixels pass through unconverted.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fendlewick.Engine;

/// <summary>Turns picture files into textures and back.</summary>
public static class Pictures
{
    private const int DefaultMaxPixels = 2048 * 2048;

    /// <summary>Reads a PNG or JPEG; null when the bytes are no whole picture, or one of more than the given pixels.</summary>
    public static Texture? Decode(byte[] file, int maxPixels = DefaultMaxPixels)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The size is known before any pixel is decoded, so a picture that is too large costs no
        // pixel memory. The product is a long because two int sides can overflow an int.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels) return null;

        var layout = Layout(codec.Info.Width, codec.Info.Height);
        // A file that is cut short gives IncompleteInput rather than Success, and so null.
        return codec.GetPixels(layout, out var pixels) == SKCodecResult.Success
            ? new Texture(layout.Width, layout.Height, () => pixels)
            : null;
    }

    public static byte[] EncodePng(Texture texture)
    {
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height));
        Marshal.Copy(texture.Pixels, 0, bitmap.GetPixels(), texture.Pixels.Length);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return bitmap.Bytes;
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
