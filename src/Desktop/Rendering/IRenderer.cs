using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>Puts draw lists into a window.</summary>
internal interface IRenderer : ITextureDevice, IDisposable
{
    string Name { get; }

    void Draw(DrawList list);

    void Present();

    /// <summary>What has been drawn and not yet presented.</summary>
    SKBitmap ReadPixels();
}
