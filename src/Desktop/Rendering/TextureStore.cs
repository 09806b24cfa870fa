using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>
/// Hands out room in textures. Small pictures share atlas pages, so that they draw in one batch, and large ones get a
/// page each. Over its budget it releases the pages that have gone unused the longest.
/// </summary>
internal sealed class TextureStore(ITextureDevice device, long budget = 48 << 20) : IDisposable
{
    private const int AtlasSide = 1024;
    private const int LargestShared = 320;

    private readonly List<TexturePage> _pages = [];
    private TexturePage? _atlas;

    public int Frame { get; private set; }

    public long Bytes { get; private set; }

    public TextureSlot Reserve(SKSizeI size)
    {
        var framed = size + new SKSizeI(2 * Raster.Frame, 2 * Raster.Frame);
        if (Math.Max(size.Width, size.Height) > LargestShared)
        {
            return new TextureSlot(AddPage(framed), default, size);
        }

        if (_atlas is not { IsReleased: false } || _atlas.Place(framed) is not { } corner)
        {
            _atlas = AddAtlas();
            corner = _atlas.Place(framed)!.Value;
        }

        _atlas.LastUsedFrame = Frame;
        return new TextureSlot(_atlas, corner, size);
    }

    /// <summary>Uploads a raster of the slot's size, and disposes of it.</summary>
    public TextureSlot Fill(TextureSlot slot, SKBitmap raster)
    {
        using (raster)
        {
            FillRows(slot, raster, 0, raster.Height);
        }

        return slot;
    }

    public void FillRows(TextureSlot slot, SKBitmap raster, int top, int count)
    {
        using var rows = new SKBitmap();
        if (!slot.IsLost && raster.ExtractSubset(rows, SKRectI.Create(0, top, raster.Width, count)))
        {
            device.Upload(slot.Page.Texture, slot.Corner + new SKSizeI(0, top), rows);
        }
    }

    public TextureSlot Add(SKSizeI size, Action<SKCanvas> draw) => Fill(Reserve(size), Raster.Draw(size, draw));

    /// <summary>Keeps the slot's page alive through this frame.</summary>
    public TextureRegion Use(TextureSlot slot)
    {
        slot.Page.LastUsedFrame = Frame;
        return slot.Region;
    }

    public void EndFrame()
    {
        while (Bytes > budget && OldestIdlePage() is { } page)
        {
            Release(page);
        }

        Frame++;
    }

    /// <summary>Releases every page. The store can be used again, and the caches fill it anew.</summary>
    public void Dispose() => _pages.ToList().ForEach(Release);

    private TexturePage? OldestIdlePage()
    {
        TexturePage? oldest = null;
        foreach (var page in _pages)
        {
            if (page.LastUsedFrame < (oldest?.LastUsedFrame ?? Frame))
            {
                oldest = page;
            }
        }

        return oldest;
    }

    /// <summary>
    /// An atlas starts transparent, as it is drawn from while some of its slots still wait for pixels.
    /// </summary>
    private TexturePage AddAtlas()
    {
        var page = AddPage(new SKSizeI(AtlasSide, AtlasSide));
        using var clear = new SKBitmap(AtlasSide, AtlasSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        clear.Erase(SKColors.Empty);
        device.Upload(page.Texture, default, clear);
        return page;
    }

    private TexturePage AddPage(SKSizeI size)
    {
        var page = new TexturePage(device.Create(size), size) { LastUsedFrame = Frame };
        _pages.Add(page);
        Bytes += page.Bytes;
        return page;
    }

    private void Release(TexturePage page)
    {
        _pages.Remove(page);
        Bytes -= page.Bytes;
        page.IsReleased = true;
        device.Destroy(page.Texture);
    }
}
