using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tovin.Desktop.Art;

/// <summary>Tags, classes and ids, alone, compounded or as descendants: the selectors our art may use.</summary>
internal sealed partial class CssSelector
{
    private readonly string[][] _steps;

    public CssSelector(string text)
    {
        Text = text.Trim();
        _steps =
        [
            .. Text.Split([' ', '>', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(step => Test().Matches(step).Select(match => match.Value).ToArray()),
        ];
        Specificity = _steps.SelectMany(tests => tests).Sum(test => test[0] switch { '#' => 100, '.' => 10, _ => 1 });
    }

    public string Text { get; }

    public int Specificity { get; }

    public static string[] ClassesOf(XElement element) =>
        element.Attribute("class")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <param name="element">The element, in its own file.</param>
    /// <param name="outerClasses">Palettes and classes of the uses that show it, which count as ancestors.</param>
    public bool Matches(XElement element, IReadOnlyCollection<string> outerClasses)
    {
        if (_steps.Length == 0 || !Passes(element, _steps[^1]))
        {
            return false;
        }

        return _steps[..^1].All(step =>
            element.Ancestors().Any(ancestor => Passes(ancestor, step))
            || step.All(test => test[0] == '.' && outerClasses.Contains(test[1..])));
    }

    private static bool Passes(XElement element, string[] tests) => tests.All(test => test[0] switch
    {
        '#' => element.Attribute("id")?.Value == test[1..],
        '.' => ClassesOf(element).Contains(test[1..]),
        _ => element.Name.LocalName == test,
    });

    [GeneratedRegex(@"[.#:]?[\w-]+")]
    private static partial Regex Test();
}
