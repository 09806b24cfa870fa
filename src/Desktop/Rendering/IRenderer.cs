using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>Puts draw lists into a window.</summary>
internal interface IRenderer : ITextureDevice, IDisposable
{
    string Name { get; }

    /// <param name="panel">The part of the window to draw in, in pixels off its top left; the rest is black.</param>
    void Draw(DrawList list, SDL_Rect panel);

    void Present();

    /// <summary>What has been drawn in the panel and not yet presented.</summary>
    SKBitmap ReadPixels();

    /// <summary>What has been drawn in the whole window, the black around the panel included.</summary>
    SKBitmap ReadWindow();
}
