using System.Xml.Linq;

namespace Tovin.Desktop.Art;

/// <summary>One parsed SVG file. It never changes, so any thread may read it.</summary>
internal sealed class SvgFile
{
    private readonly ArtLibrary _library;
    private readonly Dictionary<string, XElement> _elements = [];
    private readonly CssRule[] _ownRules;
    private readonly Lazy<CssRule[]> _rules;

    public SvgFile(ArtLibrary library, string path, XElement root)
    {
        _library = library;
        Path = path;
        Root = root;
        foreach (var id in root.Descendants().Attributes("id"))
        {
            _elements.TryAdd(id.Value, id.Parent!);
        }

        _ownRules = [.. Named("style").SelectMany(style => library.ParseStyle(style.Value, path))];
        _rules = new Lazy<CssRule[]>(() =>
            [.. Reachable([]).SelectMany(file => file._ownRules).OrderBy(rule => rule.Selector.Specificity)]);
        foreach (var (name, value) in Declared(_ownRules, ":root").Where(StyleScope.IsVariable))
        {
            Defaults[name] = value;
        }
    }

    public string Path { get; }

    public XElement Root { get; }

    /// <summary>The variables of this file's own <c>:root</c> rules, imports included.</summary>
    public Dictionary<string, string> Defaults { get; } = [];

    /// <summary>The rules of this file and of the files it uses, weakest first.</summary>
    public IReadOnlyList<CssRule> Rules => _rules.Value;

    public IEnumerable<string> Symbols => Named("symbol").Attributes("id").Select(id => id.Value);

    public IEnumerable<KeyValuePair<string, string>> Declared(string selector) => Declared(Rules, selector);

    /// <summary>Follows <c>#id</c> or <c>other.svg#id</c>. A bare id may also lie in a file this one uses.</summary>
    public (SvgFile File, XElement Element) Resolve(string reference)
    {
        var parts = reference.Split('#', 2);
        var file = parts[0].Length == 0 ? this : _library.Open(parts[0], Path);
        if (parts.Length == 1)
        {
            return (file, file.Root);
        }

        var owner = file._elements.ContainsKey(parts[1])
            ? file
            : file.Reachable([]).Find(used => used._elements.ContainsKey(parts[1]))
              ?? throw new ArtException($"{file.Path} has no #{parts[1]}.");
        return (owner, owner._elements[parts[1]]);
    }

    private static IEnumerable<KeyValuePair<string, string>> Declared(IEnumerable<CssRule> rules, string selector) =>
        rules.Where(rule => rule.Selector.Text == selector).SelectMany(rule => rule.Declarations);

    private IEnumerable<XElement> Named(string tag) => Root.Descendants().Where(each => each.Name.LocalName == tag);

    /// <summary>The files this one uses, directly or not, and then itself.</summary>
    private List<SvgFile> Reachable(HashSet<SvgFile> seen)
    {
        if (!seen.Add(this))
        {
            return [];
        }

        var used = Root.Descendants().Attributes()
            .Where(attribute => attribute.Name.LocalName == "href" && !attribute.Value.StartsWith('#'))
            .Select(attribute => attribute.Value.Split('#')[0])
            .Distinct();
        return [.. used.SelectMany(path => _library.Open(path, Path).Reachable(seen)), this];
    }
}
