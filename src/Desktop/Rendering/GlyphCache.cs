/*
 * Rasterises a glyph once per font, character, size level and outline step, and remembers it in a
 * dictionary. Resolve rounds the request to such a key, calls Rasterise only when no usable entry
 * exists, and marks the slot as used in this frame. Pages can be released by the store, so an
 * entry whose slot is lost is drawn again.
 */
using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>Glyphs are cheap enough to rasterise in the frame that first shows them.</summary>
internal sealed class GlyphCache(Typefaces typefaces, TextureStore store)
{
    private const float SmallestSize = 8;
    private const float LargestSize = 512;
    private const float OutlineStep = 0.005f;

    private readonly Dictionary<(Font, char, int Level, int Outline), Glyph?> _glyphs = [];

    public GlyphImage? Resolve(Font font, char character, float pixelSize, float outline)
    {
        // MaxNumber ignores NaN, so a NaN size becomes 8. A size of 20 gives level 18, drawn at
        // about 22.6 pixels and scaled down.
        var level = Density.LevelOf(MathF.Min(float.MaxNumber(pixelSize, SmallestSize), LargestSize));
        var steps = (int)MathF.Round(Math.Clamp(outline, 0, 1) / OutlineStep);
        var key = (font, character, level, steps);
        // A null entry means an empty shape, such as a space, and counts as found.
        if (!_glyphs.TryGetValue(key, out var glyph) || glyph is { Slot.IsLost: true })
        {
            _glyphs[key] = glyph = Rasterise(font, character, Density.ScaleOf(level), steps * OutlineStep);
        }

        return glyph is null ? null : new GlyphImage(store.Use(glyph.Slot), glyph.Bounds);
    }

    private Glyph? Rasterise(Font font, char character, float size, float outline)
    {
        using var shape = typefaces.Shape(font, character, size);
        if (shape.IsEmpty)
        {
            return null;
        }

        // The stroke is centred on the path, so half its width, outline * size, falls outside; one
        // more pixel leaves room for antialiasing.
        var margin = outline * size + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, margin, margin), outwards: true);
        var slot = store.Add(box.Size, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, ink);
            if (outline > 0)
            {
                ink.IsStroke = true;
                ink.StrokeWidth = 2 * outline * size;
                canvas.DrawPath(shape, ink);
            }
        });
        // Dividing by size makes the bounds independent of the level, and negating the bottom
        // turns Skia's downward y axis upward.
        return new Glyph(slot, new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size));
    }

    private sealed record Glyph(TextureSlot Slot, Rect Bounds);
}
