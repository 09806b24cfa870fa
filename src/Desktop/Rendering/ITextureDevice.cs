using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>Where textures live. A new texture is transparent.</summary>
internal interface ITextureDevice
{
    nint Create(SKSizeI size);

    void Upload(nint texture, SKPointI corner, SKBitmap pixels);

    void Destroy(nint texture);
}
