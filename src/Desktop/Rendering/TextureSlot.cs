using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>The room of one <see cref="Raster"/> on a page; <paramref name="Corner"/> is that of its frame.</summary>
internal sealed record TextureSlot(TexturePage Page, SKPointI Corner, SKSizeI Size)
{
    public TextureRegion Region { get; } = new(
        Page.Texture,
        new Rect(
            (float)(Corner.X + Raster.Frame) / Page.Size.Width,
            (float)(Corner.Y + Raster.Frame) / Page.Size.Height,
            (float)Size.Width / Page.Size.Width,
            (float)Size.Height / Page.Size.Height));

    public bool IsLost => Page.IsReleased;
}
