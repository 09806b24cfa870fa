/*
 * Packs items into a texture from left to right on shelves stacked downwards. Place only books
 * room; TextureStore uploads the pixels and decides when the page goes.
 */
using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>One texture, filled shelf by shelf and only ever released whole.</summary>
internal sealed class TexturePage(nint texture, SKSizeI size)
{
    private const int ShelfStep = 16;

    /// <summary>The part of each shelf that is still free.</summary>
    private readonly List<SKRectI> _shelves = [];
    private int _top;

    public nint Texture => texture;

    public SKSizeI Size => size;

    public long Bytes => 4L * size.Width * size.Height;

    public int LastUsedFrame { get; set; }

    public bool IsReleased { get; set; }

    public SKPointI? Place(SKSizeI item)
    {
        // Rounds up to a multiple of 16, so 17 becomes 32. Such an item takes a shelf up to 48
        // high, which limits wasted height.
        var height = (item.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(free =>
            free.Width >= item.Width && free.Height >= height && free.Height <= height * 3 / 2);
        if (index < 0)
        {
            // Tests the unrounded height, so the last shelf can be cut short at the page's edge.
            if (_top + item.Height > size.Height)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add(new SKRectI(0, _top, size.Width, Math.Min(_top + height, size.Height)));
            _top += height;
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Left = shelf.Left + item.Width };
        return shelf.Location;
    }
}
