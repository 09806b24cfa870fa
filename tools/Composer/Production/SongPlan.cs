/*
 * Lists the files of a song: a stem for each player in each section, and a note map for each
 * difficulty of the segments A to D. Outputs looks the sections up by name, Stems arranges the
 * players' parts and Maps makes the charts. Arranging and charting happen while the list is
 * enumerated; recording waits until an Output is made.
 */
using System.Text;
using Tovin.Composer.Arranging;
using Tovin.Composer.Charts;
using Tovin.Composer.Notation;
using Tovin.Composer.Sound;

namespace Tovin.Composer.Production;

/// <summary>The stems and note maps of one song.</summary>
/// <param name="host">The musician who belongs to the song, and alone opens and closes it.</param>
public sealed class SongPlan(Score score, string host, Band band, Studio studio)
{
    private const int SegmentBars = 4;
    private static readonly string[] Segments = ["A", "B", "C", "D"];

    private static readonly string[] Instruments =
    [
        "Microphone", "LaserHarp", "DrumSet", "Guitar", "Violin", "Synthesizer",
        "Marimba", "Flute", "Ukulele", "Bass", "Sampler",
    ];

    public static IReadOnlyList<(string Song, string Host)> Songs { get; } =
        [("I", "Npc1"), ("II", "Npc2"), ("III", "Npc3"), ("IV", "Npc4"), ("V", "Npc5")];

    /// <summary>
    /// The segments are recorded with all five hosts, the intro and outro with the song's own. With
    /// eleven instruments that makes 16 stems for a segment and 12 for the intro or outro.
    /// </summary>
    public IEnumerable<Output> Outputs() =>
    [
        .. Stems(score["INTRO"], [host], studio.Segment),
        .. Segments.Select(Segment).SelectMany(section =>
            Stems(section, Songs.Select(song => song.Host), studio.Segment).Concat(Maps(section))),
        .. Stems(score["OUTRO"], [host], studio.Ending),
    ];

    /// <summary>
    /// Segments must agree in length and meter. A is the measure for the others, so for A itself
    /// just the length is tested.
    /// </summary>
    private Section Segment(string name)
    {
        Section section = score[name];
        return section.Steps == SegmentBars * Meter.StepsPerBar && section.Meter == score[Segments[0]].Meter
            ? section
            : throw section.Heading.Error($"[{name}] must be {SegmentBars} bars in the song's own tempo and feel");
    }

    private IEnumerable<Output> Stems(Section section, IEnumerable<string> musicians, Func<Take, Clip> record) =>
        from player in Instruments.Concat(musicians)
        let take = Arranger.Arrange(score, section, band[player])
        select Output.Audio($"songs/{score.Name}/{score.Name}_{section.Name}_{player}", () => record(take));

    /// <summary>
    /// The JSON is built while planning, so a chart that cannot be made fails early; only its
    /// encoding to bytes is put off.
    /// </summary>
    private IEnumerable<Output> Maps(Section section) =>
        from difficulty in Difficulty.All
        let name = $"{score.Name}_{section.Name}_{difficulty.Number}"
        let json = TapMapJson.Write(new ChartMaker(section).Make(difficulty), name, score.Name, section.Name)
        select new Output($"data/TapmapConfig/Tapmaps/{name}.json", () => Encoding.UTF8.GetBytes(json));
}
