/*
 * Splits a score file at its headings and turns what follows each one into a Section. Read gives a
 * section the header entries it lacks, lets SectionReader write it out, then checks against the
 * band that somebody plays what is to be played. The "sound" lines of the header take another way:
 * ReadPresets gathers them for the whole score.
 */
namespace Tovin.Composer.Notation;

/// <summary>Reads a score. What stands before the first [section] holds in all that do not restate it.</summary>
public static class ScoreReader
{
    public static Score Read(string path, Band band)
    {
        IReadOnlyList<SourceLine> lines = SourceLine.ReadAll(path);
        SourceLine[] header = [.. lines.TakeWhile(line => !IsHeading(line))];
        // "sound" may stand several times, once for each line that changes its preset, so it must
        // stay out of ByName, which refuses a repeated name.
        Dictionary<string, SourceLine> shared = ByName(header.Where(line => line.Name != "sound"));

        var sections = new List<Section>();
        foreach (SourceLine heading in ByName(lines.Where(IsHeading)).Values)
        {
            var entries = ByName(lines.Where(line => line.Number > heading.Number).TakeWhile(line => !IsHeading(line)));
            foreach ((string name, SourceLine line) in shared)
            {
                // TryAdd leaves an entry that the section has written itself, so the header gives
                // way to it.
                entries.TryAdd(name, line);
            }

            sections.Add(new SectionReader(heading, entries).Read());
        }

        if (sections.Count == 0)
        {
            throw new ComposerException($"{path}:1: the score has no [section]");
        }

        foreach (Line line in sections.SelectMany(section => section.Lines.Values).Where(line => line.IsPlayed))
        {
            RequirePlayer(band, line.Source.Name, line.Source);
        }

        return new Score(path, sections, ReadPresets(header, band));
    }

    private static Dictionary<string, Preset> ReadPresets(IEnumerable<SourceLine> header, Band band)
    {
        var presets = new Dictionary<string, Preset>();
        foreach (SourceLine line in header.Where(line => line.Name == "sound"))
        {
            RequirePlayer(band, line.Word(0), line);
            // The last "sound" for a line name wins.
            presets[line.Word(0)] = Preset.Read(line, 1);
        }

        return presets;
    }

    private static void RequirePlayer(Band band, string lineName, SourceLine source)
    {
        if (!band.Plays(lineName))
        {
            throw source.Error($"nobody in the band plays '{lineName}'");
        }
    }

    /// <summary>
    /// At least one character must stand between the brackets: [A] is a heading, [] is not.
    /// </summary>
    private static bool IsHeading(SourceLine line) => line.Name is ['[', _, .., ']'];

    private static Dictionary<string, SourceLine> ByName(IEnumerable<SourceLine> lines)
    {
        var byName = new Dictionary<string, SourceLine>();
        foreach (SourceLine line in lines)
        {
            if (!byName.TryAdd(line.Name, line))
            {
                throw line.Error($"'{line.Name}' already stands on line {byName[line.Name].Number}");
            }
        }

        return byName;
    }
}
