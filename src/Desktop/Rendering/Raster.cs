using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>
/// Pixels on their way to a texture. They are premultiplied, so that filtering leaves no dark fringe, and framed by a
/// copy of their own edge, so that it picks up nothing from a neighbour in the atlas.
/// </summary>
internal static class Raster
{
    public const int Frame = 1;
    public const int LongestSide = 4096 - 2 * Frame;

    public static SKBitmap Draw(SKSizeI size, Action<SKCanvas> draw)
    {
        var (width, height) = (size.Width + 2 * Frame, size.Height + 2 * Frame);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Frame, Frame);
            draw(canvas);
        }

        RepeatEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width);
        return bitmap;
    }

    /// <summary>Whole pixels for an extent, within what every graphics card takes.</summary>
    public static SKSizeI SizeFor(Vector2 extent)
    {
        var pixels = Vector2.Clamp(Vector2.Round(extent), Vector2.One, new Vector2(LongestSide));
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    private static void RepeatEdges(Span<uint> pixels, int width)
    {
        for (var row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
