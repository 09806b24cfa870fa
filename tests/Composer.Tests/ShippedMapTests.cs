/*
 * Judges the shipped note maps as a player meets them: spacing, overlap, difficulty and agreement
 * with the music. Each test loads the maps of a song through ShippedMap and works on note times in
 * seconds. Gaps supplies the pauses between neighbouring notes, and AreBothInFlight tells which
 * notes are on screen together. The last theory compares the notes with onsets detected in the
 * host's recording.
 */
using Xunit.Abstractions;

namespace Tovin.Composer.Tests;

public class ShippedMapTests(ITestOutputHelper output)
{
    private const double StartDelay = 2;
    private const int Easy = 1;
    private const int Medium = 2;
    private const int Hard = 3;
    /// <summary>
    /// The numbers are those in the map names. The warm-up has the highest number but the fewest
    /// notes.
    /// </summary>
    private const int WarmUp = 4;

    public static TheoryData<string> Songs => [.. Shipped.Songs];

    [Theory]
    [MemberData(nameof(Songs))]
    public void MapsCanBePlayedInAnyOrder(string song)
    {
        ShippedMap[] maps = ShippedMap.Of(song);

        Assert.Single(maps.DistinctBy(map => map.Elements));
        foreach (ShippedMap map in maps)
        {
            Assert.All(map.Notes.Where(note => note.IsHold), hold =>
                Assert.True(hold.Seconds >= StartDelay && hold.End < map.Seconds, $"{hold} in {map}"));
            // Each map is followed by each map, itself included, with the second shifted by the
            // clip's length. This brings problems at the seam to light.
            foreach (ShippedMap next in maps)
            {
                ShippedMap.Note[] both =
                    [.. map.Notes, .. next.Notes.Select(note => note with { Start = note.Start + map.Seconds })];
                Assert.All(both.GroupBy(note => note.Zone).SelectMany(Gaps), gap => Assert.True(gap >= 0.75));
                // A note counts itself, hence the lower bound of 1. For a note that ends at 4 s,
                // another at 6.4 s still counts, as its view appears at 4.4, before 4.5; one at
                // 6.6 s does not.
                Assert.All(both, note => Assert.InRange(both.Count(other => AreBothInFlight(note, other)), 1, 10));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void DifficultyRisesButAMouseCanCatchNearlyAll(string song)
    {
        ShippedMap[] maps = ShippedMap.Of(song);

        int Count(int number) => maps.Where(map => map.Number == number).Sum(map => map.Notes.Count);

        Assert.True(Count(WarmUp) < Count(Easy) && Count(Easy) < Count(Medium) && Count(Medium) < Count(Hard));
        foreach (ShippedMap map in maps)
        {
            // Keeps one note per start time, so the difference in count is the number of notes one
            // pointer must miss: up to 2 in a hard map, none elsewhere.
            ShippedMap.Note[] forOneFinger = [.. map.Notes.DistinctBy(note => note.Start)];
            Assert.InRange(map.Notes.Count - forOneFinger.Length, 0, map.Number == Hard ? 2 : 0);
            Assert.True(Gaps(forOneFinger).Min() >= (map.Number == Easy ? 0.95 : 0.45), $"{map}");
        }
    }

    [Fact]
    public void TheTutorialTeachesTapsWellBeforeItsFirstHold()
    {
        ShippedMap[] warmUps = [.. ShippedMap.Of("I").Where(map => map.Number == WarmUp)];

        Assert.DoesNotContain(warmUps[0].Notes, note => note.IsHold);
        Assert.Contains(warmUps[1].Notes, note => note.IsHold);
        // The first three warm-ups leave more than the start delay between notes, so a note is
        // over before the view of the next one appears.
        Assert.All(warmUps[..3].SelectMany(map => Gaps(map.Notes)), gap => Assert.True(gap > StartDelay));
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void NotesFallWhereTheMusicianStrikesOne(string song)
    {
        ShippedMap[] maps = ShippedMap.Of(song);

        // Takes the distance from each note to its nearest onset. The onsets are computed once per
        // segment and shared by its four maps.
        double[] misses =
        [
            .. from segment in Shipped.Segments.AsParallel()
               let onsets = Onsets.In(Shipped.Stem(song, segment, Shipped.HostOf(song)))
               from note in maps.Where(map => map.Segment == segment).SelectMany(map => map.Notes)
               select onsets.Min(onset => Math.Abs(onset - note.Start)),
        ];

        int onTime = misses.Count(miss => miss <= 0.03);
        output.WriteLine($"{onTime} of {misses.Length} notes lie within 30 ms of an onset.");
        // One note in twenty may miss, since detection by ear is not exact: of 200 notes, 190 must
        // be on time.
        Assert.True(onTime >= 0.95 * misses.Length);
    }

    /// <summary>A view appears a start delay before its beat, and slides out for half a second after it.</summary>
    private static bool AreBothInFlight(ShippedMap.Note note, ShippedMap.Note later) =>
        later.Start >= note.Start && later.Start - StartDelay <= note.End + 0.5;

    /// <summary>
    /// Expects notes in order of start. Overlapping notes give a negative gap, and a single note
    /// gives none.
    /// </summary>
    private static IEnumerable<double> Gaps(IEnumerable<ShippedMap.Note> notes) =>
        notes.Zip(notes.Skip(1), (note, next) => next.Start - note.End);
}
