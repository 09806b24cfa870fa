/*
 * Turns CSS text into a flat sequence of rules by pattern matching. ParseSheet strips comments,
 * pulls in imported rules, then makes one rule for each selector of each block, while
 * ParseDeclarations also serves style attributes. Source order is kept, because among equally
 * specific rules the later one wins.
 */
using System.Text.RegularExpressions;

namespace Tovin.Desktop.Art;

internal sealed partial record CssRule(CssSelector Selector, IReadOnlyList<KeyValuePair<string, string>> Declarations)
{
    /// <summary>Reads a style sheet; the rules of its imports, fetched by relative path, come first.</summary>
    public static IEnumerable<CssRule> ParseSheet(string css, Func<string, IEnumerable<CssRule>> import)
    {
        css = Comment().Replace(css, "");
        // Both queries are lazy, so import runs only when the caller enumerates the result.
        var imported = Import().Matches(css).SelectMany(match => import(match.Groups[1].Value));
        var own =
            from block in Block().Matches(Import().Replace(css, ""))
            let declarations = ParseDeclarations(block.Groups[2].Value)
            from selector in block.Groups[1].Value.Split(',')
            select new CssRule(new CssSelector(selector), declarations);
        return imported.Concat(own);
    }

    /// <summary>
    /// Only the first colon splits, so "a:b:c" gives "a" and "b:c"; pieces without a colon, such as
    /// the blank after a last semicolon, are dropped.
    /// </summary>
    public static List<KeyValuePair<string, string>> ParseDeclarations(string text) =>
    [
        .. from declaration in text.Split(';')
           let parts = declaration.Split(':', 2, StringSplitOptions.TrimEntries)
           where parts.Length == 2
           select KeyValuePair.Create(parts[0], parts[1]),
    ];

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex("""@import\s+(?:url\()?["']([^"']+)["']\)?\s*;""")]
    private static partial Regex Import();

    [GeneratedRegex(@"([^{}]+)\{([^{}]*)\}")]
    private static partial Regex Block();
}
