using Tovin.Composer.Notation;

namespace Tovin.Composer.Charts;

/// <summary>
/// Derives note maps from a section's tune, which every musician plays: the strongest notes become taps, a long note
/// becomes a hold, and the zones follow the melody from low on the left to high on the right.
/// </summary>
public sealed class ChartMaker(Section section)
{
    /// <summary>The levels' start delay: a hold cannot be shorter than its tail's journey.</summary>
    private const double ShortestHoldSeconds = 2;

    /// <summary>An older note lies on top of its zone and would take a press meant for a closer follower.</summary>
    private const double ZoneRestSeconds = 0.75;

    private const int LongNoteSteps = 6;

    private readonly Meter _meter = section.Meter;

    private int Elements => ElementAt(section.Steps);

    private int ZoneRest => ElementsIn(ZoneRestSeconds);

    public Chart Make(Difficulty difficulty)
    {
        List<Pick> picks = PickNotes(difficulty);
        List<ChartNote> notes = SpreadOverZones(picks);
        if (difficulty.HasPairs)
        {
            AddPairs(notes);
        }

        return new Chart(Elements, section.Seconds, notes);
    }

    private List<Pick> PickNotes(Difficulty difficulty)
    {
        Line tune = section.Lines.GetValueOrDefault(Section.Tune)
            ?? throw section.Heading.Error($"[{section.Name}] has no '{Section.Tune}'");
        IEnumerable<Pick> strongestFirst = tune.Strokes
            .Where(stroke => double.IsInteger(stroke.Start))
            .OrderByDescending(IsLong)
            .ThenByDescending(stroke => Meter.Weight(stroke.Start))
            .ThenByDescending(stroke => stroke.End - stroke.Start)
            .Select(stroke => new Pick(ToNote(stroke), stroke.Tones[0].Value));

        int gap = difficulty.GapBeats * _meter.PartsPerBeat;
        var picks = new List<Pick>();
        foreach (Pick pick in strongestFirst)
        {
            // Any map may follow this one, so its last moments stay empty.
            if (pick.Note.End + ZoneRest <= Elements && picks.All(other => pick.Note.DistanceTo(other.Note) >= gap))
            {
                picks.Add(pick);
            }
        }

        return
        [
            .. picks.GroupBy(pick => pick.Note.Start / ElementAt(Meter.StepsPerBar))
                .SelectMany(bar => bar.Take(difficulty.NotesPerBar))
                .OrderBy(pick => pick.Note.Start),
        ];
    }

    private static bool IsLong(Stroke stroke) => stroke.End - stroke.Start >= LongNoteSteps;

    private ChartNote ToNote(Stroke stroke)
    {
        var tap = new ChartNote(ElementAt(stroke.Start), Length: 0, Zone: 0);
        ChartNote hold = tap with { Length = ElementsIn(ShortestHoldSeconds) };
        return IsLong(stroke) && hold.End + ZoneRest <= Elements ? hold : tap;
    }

    private List<ChartNote> SpreadOverZones(List<Pick> picks)
    {
        List<int> keys = [.. picks.Select(pick => pick.Key).Distinct().Order()];
        var notes = new List<ChartNote>();
        foreach (Pick pick in picks)
        {
            double wanted = (keys.IndexOf(pick.Key) + 0.5) / keys.Count * Chart.Zones - 0.5;

            // A quick follower stays next door, within reach of a mouse.
            ChartNote? justBefore = notes.FindLast(note => note.DistanceTo(pick.Note) < ZoneRest);
            notes.Add(InFreeZones(pick.Note, notes)
                .OrderBy(note => justBefore is null ? 0 : Math.Abs(note.Zone - justBefore.Zone))
                .ThenBy(note => Math.Abs(note.Zone - wanted))
                .First());
        }

        return notes;
    }

    private void AddPairs(List<ChartNote> notes)
    {
        foreach (ChartNote tap in notes.FindAll(note => note.Length == 0 && note.Start % (Elements / 2) == 0))
        {
            notes.AddRange([.. InFreeZones(tap, notes).OrderBy(note => Math.Abs(note.Zone - tap.Zone)).Take(1)]);
        }
    }

    private IEnumerable<ChartNote> InFreeZones(ChartNote note, List<ChartNote> placed) =>
        Enumerable.Range(0, Chart.Zones)
            .Where(zone => placed.All(other => other.Zone != zone || other.DistanceTo(note) >= ZoneRest))
            .Select(zone => note with { Zone = zone });

    private int ElementAt(double step) => (int)Math.Round(_meter.Beats(step) * _meter.PartsPerBeat);

    /// <summary>Always a little more than the time asked for, so that no rounding in the game makes it less.</summary>
    private int ElementsIn(double seconds) => (int)(seconds / _meter.BeatSeconds * _meter.PartsPerBeat + 1e-6) + 1;

    private sealed record Pick(ChartNote Note, int Key);
}
