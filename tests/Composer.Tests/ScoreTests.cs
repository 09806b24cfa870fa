/*
 * Runs the publisher and the score reader against a temporary copy of the music and text folders,
 * so tests can spoil a score without touching the shipped assets. The constructor makes the copy
 * and Dispose deletes it, once per test case. Most tests go through Publish and check either the
 * written maps or the error together with the absence of output. The notation theory skips the
 * publisher and takes a small score through Band, ScoreReader and Arranger.
 */
using Tovin.Composer.Arranging;
using Tovin.Composer.Notation;
using Tovin.Composer.Production;

namespace Tovin.Composer.Tests;

/// <summary>Works on a copy of the scores and texts. Note maps need neither the SoundFont nor the encoder.</summary>
public sealed class ScoreTests : IDisposable
{
    private const string Maps = "data/TapmapConfig/Tapmaps";
    private readonly string _assets = Directory.CreateTempSubdirectory("composer").FullName;

    public ScoreTests()
    {
        // The data folder is left out of the copy. Its presence after a run therefore shows that
        // the publisher wrote something.
        foreach (string file in new[] { "music", "text" }.SelectMany(folder =>
            Directory.GetFiles(Path.Combine(Shipped.Assets, folder), "*", SearchOption.AllDirectories)))
        {
            string copy = Path.Combine(_assets, Path.GetRelativePath(Shipped.Assets, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(_assets, recursive: true);

    [Fact]
    public void TheShippedMapsAreWhatTheScoresGiveAndASecondRunChangesNothing()
    {
        Publish(Maps);

        // Goes through the shipped maps, so a shipped map that the scores no longer produce fails
        // here on the read of its copy.
        Assert.All(Directory.GetFiles(Path.Combine(Shipped.Assets, Maps)), shipped => Assert.Equal(
            File.ReadAllText(shipped), File.ReadAllText(Path.Combine(_assets, Maps, Path.GetFileName(shipped)))));
        // The second run finds its own output in place and must report no change.
        Assert.EndsWith("; 0 changed.", Publish(Maps));
    }

    /// <summary>
    /// A bar holds 8 steps and '|' separates bars. The reasons that mention [OUTRO] fit the line
    /// that the test replaces, the last Violin line of the score.
    /// </summary>
    [Theory]
    [InlineData("Violin C4 H4 . . . . . .", "unknown note 'H4'")]
    [InlineData("Violin . | C4 . . . . . . . .", "bar 2 has 9 steps, not 8")]
    [InlineData("Violin . | . | .", "3 bars do not fit the 2 of [OUTRO]")]
    [InlineData("Violin C4 . - . . . . .", "a '-' has no note to hold")]
    [InlineData("Violin kick . . . . . . .", "'Violin' takes no drums")]
    [InlineData("Violin @Violin", "'Violin' quotes itself")]
    [InlineData("Violin @riff", "[OUTRO] has no 'riff'")]
    [InlineData("Kazoo @tune", "nobody in the band plays 'Kazoo'")]
    [InlineData("tempo brisk", "'brisk' is not a number from 40 to 600")]
    public void AWrongLineIsNamedAndNothingIsWritten(string wrong, string reason)
    {
        string path = Path.Combine(_assets, "music", "songs", "V.score");
        List<string> lines = [.. File.ReadLines(path)];
        int index = lines.FindLastIndex(line => line.StartsWith("Violin "));
        lines[index] = wrong;
        File.WriteAllLines(path, lines);

        var error = Assert.Throws<ComposerException>(() => Publish(Maps));

        // The index counts from zero while the message counts lines from one.
        Assert.EndsWith($"V.score:{index + 1}: {reason}", error.Message);
        Assert.False(Directory.Exists(Path.Combine(_assets, "data")));
    }

    [Fact]
    public void AMissingSectionIsNamed()
    {
        string path = Path.Combine(_assets, "music", "songs", "II.score");
        // Renaming the heading leaves the score without its [C], which shows only once the whole
        // score has been read. Hence the message speaks of the end.
        File.WriteAllText(path, File.ReadAllText(path).Replace("[C]", "[Bridge]"));

        var error = Assert.Throws<ComposerException>(() => Publish(Maps));

        Assert.Matches(@"II\.score:\d+: the score ends without a section \[C\]$", error.Message);
    }

    [Fact]
    public void AFailedRecordingWritesNothingEither()
    {
        var error = Assert.Throws<ComposerException>(() => Publish(""));

        Assert.StartsWith("No SoundFont at", error.Message);
        // Only the two copied folders may remain, so the failure must come before the first write.
        Assert.Equal(["music", "text"], Directory.GetDirectories(_assets).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// At tempo 120 a step lasts 0.25 s, and a comma halves it: E4 falls at 0.5 + 0.125 = 0.625.
    /// Swing moves the second step of a pair from 0.25 to 0.333. Digits count chord tones, so 1 is
    /// 72 over C but 69 over Am, whose half of the bar starts at 1 s. A held 'x' is struck again
    /// when the chord changes.
    /// </summary>
    [Theory]
    [InlineData("", "C4 - D4,E4 . . . . .", "60@0 62@0.5 64@0.625")]
    [InlineData("swing", "C4 D4 E4 . . . . .", "60@0 62@0.333 64@0.5")]
    [InlineData("", "1 3 5 8 1 . . .", "72@0 76@0.25 79@0.5 84@0.75 69@1")]
    [InlineData("", "x - - - - - - -", "67@0 72@0 76@0 69@1 72@1 76@1")]
    [InlineData("", "@harmony", "72@0 69@1")]
    public void NotationBecomesKeysAndTimes(string feel, string bar, string expected)
    {
        string path = Path.Combine(_assets, "sketch.score");
        File.WriteAllLines(path, ["tempo 120", feel, "[A]", "chords C Am", "tune E5 . . . D5 . . .", $"Violin {bar}"]);
        Band band = Band.Read(Path.Combine(_assets, "music", "band.txt"));
        Score score = ScoreReader.Read(path, band);

        // Single also checks that the chords and tune lines yield no tracks of their own.
        IEnumerable<Note> notes = Arranger.Arrange(score, score["A"], band["Violin"]).Tracks.Single().Notes;

        // Formatting is invariant so that a machine with a decimal comma gives the same text.
        Assert.Equal(
            expected.Split(' '), notes.Select(note => FormattableString.Invariant($"{note.Key}@{note.Start:0.###}")));
    }

    private string Publish(string prefix) => new Publisher(_assets, "missing.sf2").Publish(prefix);
}
