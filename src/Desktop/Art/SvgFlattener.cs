/*
 * Builds a self-contained SVG for one sprite in its palettes. Flatten sets up the scope and calls
 * Copy, which walks the elements and writes their computed styles as attributes. Link sends each
 * reference to Define, which copies the target through Copy again, so the three recurse until all
 * that the sprite reaches is in the shared defs. An instance collects the definitions of a single
 * sprite, so Flatten makes a new one per call.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using static System.FormattableString;

namespace Tovin.Desktop.Art;

/// <summary>
/// Cuts one sprite out of its sheet as a plain SVG that holds only what the sprite shows, with styles and variables
/// turned into attributes. A shared definition is copied once for each palette it is shown in.
/// </summary>
internal sealed partial class SvgFlattener
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Copy skips these as children; they reach the output only when a reference leads Define to
    /// them.
    /// </summary>
    private static readonly HashSet<string> ShownOnlyByReference =
    [
        "defs", "symbol", "style", "title", "desc", "metadata", "linearGradient", "radialGradient", "pattern",
        "clipPath", "mask", "filter", "marker",
    ];

    private static readonly HashSet<string> StyleOnlyProperties = ["mix-blend-mode", "isolation"];

    private readonly XElement _definitions = new(Svg + "defs");
    /// <summary>
    /// StyleScope compares its collections by reference, so a copy is reused only when the scope
    /// holds the same instances.
    /// </summary>
    private readonly Dictionary<(XElement, StyleScope), string> _copies = [];
    /// <summary>
    /// The targets being copied right now. Meeting one again means that it refers to itself,
    /// directly or through others.
    /// </summary>
    private readonly HashSet<XElement> _open = [];

    /// <summary>The result has its view box's top left corner at the origin, one unit to the pixel.</summary>
    public static string Flatten(SvgFile file, XElement sprite, SKRect box, IReadOnlyList<string> palettes)
    {
        // Defaults go in first so that the palettes can override them. Palette names also count as
        // outer classes, so a selector such as ".dark .lid" matches inside the sprite.
        var scope = StyleScope.Empty.Enter(file)
            .Override(palettes.SelectMany(palette => file.Declared("." + palette)))
            .WithClasses(palettes);
        var flattener = new SvgFlattener();
        var content = flattener.Copy(file, sprite, scope);
        return new XElement(
            Svg + "svg",
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XAttribute("viewBox", Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}")),
            flattener._definitions,
            content).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Lists the weakest source first: attributes, then rules by specificity, then the inline
    /// style. Copy sets them in turn, so the last value stands. Local names drop the prefix, so
    /// xlink:href arrives as the plain href that Link looks for.
    /// </summary>
    private static List<KeyValuePair<string, string>> Cascade(SvgFile file, XElement source, StyleScope scope) =>
    [
        .. source.Attributes()
            .Where(each => !each.IsNamespaceDeclaration && each.Name.LocalName is not ("id" or "class" or "style"))
            .Select(each => KeyValuePair.Create(each.Name.LocalName, each.Value)),
        .. file.Rules.Where(rule => rule.Selector.Matches(source, scope.Classes)).SelectMany(rule => rule.Declarations),
        .. CssRule.ParseDeclarations(source.Attribute("style")?.Value ?? ""),
    ];

    private XElement Copy(SvgFile file, XElement source, StyleScope scope)
    {
        var tag = source.Name.LocalName;
        // A symbol or root becomes a plain group, without its viewBox and size, because Flatten or
        // Fit applies the box instead.
        var isSprite = tag == "symbol" || source == file.Root;
        var copy = new XElement(Svg + (isSprite ? "g" : tag));
        var properties = Cascade(file, source, scope);
        // The element's own variables must be in scope before its values are substituted.
        scope = scope.Override(properties);
        foreach (var (name, text) in properties.Where(property => !StyleScope.IsVariable(property)))
        {
            var value = scope.Substitute(text, file);
            if (StyleOnlyProperties.Contains(name))
            {
                // Appends, since one element may have both properties.
                copy.SetAttributeValue("style", $"{copy.Attribute("style")?.Value}{name}:{value};");
            }
            else if (!isSprite || name is not ("viewBox" or "width" or "height"))
            {
                copy.SetAttributeValue(name, value);
            }
        }

        // This follows substitution because a variable may hold a url() reference. The classes
        // come from the source, as Cascade leaves them out of the copy.
        Link(file, copy, scope, CssSelector.ClassesOf(source));
        copy.Add(source.Elements()
            .Where(child => !ShownOnlyByReference.Contains(child.Name.LocalName))
            .Select(child => Copy(file, child, scope)));
        return copy;
    }

    /// <summary>Points the element's references at copies of their targets.</summary>
    private void Link(SvgFile file, XElement copy, StyleScope scope, string[] classes)
    {
        foreach (var attribute in copy.Attributes().Where(each => each.Value.Contains("url(")))
        {
            attribute.Value = Url().Replace(
                attribute.Value,
                match => $"url(#{Define(file.Resolve(match.Groups[1].Value), scope)})");
        }

        if (copy.Attribute("href") is { } href)
        {
            var target = file.Resolve(href.Value);
            // The classes of the referring element act as ancestors of the target, so its rules
            // can style what it shows.
            href.Value = "#" + Define(target, scope.WithClasses(classes));
            if (target.Element.ViewBox() is { } box && copy.Name.LocalName == "use")
            {
                Fit(copy, target.Element, box);
            }
        }
    }

    private string Define((SvgFile File, XElement Element) target, StyleScope scope)
    {
        if (_copies.TryGetValue((target.Element, scope), out var id))
        {
            return id;
        }

        if (!_open.Add(target.Element))
        {
            throw new ArtException($"{target.File.Path}: #{target.Element.Attribute("id")?.Value} uses itself.");
        }

        // Copy may add nested definitions first, so Add picks the id afterwards: if the target
        // needs one new definition, that becomes d0 and the target d1.
        id = Add(Copy(target.File, target.Element, scope.Enter(target.File)));
        // Frees the target to be copied again under another scope.
        _open.Remove(target.Element);
        return _copies[(target.Element, scope)] = id;
    }

    private string Add(XElement definition)
    {
        var id = Invariant($"d{_definitions.Elements().Count()}");
        definition.SetAttributeValue("id", id);
        _definitions.Add(definition);
        return id;
    }

    /// <summary>
    /// A use with a size fits the symbol into that rectangle, as in any SVG. One without shows the symbol at its own
    /// size with its pivot at x, y, which is how puppets are put together.
    /// </summary>
    private void Fit(XElement use, XElement symbol, SKRect box)
    {
        var (givenWidth, givenHeight) = (use.Number("width"), use.Number("height"));
        if (givenWidth is null && givenHeight is null)
        {
            return;
        }

        // A missing side follows the box's proportions: a 20 by 10 box given width 40 gets height
        // 20.
        var width = givenWidth ?? (givenHeight!.Value * box.Width / box.Height);
        var height = givenHeight ?? (width * box.Height / box.Width);
        var (scaleX, scaleY) = (width / box.Width, height / box.Height);
        var aspect = symbol.Attribute("preserveAspectRatio")?.Value ?? "";
        if (aspect != "none")
        {
            // "slice" takes the larger scale and covers the rectangle; otherwise the smaller one
            // keeps the whole box inside.
            scaleX = scaleY = aspect.Contains("slice") ? Math.Max(scaleX, scaleY) : Math.Min(scaleX, scaleY);
        }

        // Centres the scaled box. For the box 0 0 10 10 in a 40 by 20 rectangle the scale is 2, so
        // x is 20 - 10 = 10 and y is 10 - 10 = 0.
        var (x, y) = ((width / 2) - (box.MidX * scaleX), (height / 2) - (box.MidY * scaleY));
        // The scaling sits on an inner use, so the clip below applies to the group in unscaled
        // units. LINQ to XML clones the href, as it already has a parent.
        var viewport = new XElement(Svg + "g", new XElement(
            Svg + "use",
            use.Attribute("href"),
            new XAttribute("transform", Invariant($"matrix({scaleX} 0 0 {scaleY} {x} {y})"))));
        if (symbol.Attribute("overflow")?.Value != "visible")
        {
            var frame = new XElement(Svg + "rect", new XAttribute("width", width), new XAttribute("height", height));
            viewport.SetAttributeValue("clip-path", $"url(#{Add(new XElement(Svg + "clipPath", frame))})");
        }

        use.SetAttributeValue("href", "#" + Add(viewport));
    }

    [GeneratedRegex("""url\(\s*["']?([^)"']+)["']?\s*\)""")]
    private static partial Regex Url();
}
