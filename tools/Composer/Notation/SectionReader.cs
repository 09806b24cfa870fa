/*
 * Writes out a section from its entries, which already include those shared by the header. Read
 * takes the settings first, since the chords fix how many bars the other lines must fill. ReadLine
 * then asks ReadBar for one bar after another; ReadBar splits it into strokes or follows an '@' to
 * another line of the same section. Holds travel as strokes without tones until ReadLine joins
 * them to the note before.
 */
namespace Tovin.Composer.Notation;

/// <summary>Writes out one section: its chords give its length, and shorter lines repeat to fill it.</summary>
internal sealed class SectionReader(SourceLine heading, IReadOnlyDictionary<string, SourceLine> entries)
{
    /// <summary>
    /// The limit ends circular quotes: a chain may be eight quotes long, and the ninth is reported
    /// as a line quoting itself.
    /// </summary>
    private const int DeepestQuote = 8;
    private static readonly string[] Settings = ["tempo", "swing", "level", "chords"];

    public Section Read()
    {
        // The mere presence of "swing" turns it on; its values are not read.
        var meter = new Meter(Required("tempo").Figure(0, 40, 600), entries.ContainsKey("swing"));
        double level = entries.GetValueOrDefault("level")?.Figure(0, -24, 12) ?? 0;
        Chord[] chords = ReadChords(Required("chords"));
        Dictionary<string, Line> lines = entries.Values
            .Where(line => !Settings.Contains(line.Name))
            .ToDictionary(line => line.Name, line => ReadLine(line, chords.Length / Meter.StepsPerBar));
        return new Section(heading, heading.Name[1..^1], meter, level, chords, lines);
    }

    private SourceLine Required(string name) =>
        entries.GetValueOrDefault(name) ?? throw heading.Error($"{heading.Name} has no '{name}'");

    /// <summary>
    /// A '|' separates bars rather than closing them, so one at the end of the line adds an empty
    /// bar.
    /// </summary>
    private static string[][] Bars(SourceLine line) =>
        [.. line.Text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>
    /// A bar's chords share its steps equally: with two chords, each is repeated for half of
    /// StepsPerBar.
    /// </summary>
    private static Chord[] ReadChords(SourceLine line) =>
    [
        .. from bar in Bars(line)
           let steps = bar.Length is 1 or 2 or 4
               ? Meter.StepsPerBar / bar.Length
               : throw line.Error("a bar takes one, two or four chords")
           from symbol in bar
           from chord in Enumerable.Repeat(Chord.Parse(symbol) ?? throw line.Error($"unknown chord '{symbol}'"), steps)
           select chord,
    ];

    private Line ReadLine(SourceLine line, int barCount)
    {
        int written = Bars(line).Length;
        // Two bars fill a section of eight by playing four times; three bars, or sixteen, are
        // refused.
        if (barCount % written != 0)
        {
            throw line.Error($"{written} bars do not fit the {barCount} of {heading.Name}");
        }

        var strokes = new List<Stroke>();
        // The strokes of all bars pass through in one sequence, so a '-' that opens a bar can hold
        // the last note of the bar before.
        foreach (Stroke slot in Enumerable.Range(0, barCount).SelectMany(bar => ReadBar(line, bar, 0)))
        {
            if (slot.Tones.Count > 0)
            {
                strokes.Add(slot);
            }
            else if (strokes.Count > 0 && Math.Abs(strokes[^1].End - slot.Start) < 1e-9)
            {
                // A hold must begin where the last stroke ends: 5 to 5.5 followed by a hold to 6
                // becomes 5 to 6. After a rest the times no longer meet, and the hold is an error.
                strokes[^1] = strokes[^1] with { End = slot.End };
            }
            else
            {
                throw line.Error("a '-' has no note to hold");
            }
        }

        return new Line(line, strokes);
    }

    /// <summary>The strokes of a bar. A '-' comes as a stroke without tones, to be joined to the one before.</summary>
    private IEnumerable<Stroke> ReadBar(SourceLine line, int bar, int depth)
    {
        string[][] bars = Bars(line);
        // The bar counts from the start of the section, so a quoted line repeats by its own
        // length: bar 5 of a two-bar line is its second bar.
        string[] steps = bars[bar % bars.Length];
        return steps switch
        {
            ["."] => [],
            ["@harmony"] => Quote(line, Section.Tune, bar, depth).Select(Harmonise),
            [['@', .. var name]] => Quote(line, name, bar, depth),
            { Length: Meter.StepsPerBar } =>
                steps.SelectMany((step, index) => ReadStep(line, step, bar * Meter.StepsPerBar + index)),
            _ => throw line.Error($"bar {bar % bars.Length + 1} has {steps.Length} steps, not {Meter.StepsPerBar}"),
        };
    }

    private IEnumerable<Stroke> Quote(SourceLine line, string name, int bar, int depth)
    {
        SourceLine quoted = entries.GetValueOrDefault(name) ?? throw line.Error($"{heading.Name} has no '{name}'");
        return depth < DeepestQuote ? ReadBar(quoted, bar, depth + 1) : throw line.Error($"'{name}' quotes itself");
    }

    /// <summary>
    /// A hold has no tones to change and passes through as it is, so the harmony keeps the tune's
    /// lengths.
    /// </summary>
    private static Stroke Harmonise(Stroke stroke) =>
        stroke with { Tones = [.. stroke.Tones.Select(tone => tone with { Kind = ToneKind.Harmony })] };

    private static IEnumerable<Stroke> ReadStep(SourceLine line, string step, int start)
    {
        string[] slots = step.Split(',');
        // Commas divide the step evenly: "x,.,x" at step 6 gives strokes from 6 to 6.33 and from
        // 6.67 to 7. A '.' gives no stroke, which leaves the gap.
        return
            from slot in slots.Index()
            where slot.Item != "."
            select new Stroke(
                start + (double)slot.Index / slots.Length,
                start + (slot.Index + 1.0) / slots.Length,
                slot.Item == "-" ? [] : ReadTones(line, slot.Item));
    }

    private static Tone[] ReadTones(SourceLine line, string slot) =>
        [.. slot.Split('+').Select(symbol => Tone.Parse(symbol) ?? throw line.Error($"unknown note '{symbol}'"))];
}
