/*
 * Gathers the outputs of songs, loops, effects and voice lines into one plan. Scores are read and
 * arranged while Plan runs, so their mistakes come to light before any sound is recorded. The
 * recording itself waits in the lambda of each Output. All scores share the band read at
 * construction.
 */
using Tovin.Composer.Arranging;
using Tovin.Composer.Notation;
using Tovin.Composer.Sound;

namespace Tovin.Composer.Production;

/// <summary>Reads and checks every score, and lists the files that they make.</summary>
public sealed class Repertoire(string assets, Studio studio)
{
    private readonly Band _band = Band.Read(Path.Combine(assets, "music", "band.txt"));

    public IReadOnlyList<Output> Plan() =>
    [
        .. SongPlan.Songs.SelectMany(song =>
            new SongPlan(Read($"songs/{song.Song}"), song.Host, _band, studio).Outputs()),
        Loop(Read("loops/Map")),
        Loop(Read("loops/Prepare")),
        .. Effects(Read("effects")),
        .. VoicePlan.Outputs(Path.Combine(assets, "music", "speakers.txt"), Path.Combine(assets, "text", "en")),
    ];

    private Score Read(string name) => ScoreReader.Read(Path.Combine(assets, "music", $"{name}.score"), _band);

    private Output Loop(Score score)
    {
        // All sections of the score go into a single file, in the order in which they are written.
        Take[] takes = [.. score.Sections.Select(section => Arranger.Arrange(score, section, _band["Lobby"]))];
        return Output.Audio($"music/{score.Name}", () => studio.Loop(takes));
    }

    /// <summary>
    /// Here each section becomes a file of its own, named after its heading.
    /// </summary>
    private IEnumerable<Output> Effects(Score score) =>
        from section in score.Sections
        let take = Arranger.Arrange(score, section, _band["Effects"])
        select Output.Audio($"effects/{section.Name}", () => studio.Effect(take));
}
