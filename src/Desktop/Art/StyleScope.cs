/*
 * Carries variables and ancestor classes down a picture while SvgFlattener copies it. Each change
 * returns a new record, so what one element sets cannot leak to its siblings. Substitute then uses
 * the scope to replace the var() references in a value.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Tovin.Desktop.Art;

/// <summary>The variables and outer classes in force at one place of a picture.</summary>
internal sealed partial record StyleScope(
    ImmutableDictionary<string, string> Variables,
    ImmutableHashSet<string> Classes)
{
    private const int MaxNesting = 16;

    public static StyleScope Empty { get; } = new(ImmutableDictionary<string, string>.Empty, []);

    public static bool IsVariable(KeyValuePair<string, string> declaration) =>
        declaration.Key.StartsWith("--", StringComparison.Ordinal);

    public StyleScope Override(IEnumerable<KeyValuePair<string, string>> declarations) =>
        this with { Variables = Variables.SetItems(declarations.Where(IsVariable)) };

    /// <summary>Adds a file's defaults for whatever the files that show it have left unset.</summary>
    public StyleScope Enter(SvgFile file) =>
        this with { Variables = Variables.AddRange(file.Defaults.Where(pair => !Variables.ContainsKey(pair.Key))) };

    public StyleScope WithClasses(IEnumerable<string> classes) => this with { Classes = Classes.Union(classes) };

    public string Substitute(string value, SvgFile file)
    {
        // A replacement may hold another reference, so passes repeat: with --a as var(--b) and --b
        // as red, "var(--a)" takes two. The limit ends variables that refer to each other.
        for (var depth = 0; value.Contains("var(", StringComparison.Ordinal); depth++)
        {
            if (depth == MaxNesting)
            {
                throw new ArtException($"{file.Path}: cannot resolve '{value}'.");
            }

            value = Reference().Replace(value, match => Find(match, file));
        }

        return value;
    }

    private string Find(Match reference, SvgFile file)
    {
        var (name, fallback) = (reference.Groups[1].Value, reference.Groups[2]);
        // The scope wins over the :root rules, and those over the fallback. When no pair matches,
        // LastOrDefault gives a default pair whose Value is null, which lets the chain go on.
        return Variables.GetValueOrDefault(name)
            ?? file.Declared(":root").LastOrDefault(pair => pair.Key == name).Value
            ?? (fallback.Success ? fallback.Value : throw new ArtException($"{file.Path}: {name} is not defined."));
    }

    [GeneratedRegex(@"var\(\s*(--[\w-]+)\s*(?:,\s*((?:[^()]|\([^()]*\))*))?\)")]
    private static partial Regex Reference();
}
