namespace Tovin.Engine;

/// <summary>A part of one of the host's textures; <paramref name="Uv"/> runs from the texture's top left.</summary>
public readonly record struct TextureRegion(nint Texture, Rect Uv);

/// <summary>A glyph's picture, with its bounds in ems from the pen on the baseline, y up.</summary>
public readonly record struct GlyphImage(TextureRegion Region, Rect Bounds);

/// <summary>
/// Turns pictures into textures. It is asked for everything on screen in every frame, so it caches; a region need
/// only stay valid until that frame's draw list has been submitted.
/// </summary>
public interface IGraphics
{
    /// <summary>Solid white, for plain shapes.</summary>
    TextureRegion Blank { get; }

    /// <summary>
    /// The sprite, sharp when one of its units covers about so many pixels; a sprite with a <see cref="Sprite.Bitmap"/>
    /// comes as it is. Null while there is nothing to draw.
    /// </summary>
    TextureRegion? Resolve(Sprite sprite, float pixelsPerUnit);

    /// <summary>A white glyph, fattened by an outline given in ems. Null for one without ink.</summary>
    GlyphImage? Resolve(Font font, char character, float pixelSize, float outline);

    /// <summary>Decodes a PNG or JPEG file; null when the bytes are no picture.</summary>
    Bitmap? Decode(ReadOnlySpan<byte> file);

    byte[] EncodePng(Bitmap bitmap);
}
