using SkiaSharp;
using Tovin.Desktop.Art;
using Tovin.Desktop.Rendering;
using Tovin.Desktop.Windowing;

namespace Tovin.Desktop;

/// <summary>
/// Takes pictures of a headless world with the game's own renderer, and needs no display. Between pictures it
/// rasterises nothing, so a simulation runs at full speed.
/// </summary>
public sealed class OffscreenDisplay : IGraphics
{
    private static readonly AssetFolder Assets = AssetFolder.Locate();

    private readonly ArtLibrary _art = new(Path.Combine(Assets.Root, "art"));
    private IGraphics _graphics = new NoGraphics();

    public Typefaces Typefaces { get; } = new(Assets);

    TextureRegion IGraphics.Blank => _graphics.Blank;

    /// <summary>
    /// A headless host that draws here. Any other may too, given this as its graphics and these typefaces.
    /// </summary>
    public HeadlessHost CreateHost() => new() { Graphics = this, Typefaces = Typefaces };

    /// <summary>Writes the world as it stands, at its screen's size, to a PNG file.</summary>
    public void Save(World world, string path)
    {
        using var picture = Capture(world);
        PngFile.Write(picture, path);
    }

    public SKBitmap Capture(World world) =>
        Capture(world, world.Screen.Width, world.Screen.Height, isWholeWindow: false);

    /// <summary>
    /// Draws the world as the game's window of this size in pixels would, in its panel with black around it, and
    /// returns the whole window. The world's screen should already have the panel's size.
    /// </summary>
    public SKBitmap CaptureWindow(World world, int width, int height) =>
        Capture(world, width, height, isWholeWindow: true);

    private unsafe SKBitmap Capture(World world, int width, int height, bool isWholeWindow)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var window = SDL_CreateWindow("", width, height, 0);
        if (window is null)
        {
            throw new SdlException("Cannot draw off screen");
        }

        var idle = _graphics;
        try
        {
            using var renderer = SdlRenderer.CreateBest(window);
            using var store = new TextureStore(renderer);
            var graphics = new TextureGraphics(store, _art, Typefaces, isExact: true);
            _graphics = graphics;
            world.Redraw();
            graphics.Sprites.Finish();
            if (!isWholeWindow)
            {
                renderer.Draw(world.DrawList, new SDL_Rect { w = width, h = height });
                return renderer.ReadPixels();
            }

            renderer.Draw(world.DrawList, new WindowMetrics(width, height, Density: 1).Panel);
            return renderer.ReadWindow();
        }
        finally
        {
            _graphics = idle;
            SDL_DestroyWindow(window);
        }
    }

    TextureRegion? IGraphics.Resolve(Sprite sprite, float pixelsPerUnit) => _graphics.Resolve(sprite, pixelsPerUnit);

    GlyphImage? IGraphics.Resolve(Font font, char character, float pixelSize, float outline) =>
        _graphics.Resolve(font, character, pixelSize, outline);

    Bitmap? IGraphics.Decode(ReadOnlySpan<byte> file) => BitmapCache.Decode(file);

    byte[] IGraphics.EncodePng(Bitmap bitmap) => BitmapCache.EncodePng(bitmap);
}
