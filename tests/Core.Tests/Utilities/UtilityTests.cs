/*
 * Tests the string identifier, path, XML and reflection helpers. The reflection tests fill an
 * object from a dictionary of texts, dump it into a second dictionary and compare that as one
 * line, so the order of the members is checked too. Gig, Booking and Tour are plain data holders
 * whose members differ in kind: field, nullable, enum, read-only and privately set.
 */
using Tovin.Generic;

namespace Tunewick.Core.Tests;

public class UtilityTests
{
    [Fact]
    public void IdentifiersIgnoreCaseAndKeepTheirFirstSpelling()
    {
        // The order matters: the first spelling is the one kept, trailing space included, so
        // `second` returns "Drum ". Comparison ignores both case and outer spaces.
        StringID first = "Drum ", second = "dRUM";

        Assert.True(first == second);
        Assert.Equal(("Drum ", "drum"), (second.ToString(), second.ToLowcaseString()));
        Assert.True(new StringID("   ") == default(StringID));
    }

    /// <summary>
    /// Leading dots of the new extension collapse into one, an empty one removes the old, and a dot
    /// in a folder name does not count.
    /// </summary>
    [Theory]
    [InlineData("a/b.txt", "..xml", "a/b.xml")]
    [InlineData("a/b.txt", "", "a/b")]
    [InlineData("dir.old/file", "xml", "dir.old/file.xml")]
    public void OnlyTheFilesOwnExtensionIsReplaced(string file, string extension, string expected) =>
        Assert.Equal(expected, PathUtils.ReplaceExtension(file, extension));

    [Fact]
    public void PathsComeOutWithSingleForwardSlashes()
    {
        Assert.Equal("a/b/c/", PathUtils.Normalize(@"a\b//c/"));
        // Null and empty parts are skipped, and the rooted "/b" discards the "a" before it.
        Assert.Equal("/b/c", PathUtils.Combine("a", null, "/b", "", "c"));
        Assert.Equal("../x.txt", PathUtils.MakeRelative("/data/app", "/data/x.txt"));
        Assert.Throws<ArgumentException>(() => PathUtils.MakeRelative("data", "/data/x.txt"));
    }

    [Fact]
    public void AnObjectSurvivesAnXmlFileAndAMissingFileIsLogged()
    {
        using var sim = new Simulation();
        var folder = sim.Host.DataFolder;

        // The range is given with its ends reversed and must come back as 60.5 to 90.
        XmlUtils.SaveFile(folder, "gig", new Gig { Tempo = new FloatRange(90, 60.5f), Seats = 12 });
        var loaded = XmlUtils.LoadFile<Gig>(folder, "gig")!;
        // The folder goes only after the first load, so that the second load finds no file.
        Directory.Delete(folder, recursive: true);

        Assert.Equal((new FloatRange(60.5f, 90), 12), (loaded.Tempo, loaded.Seats));
        Assert.Null(XmlUtils.LoadFile<Gig>(folder, "gig"));
        Assert.StartsWith("Couldn't find file \"gig.xml\"", Assert.Single(sim.Errors).Message);
    }

    [Fact]
    public void MembersAreFilledFromTextAndTextThatDoesNotConvertResetsThem()
    {
        using var culture = new CultureScope(",");
        var gig = new Gig { Seats = 12, Hall = "Attic" };
        // "abc" is no number, so Seats drops from 12 to 0. Enum names ignore case, but member
        // names do not: "hall" leaves Hall at "Attic".
        var given = new Dictionary<string, string>
        {
            ["Seats"] = "abc",
            ["Day"] = "FRIDAY",
            ["Fee"] = "1,5",
            ["hall"] = "Club",
        };
        var dump = new Dictionary<string, string?>();

        ReflectionUtils.InitObjectFromDictionary(gig, given);
        ReflectionUtils.DumpObjectToDictionary(gig, ref dump);

        // The comma in Fee follows the culture set above, the null Tempo shows as empty, and the
        // read-only IsSoldOut is left out.
        Assert.Equal(
            "Fee=1,5 Tempo= Seats=0 Hall=Attic Day=Friday",
            string.Join(' ', dump.Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Fact]
    public void AnInheritedPropertyWithAPrivateSetterIsFilledAndDumped()
    {
        var tour = new Tour();
        var dump = new Dictionary<string, string?>();
        var given = new Dictionary<string, string> { ["Stops"] = "5", ["Name"] = "Spring" };

        // Reflection on Tour shows Stops without its setter, which is private to Booking, so the
        // setter has to be reached through the declaring type.
        ReflectionUtils.InitObjectFromDictionary(tour, given);
        ReflectionUtils.DumpObjectToDictionary(tour, ref dump);

        Assert.Equal("Name=Spring Stops=5", string.Join(' ', dump.Select(entry => $"{entry.Key}={entry.Value}")));
    }

    public class Booking
    {
        public int Stops { get; private set; }
    }

    public sealed class Tour : Booking
    {
        public string Name { get; set; } = "";
    }

    public sealed class Gig
    {
        public float Fee;

        public FloatRange? Tempo { get; set; }

        public int Seats { get; set; }

        public string? Hall { get; set; }

        public DayOfWeek Day { get; set; }

        public bool IsSoldOut => Seats == 0;
    }
}
