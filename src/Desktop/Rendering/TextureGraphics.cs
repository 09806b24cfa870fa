/*
 * Routes each request for a picture to the cache for its kind: sprites, bitmaps or glyphs. The
 * caches share one store, and so its budget and frame count.
 */
using SkiaSharp;
using Tovin.Desktop.Art;

namespace Tovin.Desktop.Rendering;

/// <summary>Gives the engine a texture for whatever it draws.</summary>
internal sealed class TextureGraphics(TextureStore store, ArtLibrary art, Typefaces typefaces, bool isExact = false)
    : IGraphics
{
    private readonly GlyphCache _glyphs = new(typefaces, store);
    private readonly BitmapCache _bitmaps = new(store);
    private TextureSlot? _blank;

    public SpriteCache Sprites { get; } = new(art, store) { IsExact = isExact };

    public TextureRegion Blank
    {
        get
        {
            // The pattern fails for null as well as for a lost slot, so the white square is made
            // on first use and again after its page is released.
            if (_blank is not { IsLost: false })
            {
                _blank = store.Add(new SKSizeI(2, 2), static canvas => canvas.Clear(SKColors.White));
            }

            return store.Use(_blank);
        }
    }

    /// <summary>
    /// The order matters: empty bounds give nothing to draw, even with a bitmap, and a sprite with
    /// a bitmap bypasses rasterising.
    /// </summary>
    public TextureRegion? Resolve(Sprite sprite, float pixelsPerUnit) => sprite switch
    {
        { Bounds.IsEmpty: true } => null,
        { Bitmap: { } bitmap } => _bitmaps.Resolve(bitmap),
        _ => Sprites.Resolve(sprite, pixelsPerUnit),
    };

    public GlyphImage? Resolve(Font font, char character, float pixelSize, float outline) =>
        _glyphs.Resolve(font, character, pixelSize, outline);

    public Bitmap? Decode(ReadOnlySpan<byte> file) => BitmapCache.Decode(file);

    public byte[] EncodePng(Bitmap bitmap) => BitmapCache.EncodePng(bitmap);
}
