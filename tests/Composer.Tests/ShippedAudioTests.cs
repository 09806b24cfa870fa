/*
 * Measures the shipped audio as a player would hear it: stems mixed into bands, and single
 * effects, loops and voices. The theory decodes the stems of a song section by section, checks
 * length, edges, peak and offset there, and collects loudness per role for a comparison across the
 * sections at the end. The two facts cover the whole audio folder and the sounds outside the
 * songs. LoudestBand supplies the worst mix, so no combination has to be tried one by one.
 */
using System.Security.Cryptography;
using Tovin.Composer.Notation;
using Tovin.Composer.Sound;
using Xunit.Abstractions;

namespace Tovin.Composer.Tests;

public class ShippedAudioTests(ITestOutputHelper output)
{
    private static readonly Band Band = Band.Read(Path.Combine(Shipped.Assets, "music", "band.txt"));

    public static TheoryData<string> Songs => [.. Shipped.Songs];

    [Theory]
    [MemberData(nameof(Songs))]
    public void AnyFourInstrumentsAndAMusicianMakeABand(string song)
    {
        // The four segments must share one length, here that of the A bass. INTRO and OUTRO need
        // to agree only among their own stems.
        int segmentLength = Shipped.Stem(song, "A", "Bass").Length;
        var levels = new List<(Role Role, double Loudness)>();
        foreach (string section in Shipped.Segments.Append("INTRO").Append("OUTRO"))
        {
            bool isSegment = Shipped.Segments.Contains(section);
            // Instruments come first, and the slices for LoudestBand and the pairing with roles
            // rely on that. INTRO and OUTRO are recorded with the song's host as their sole
            // musician.
            string[] players = [.. Shipped.Instruments, .. isSegment ? Shipped.Musicians : [Shipped.HostOf(song)]];
            // AsOrdered keeps the stems in step with the players, which plain parallel decoding
            // would not promise.
            Clip[] stems = [.. players.AsParallel().AsOrdered().Select(player => Shipped.Stem(song, section, player))];

            Assert.All(stems, stem => Assert.Equal(isSegment ? segmentLength : stems[0].Length, stem.Length));
            Assert.True(stems[0].Seconds() >= 3, $"{section} is too short");
            // Takes the largest first or last sample of the stems, since a jump from there to the
            // next clip is heard as a click.
            float edge = stems.Max(stem => Math.Max(stem.PeakAt(0), stem.PeakAt(stem.Length - 1)));
            float peak = LoudestBand(stems[..Shipped.Instruments.Length], stems[Shipped.Instruments.Length..]);
            output.WriteLine($"{section}: the loudest band peaks at {peak:0.00}; the largest edge is {edge:0.0000}.");
            Assert.True(edge < 0.02, $"{section} would click at a join");
            Assert.True(peak < 1, $"{section} would clip");
            // A mean away from zero is a constant offset, which uses up headroom without being
            // heard.
            Assert.All(stems, stem => Assert.InRange(stem.Channels[0].Average(), -0.004f, 0.004f));
            levels.AddRange(players.Zip(stems, (player, stem) => (Band[player].Role, Loudness.Of(stem))));
        }

        Assert.All(levels.GroupBy(level => level.Role, level => level.Loudness), role =>
        {
            output.WriteLine($"{role.Key.Name}: {role.Min():0.0} to {role.Max():0.0} LUFS.");
            // One range holds two rules: the loudest stem of a role reaches at least -32 LUFS, and
            // the quietest lies within 3 below it. With a minimum of -20, a maximum of -18 passes
            // and -16 fails.
            Assert.InRange(role.Max(), -32, role.Min() + 3);
        });
    }

    [Fact]
    public void NoTwoFilesAreAlikeAndAllFitTheBudget()
    {
        string[] files = Directory.GetFiles(Path.Combine(Shipped.Assets, "audio"), "*", SearchOption.AllDirectories);

        // Names that differ only in case would collide on a file system that ignores case.
        Assert.Distinct(files, StringComparer.OrdinalIgnoreCase);
        // Comparing hashes of the contents finds copies that were saved under different names.
        Assert.Distinct(files.Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))));
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1, 60_000_000);
    }

    [Fact]
    public void EveryEffectLoopAndDialogCanBeHeard()
    {
        string[] effects =
        [
            "Tap", "CharPanelShow", "CharPushToPanel", "CharSelect", "Close", "Interaction", "ItemDrop", "MapToLevel",
            "PopupHide", "PopupShow", "TapButton", "Back", "PlayButton", "PanelShow", "MarkItem", "MarkItemOff",
            "RythtmWrong", "Victory", "Clapping", "RewardGet", "loading_curtain", "SuccessTap", "SucceLongTap",
        ];
        // Voice files are derived from the text tables, so a new line of dialog without a
        // recording fails here. Lines with TITLE in their name are not spoken.
        IEnumerable<string> voices =
            from table in new[] { "story.txt", "tutorial.txt" }
            from line in SourceLine.ReadAll(Path.Combine(Shipped.Assets, "text", "en", table))
            where !line.Name.Contains("TITLE")
            select $"voices/SND_{line.Name.ToLowerInvariant()}";

        Assert.All(
            [.. effects.Select(effect => $"effects/{effect}"), "music/Map", "music/Prepare", .. voices],
            name => Assert.InRange(Loudness.Of(Shipped.Audio(name)), -35, -18));
    }

    /// <summary>The highest sample that any choice of four instruments and one musician reaches.</summary>
    private static float LoudestBand(Clip[] instruments, Clip[] musicians)
    {
        float loudest = 0;
        float[] peaks = new float[instruments.Length];
        for (int index = 0; index < instruments[0].Length; index++)
        {
            for (int instrument = 0; instrument < peaks.Length; instrument++)
            {
                peaks[instrument] = instruments[instrument].PeakAt(index);
            }

            // After sorting, the last four peaks are the loudest choice of four at this sample.
            // The array is refilled for the next sample, so losing the instrument order does no
            // harm.
            Array.Sort(peaks);
            float band = peaks[^1] + peaks[^2] + peaks[^3] + peaks[^4];
            foreach (Clip musician in musicians)
            {
                loudest = Math.Max(loudest, band + musician.PeakAt(index));
            }
        }

        return loudest;
    }
}
