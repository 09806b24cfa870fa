/*
 * Reads numbers from SVG attributes with the invariant culture, so the decimal mark does not
 * depend on the system's language. An absent attribute gives null, while malformed text throws an
 * ArtException.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Tovin.Desktop.Art;

internal static class SvgNumbers
{
    public static float? Number(this XElement element, string attribute) =>
        element.Attribute(attribute) is { } found ? Parse(found.Value) : null;

    public static float[]? FourNumbers(this XElement element, string attribute)
    {
        // Spaces and commas both separate, and empty pieces vanish, so "0, 0 20 10" yields four
        // numbers.
        var numbers = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return numbers is null or { Length: 4 }
            ? numbers?.Select(Parse).ToArray()
            : throw new ArtException($"{element.Attribute(attribute)} needs four numbers.");
    }

    public static SKRect? ViewBox(this XElement element) =>
        element.FourNumbers("viewBox") is { } box ? SKRect.Create(box[0], box[1], box[2], box[3]) : null;

    /// <summary>
    /// A unit is not accepted: "10px" throws.
    /// </summary>
    private static float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ArtException($"'{text}' is not a plain number.");
}
