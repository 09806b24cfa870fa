/*
 * Measures and outlines single characters of the game's fonts. Advance and Shape both go through
 * Open, which loads a font on first use and keeps it at the one size Em. Advance then divides that
 * size out and Shape scales to the pixels asked for, so no font is opened again for another size.
 */
using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>The game's fonts, as unhinted outlines that scale to any size.</summary>
public sealed class Typefaces(IAssets assets) : ITypefaces
{
    /// <summary>
    /// With fonts opened at 1000, a glyph that measures 600 has an advance of 0.6, and Shape at 20
    /// pixels scales it by 0.02 to 12 pixels wide.
    /// </summary>
    private const float Em = 1000;

    private static readonly Dictionary<Font, string> Files = new()
    {
        [Font.Regular] = "fonts/Nunito-SemiBold.ttf",
        [Font.Bold] = "fonts/Nunito-ExtraBold.ttf",
        [Font.Black] = "fonts/Nunito-Black.ttf",
    };

    private readonly Dictionary<Font, SKFont> _fonts = [];
    private readonly Dictionary<(Font, char), float> _advances = [];

    public float Advance(Font font, char character)
    {
        if (!_advances.TryGetValue((font, character), out var advance))
        {
            _advances[(font, character)] = advance = Open(font).MeasureText(character.ToString()) / Em;
        }

        return advance;
    }

    /// <summary>The glyph's shape in pixels from the pen, y down.</summary>
    internal SKPath Shape(Font font, char character, float pixelSize)
    {
        var path = Open(font).GetTextPath(character.ToString());
        path.Transform(SKMatrix.CreateScale(pixelSize / Em, pixelSize / Em));
        return path;
    }

    private SKFont Open(Font font)
    {
        if (!_fonts.TryGetValue(font, out var opened))
        {
            _fonts[font] = opened = new SKFont(Load(Files[font]), Em)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
            };
        }

        return opened;
    }

    private SKTypeface Load(string path)
    {
        using var file = assets.Open(path);
        using var data = file is null ? null : SKData.Create(file);
        if (data is not null && SKTypeface.FromData(data) is { } typeface)
        {
            return typeface;
        }

        // Open keeps the fallback like any other font, so a missing file is logged once per font
        // and not tried again.
        Log.Error($"Missing font \"{path}\"");
        return SKTypeface.Default;
    }
}
