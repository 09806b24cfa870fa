using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Tovin.Desktop.Art;

/// <summary>Finds sprites by name in a folder of SVG files, reading each file once. Safe on any thread.</summary>
public sealed class ArtLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> _files = new();
    private readonly ConcurrentDictionary<string, CssRule[]> _styleSheets = new();
    private readonly ConcurrentDictionary<string, VectorSprite> _sprites = new();

    /// <exception cref="ArtException">There is no such sprite, or its file is faulty.</exception>
    public VectorSprite Get(string name) => _sprites.GetOrAdd(name, Load);

    /// <summary>The sprites of one file: its symbols, and the file itself if it is a picture.</summary>
    public IReadOnlyList<string> SpritesOf(string fileName)
    {
        var file = OpenNamed(fileName);
        var symbols = file.Symbols.Where(id => file.Resolve("#" + id).Element.ViewBox() is not null);
        var isPicture = file.Root.ViewBox() is not null && file.Root.Elements()
            .Any(child => child.Name.LocalName is not ("defs" or "symbol" or "style" or "title" or "desc"));
        return [.. isPicture ? [fileName] : Array.Empty<string>(), .. symbols.Select(id => $"{fileName}#{id}")];
    }

    /// <summary>The names of the SVG files under a subfolder, at any depth.</summary>
    public IEnumerable<string> FilesIn(string subfolder) =>
        Directory.EnumerateFiles(Path.Combine(folder, subfolder), "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    internal SvgFile Open(string relativePath, string from) => Open(Beside(from, relativePath));

    internal IEnumerable<CssRule> ParseStyle(string css, string from) => CssRule.ParseSheet(
        css,
        import => _styleSheets.GetOrAdd(
            Beside(from, import),
            path => [.. ParseStyle(Read(path, File.ReadAllText), path)]));

    private static string Beside(string file, string relativePath) =>
        Path.GetFullPath(relativePath, Path.GetDirectoryName(file)!);

    // Given a path, the XML reader would take it for an address and misread any "%" in it.
    private static XElement LoadXml(string path)
    {
        using var file = File.OpenRead(path);
        return XElement.Load(file);
    }

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or XmlException)
        {
            throw new ArtException($"Cannot read {path}: {error.Message}", error);
        }
    }

    private SvgFile OpenNamed(string name) => Open(Path.GetFullPath(Path.Combine(folder, name + ".svg")));

    private SvgFile Open(string path) =>
        _files.GetOrAdd(path, _ => new Lazy<SvgFile>(() => new SvgFile(this, path, Read(path, LoadXml)))).Value;

    private VectorSprite Load(string fullName)
    {
        var name = SpriteName.Parse(fullName);
        var sheet = OpenNamed(name.File);
        var (file, element) = name.Symbol is null ? (sheet, sheet.Root) : sheet.Resolve("#" + name.Symbol);
        if (element.ViewBox() is not { Width: > 0, Height: > 0 } box)
        {
            throw new ArtException($"{fullName} has no viewBox.");
        }

        return new VectorSprite(
            box,
            element.FourNumbers("data-slice"),
            () => SvgFlattener.Flatten(file, element, box, name.Palettes));
    }
}
