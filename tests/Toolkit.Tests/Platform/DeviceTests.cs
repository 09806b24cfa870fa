/*
 * Checks how a device gets its settings, build information and quality level. Most tests register
 * a small text or filter under a resource name and then load it, so registering must come first;
 * others use the shipped data. BuildInfo keeps what it has loaded in static state, so tests that
 * read it load it themselves.
 */
using Injection;
using Tovin.BuildUtils;
using Tovin.Engine.Platform;
using Tovin.QualityManager;

namespace Tunewick.Toolkit.Tests;

public class DeviceTests : WorldTest
{
    /// <summary>
    /// Matching ignores case and surrounding blanks, and empty rows are passed over. The pattern
    /// must cover the whole model, so "Tab" alone leaves the default of 60. A missing value also
    /// leaves 60, but an unreadable one gives 0, and of two columns with the same name the first
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("tab.*;30\n.*;20", 30)]
    [InlineData(";;\n\n tab (s7) lite ;30", 30)]
    [InlineData("Tab;30", 60)]
    [InlineData("Tab|Phone;30", 60)]
    [InlineData("Tab.*", 60)]
    [InlineData("Tab.*;abc", 0)]
    [InlineData("Tab.*;30;20", 30)]
    public void TheFirstRowThatMatchesTheWholeModelApplies(string rows, int frameRate) =>
        Assert.Equal(frameRate, SettingsFrom(rows).TargetFPS);

    [Fact]
    public void ARowWithABadPatternIsSkippedWithItsLineNumber()
    {
        Assert.Equal(20, SettingsFrom("Tab (;30\n.*;20").TargetFPS);
        Assert.Contains(Messages, message => message.StartsWith("Device database line 2 skipped"));
    }

    [Fact]
    public void TheShippedDataStartsTheEngineAtSixtyFramesWithoutComplaint()
    {
        new Node("Platform").With(new PlatformInitializer()).Spawn();
        Sim.World.Quality.TargetFrameRate = 0;
        Sim.World.Quality.Level = -1;

        Assert.Equal((60, 0), (Sim.World.Quality.TargetFrameRate, Sim.World.Quality.Level));
        // A warning or error logged during the test fails it.
        Assert.All(Sim.Entries, entry => Assert.Equal(LogLevel.Info, entry.Level));
        // The names in the shipped quality data must match the engine's levels in the same order.
        Assert.Equal(
            Sim.World.Quality.Levels,
            QualityLevelData.Load()!.Levels.Select(level => new QualityPreset(level.Name)));
    }

    [Fact]
    public void TheLabelAndTheBuildInformationGiveOneVersion()
    {
        var label = new Label();
        BuildInfo.Load();

        new RectNode("Version").With(label, new VersionLabel()).Spawn();

        Assert.Equal($"Version {BuildInfo.BundleVersion}", label.Text);
    }

    [Fact]
    public void BuildInformationIsReadFromLinesOfKeyAndValue()
    {
        Sim.World.Resources.Register(
            "BuildInfo",
            "_bundleVersion = a=b\r\nnoise\n_buildNumber=5\n_buildNumber = 57\nbuildNumber=1\n_buildDefines=X|Y");

        BuildInfo.Load();

        // A line splits at its first equals sign, so the version keeps "a=b". The later build
        // number replaces 5, while lines without a known key are ignored. The missing build time
        // shows as N/A.
        Assert.Equal("a=b #57 N/A  |  X, Y", BuildInfo.AsString());
        // A timestamp out of range is ignored, and keys absent from this text keep the values of
        // the earlier load.
        Sim.World.Resources.Register("BuildInfo", "_buildTimestamp = 3000000000000000000");
        BuildInfo.Load();
        Assert.Equal("a=b #57 N/A  |  X, Y", BuildInfo.AsString());
    }

    /// <summary>
    /// A filter catches a device that doesn't exceed its limit, and a limit of 0 catches any
    /// device. When both catch it, the lower level 0 wins; when neither does, the default 5 stays.
    /// </summary>
    [Theory]
    [InlineData(4, 1024, 2)]
    [InlineData(4, 8192, 0)]
    [InlineData(2, 1024, 5)]
    [InlineData(4, 0, 0)]
    public void ADeviceIsHeldToTheLowestLevelThatCatchesIt(int coresForTwo, int memoryForZero, int level)
    {
        Sim.World.Resources.Register("Filter", new QualityFilter
        {
            DefaultQuality = 5,
            QualityFilters =
            {
                new() { Quality = 2, Filter = { Android = { ProcessorCount = coresForTwo } } },
                new() { Quality = 0, Filter = { Android = { SystemMemorySize = memoryForZero } } },
            },
        });

        Assert.Equal(level, new QualityManager().QualityLevel);
    }

    [Fact]
    public void TheBoundManagerSettlesOnLowQualityOnceItIsInjected()
    {
        var container = new Container().RegisterSingleton<IQualityManager, SimpleQualityManager>();

        // Built by hand, the manager reports level 1; the injection done by the container is what
        // brings it to 0.
        Assert.Equal(1, new SimpleQualityManager().QualityLevel);
        Assert.Equal(0, container.Resolve<IQualityManager>().QualityLevel);
    }

    private DeviceSettings SettingsFrom(string rows)
    {
        // The header names TargetFPS twice so that a row with a third field can show which column
        // is used.
        Sim.World.Resources.Register(Device.DefaultDeviceDatabasePath, $"ModelName;TargetFPS;TargetFPS\n{rows}");
        var device = new Device();
        device.Init();
        return device.Settings;
    }
}
