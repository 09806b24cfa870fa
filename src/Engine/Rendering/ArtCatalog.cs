/*
 * Looks up the bounds and borders of sprites by file and symbol. Has and ShapeOf both go through
 * Sheet, which parses a file on first request and keeps the result for the catalog's lifetime.
 * Parsing happens under the lock, so a sheet is complete before another thread can get it.
 */
using System.Globalization;
using System.Xml;

namespace Tovin.Engine;

public sealed record SpriteShape(Rect Bounds, Insets Border);

/// <summary>Reads the sizes of sprites from their SVG files, without drawing them.</summary>
public sealed class ArtCatalog(IAssets assets)
{
    /// <summary>
    /// Key for the root element's shape, used by sprites without a symbol.
    /// </summary>
    private const string WholeFile = "";

    private readonly Dictionary<string, Dictionary<string, SpriteShape>> _sheets = [];

    public bool Has(Sprite sprite) => Sheet(sprite.File).ContainsKey(sprite.Symbol ?? WholeFile);

    internal SpriteShape ShapeOf(Sprite sprite)
    {
        if (Sheet(sprite.File).TryGetValue(sprite.Symbol ?? WholeFile, out var shape))
        {
            return shape;
        }

        Log.Error($"Missing art \"{sprite.Name}\"");
        return new SpriteShape(default, default);
    }

    /// <summary>
    /// Null unless there are exactly four parts; a part that is no number throws FormatException,
    /// which Sheet catches.
    /// </summary>
    private static float[]? FourNumbers(string? text) =>
        text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } numbers
            ? [.. numbers.Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
            : null;

    private Dictionary<string, SpriteShape> Sheet(string file)
    {
        lock (_sheets)
        {
            if (!_sheets.TryGetValue(file, out var shapes))
            {
                // Stored before reading, so a broken file is not tried again and keeps the shapes
                // found before the error.
                _sheets[file] = shapes = [];
                try
                {
                    Read(file, shapes);
                }
                catch (Exception exception) when (exception is XmlException or FormatException or IOException)
                {
                    Log.Error($"Cannot read \"{file}\": {exception.Message}");
                }
            }

            return shapes;
        }
    }

    private void Read(string file, Dictionary<string, SpriteShape> shapes)
    {
        using var stream = assets.Open(file);
        using var reader = stream is null ? null : XmlReader.Create(stream);
        while (reader?.Read() == true)
        {
            // Closing tags at depth 0 also pass, but have no viewBox and are skipped.
            var id = reader.Depth == 0 ? WholeFile : reader.LocalName == "symbol" ? reader["id"] : null;
            if (id is not null && FourNumbers(reader["viewBox"]) is [var x, var y, var width, var height])
            {
                var border = FourNumbers(reader["data-slice"]) is { } slice
                    ? new Insets(slice[0], slice[1], slice[2], slice[3])
                    : default;
                // SVG's y points down and is turned upwards here: the viewBox "0 10 100 50" gives
                // y -60 and height 50, reaching up to -10.
                shapes[id] = new SpriteShape(new Rect(x, -y - height, width, height), border);
            }
        }
    }
}
