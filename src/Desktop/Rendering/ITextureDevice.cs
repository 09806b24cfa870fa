using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>
/// Where textures live. A new one draws nothing; after its first upload, any part left out is undefined.
/// </summary>
internal interface ITextureDevice
{
    nint Create(SKSizeI size);

    void Upload(nint texture, SKPointI corner, SKBitmap pixels);

    void Destroy(nint texture);
}
