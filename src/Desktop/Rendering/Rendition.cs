using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>
/// A sprite at one level of <see cref="Density"/>. Its slot is transparent until the job's pixels arrive.
/// </summary>
internal sealed class Rendition(int level, TextureSlot slot, Task<SKBitmap> job)
{
    private int _rowsUploaded;

    public int Level => level;

    public TextureSlot Slot => slot;

    public int Pixels => slot.Size.Width * slot.Size.Height;

    public Task<SKBitmap> Job => job;

    public bool IsReady { get; private set; }

    /// <summary>The last frame that had nothing else to show for the sprite.</summary>
    public int AwaitedInFrame { get; set; } = -1;

    /// <summary>Uploads up to so many more pixels of the finished job, and returns how many it did.</summary>
    public int Upload(TextureStore store, int allowance)
    {
        var raster = job.GetAwaiter().GetResult();
        var width = raster.Width;
        var rows = Math.Min(raster.Height - _rowsUploaded, allowance / width);
        store.FillRows(slot, raster, _rowsUploaded, rows);
        _rowsUploaded += rows;
        IsReady = _rowsUploaded == raster.Height;
        if (IsReady)
        {
            raster.Dispose();
        }

        return rows * width;
    }
}
