using System.Globalization;

namespace Tovin.Composer.Notation;

/// <summary>A line of a text file, split into its first word and the rest, that knows where it came from.</summary>
public sealed record SourceLine(string Path, int Number, string Name, IReadOnlyList<string> Values)
{
    public string Text => string.Join(' ', Values);

    /// <summary>Reads the lines that say something. A word that starts with '#' begins a comment.</summary>
    public static IReadOnlyList<SourceLine> ReadAll(string path) =>
    [
        .. File.ReadLines(path)
            .Select(text => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            .Select(words => words.TakeWhile(word => word[0] != '#').ToArray())
            .Select((words, index) => words.Length == 0 ? null : new SourceLine(path, index + 1, words[0], words[1..]))
            .OfType<SourceLine>(),
    ];

    public ComposerException Error(string reason) => new($"{Path}:{Number}: {reason}");

    public string Word(int index) =>
        index < Values.Count ? Values[index] : throw Error($"'{Name}' needs at least {index + 1} value(s)");

    public double Figure(int index, double lowest, double highest)
    {
        bool isNumber = double.TryParse(Word(index), CultureInfo.InvariantCulture, out double figure);
        return isNumber && figure >= lowest && figure <= highest
            ? figure
            : throw Error($"'{Word(index)}' is not a number from {lowest} to {highest}");
    }

    public int Key(int index) => Pitch.ParseKey(Word(index)) ?? throw Error($"unknown note '{Word(index)}'");
}
