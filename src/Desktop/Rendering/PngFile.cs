/*
 * Encodes a bitmap from its own pixels to PNG in memory, then writes the file, replacing one
 * already there.
 */
using SkiaSharp;

namespace Tovin.Desktop.Rendering;

internal static class PngFile
{
    /// <summary>Compresses lightly, for speed.</summary>
    public static void Write(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.ToArray());
    }
}
