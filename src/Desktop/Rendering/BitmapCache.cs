/*
 * Converts bitmaps from and to image files, and keeps a texture for those it is asked to resolve.
 * Resolve remembers a slot and the bitmap's Version; while the slot is not lost and the version is
 * the same it returns that texture, otherwise it rasterises and uploads again. Decode and
 * EncodePng are static and touch no textures.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>Textures for pixels made while the game runs, uploaded again whenever they change.</summary>
internal sealed class BitmapCache(TextureStore store)
{
    /// <summary>
    /// 33,554,432 pixels, or 128 MiB at four bytes each; 8192 by 4096 just fits.
    /// </summary>
    private const long MostPixels = 32 << 20;

    /// <summary>
    /// Weak keys: an entry does not keep its bitmap alive.
    /// </summary>
    private readonly ConditionalWeakTable<Bitmap, Upload> _uploads = [];

    /// <summary>Null for anything but a whole PNG or JPEG of a size that is safe to hold in memory.</summary>
    public static unsafe Bitmap? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Sizes come from the header, so too large an image is refused before its pixels are
        // allocated. The cast to long keeps the product from overflowing: 65536 by 65536 would
        // wrap to 0 as an int.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        var bitmap = new Bitmap(codec.Info.Width, codec.Info.Height);
        fixed (byte* pixels = bitmap.Pixels)
        {
            // A truncated file yields a result other than Success, and so null.
            return codec.GetPixels(FormatOf(bitmap), (nint)pixels) == SKCodecResult.Success ? bitmap : null;
        }
    }

    public static byte[] EncodePng(Bitmap bitmap)
    {
        using var image = SKImage.FromPixelCopy(FormatOf(bitmap), bitmap.Pixels);
        using var png = image.Encode();
        return png.ToArray();
    }

    public TextureRegion Resolve(Bitmap bitmap)
    {
        if (!_uploads.TryGetValue(bitmap, out var upload) || upload.Slot.IsLost || upload.Version != bitmap.Version)
        {
            // A changed bitmap refills the slot it has; a new one, or one whose slot was lost,
            // reserves another.
            var slot = upload is { Slot.IsLost: false }
                ? upload.Slot
                : store.Reserve(Raster.SizeFor(new Vector2(bitmap.Width, bitmap.Height)));
            upload = new Upload(store.Fill(slot, Rasterise(bitmap, slot.Size)), bitmap.Version);
            _uploads.AddOrUpdate(bitmap, upload);
        }

        return store.Use(upload.Slot);
    }

    /// <summary>
    /// Decoding, encoding and uploading read the same pixel array and so must share this layout.
    /// </summary>
    private static SKImageInfo FormatOf(Bitmap bitmap) =>
        new(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static SKBitmap Rasterise(Bitmap bitmap, SKSizeI size) => Raster.Draw(size, canvas =>
    {
        using var image = SKImage.FromPixelCopy(FormatOf(bitmap), bitmap.Pixels);
        canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
    });

    private sealed record Upload(TextureSlot Slot, int Version);
}
